namespace Overreach.Engine.Scenes;

/// <summary>Told when an object it watches goes from active to inactive in its hierarchy, for whatever reason.</summary>
public interface ISwitchOffWatcher
{
    /// <param name="ticket">What the watcher gave the object to tell it apart, so that one watcher serves many.</param>
    void SwitchedOff(int ticket);
}
