namespace Overreach.Game.Ui.Routing;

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
