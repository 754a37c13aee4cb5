namespace Overreach.Game.Session.Stores;

/// <summary>The first thing a launch meets. In a store's build it opens the gate, and switches off the way in beside it.</summary>
public sealed class StoreGateChooser : Component
{
    protected override void OnCreated()
    {
        if (StoreSettings.Current.GateScene is not { Length: > 0 } gate)
            return;
        SceneObject.SetActive(false);
        SceneDirector.Load(gate);
    }
}
