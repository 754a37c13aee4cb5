namespace Overreach.Game.Ui.Hud;

/// <summary>
/// A hint of what to do in play. It keeps out of sight while a screen lies over it: seen through the veil it would ask
/// for what cannot be done there, and crowd the screen's own words. It comes back as it was once the screen is gone.
/// </summary>
public sealed class PlayHint : Component
{
    WidgetGroup? _group;
    float _alphaShown = 1;
    bool _hidden;

    protected override void OnCreated() => _group = Get<WidgetGroup>() ?? SceneObject.Add<WidgetGroup>();

    // Also on coming up, so that a hint shown while a screen is open is not drawn for a frame before it hides.
    protected override void OnEnabled() => Follow();

    protected override void OnAfterFrame() => Follow();

    void Follow()
    {
        bool covered = IsCovered();
        if (_group == null || covered == _hidden)
            return;
        _hidden = covered;
        if (covered)
            (_alphaShown, _group.Alpha) = (_group.Alpha, 0);
        else
            _group.Alpha = _alphaShown;
    }

    bool IsCovered() =>
        PauseOverlay.IsAnyOpen
        || Get<Box>() is { } box && PlayerScreen.AnyOver(box.Area.Transformed(Transform.LocalToWorld));
}
