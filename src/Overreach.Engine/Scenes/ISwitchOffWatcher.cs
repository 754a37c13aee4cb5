namespace Overreach.Engine.Scenes;

/// <summary>Told when the object it watches goes from active to inactive in its hierarchy, for whatever reason.</summary>
public interface ISwitchOffWatcher
{
    void SwitchedOff();
}
