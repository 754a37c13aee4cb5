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

    // An overlay that came after the panel has the keys; the press that does close it reaches nothing else.
    void OnPerformed(InputValue context)
    {
        if (SceneObject.Scene != SceneDirector.Loaded[^1])
            return;
        InputAction.Answering?.Use();
        Deactivate();
    }
}
