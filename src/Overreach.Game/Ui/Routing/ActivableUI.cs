namespace Overreach.Game.Ui.Routing;

/// <summary>A panel that an input action closes.</summary>
public sealed class ActivableUI : Component
{
    [Authored]
    ActionReference? _activationAction;

    [Authored]
    Response? _OnDesactive;

    public void Activate() => SceneObject.SetActive(true);

    /// <summary>Does what the action does, for the panel's close button.</summary>
    public void Deactivate()
    {
        SceneObject.SetActive(false);
        _OnDesactive?.Invoke();
    }

    // It hears the action where the panel stands, so only while no screen above keeps the keys, and the press that
    // closes it is the panel's: nothing lower hears it, held or let go.
    protected override void OnEnabled() => _activationAction?.Action.Listen(this, OnAction);

    protected override void OnDisabled() => _activationAction?.Action.Unlisten(this, OnAction);

    void OnAction(InputValue context) => Deactivate();
}
