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

    protected override void OnEnabled() => _activationAction?.Action.Performed += OnPerformed;

    protected override void OnDisabled() => _activationAction?.Action.Performed -= OnPerformed;

    // It hears the action only while no screen that keeps a player's keys lies over it, and the press that closes it
    // reaches nothing else: the order of hearing sees to both.
    void OnPerformed(InputValue context) => Deactivate();
}
