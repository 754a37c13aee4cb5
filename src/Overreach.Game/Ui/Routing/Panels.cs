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

    void OnPerformed(InputValue context) => Deactivate();
}

/// <summary>Takes the selection when it comes, and gives it back when it goes.</summary>
public sealed class UISelectedObjectOnAwake : Component
{
    [Authored]
    SceneObject? _firstSelect;

    SceneObject? _previouslySelected;

    protected override void OnCreated()
    {
        _previouslySelected = UiEventSystem.Current?.Selected;
        if (_firstSelect != null)
            UiEventSystem.Current?.Select(_firstSelect);
    }

    protected override void OnDestroyed()
    {
        if (_previouslySelected != null)
            UiEventSystem.Current?.Select(_previouslySelected);
    }
}

/// <summary>Shows or hides all of its object's children at once.</summary>
public sealed class UIActivationController : Component
{
    public void EnableAllChildren() => SetChildrenActive(true);

    public void DisableAllChildren() => SetChildrenActive(false);

    void SetChildrenActive(bool active)
    {
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SetActive(active);
    }
}
