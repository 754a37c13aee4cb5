namespace Overreach.Game.Session.Visuals;

/// <summary>Borrows the screen while it is enabled: hides the HUD and draws the camera in on its own object.</summary>
public sealed class Cutscene : Component
{
    public float Seconds = 1;

    /// <summary>Over its length: 1 is the close-up, 0 the stage's own view.</summary>
    public Keys? Closeness;
    public float CloseHalfHeight = 3;

    readonly List<Canvas> _hidden = [];
    Camera? _camera;
    Vector2 _widePosition;
    float _wideHalfHeight;
    float _elapsed;

    // Not before the first frame's end: by then the level has measured its own view.
    protected override void OnAfterFrame()
    {
        if (_camera == null && !Borrow())
            return;
        _elapsed += Time.Delta;
        Frame(Closeness?.At(_elapsed / Seconds, Ease.InOutCubic) ?? 0);
    }

    protected override void OnDisabled()
    {
        Frame(0);
        foreach (var canvas in _hidden.Where(canvas => canvas != null))
            canvas.Enabled = true;
        _hidden.Clear();
        (_camera, _elapsed) = (null, 0);
    }

    bool Borrow()
    {
        if ((_camera = Camera.Main) == null)
            return false;
        (_widePosition, _wideHalfHeight) = (_camera.Transform.Position, _camera.HalfHeight);
        _hidden.AddRange(SceneObject.FindWithTag(Tags.UIMain)?.GetAllInChildren<Canvas>() ?? []);
        _hidden.RemoveAll(canvas => !canvas.Enabled);
        _hidden.ForEach(canvas => canvas.Enabled = false);
        return true;
    }

    void Frame(float closeness)
    {
        if (_camera == null)
            return;
        _camera.Transform.Position = Vector2.Lerp(_widePosition, Transform.Position, closeness);
        _camera.HalfHeight = float.Lerp(_wideHalfHeight, CloseHalfHeight, closeness);
    }
}
