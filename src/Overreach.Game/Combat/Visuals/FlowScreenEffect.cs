namespace Overreach.Game.Combat.Visuals;

/// <summary>Swirls the picture around a point while it is switched on. Its own camera draws what is to stay unbent.</summary>
public sealed class FlowScreenEffect : Component, IOutlivesLevels
{
    const float HalfTurn = 3.1415925f;

    public Transform? FlowCenter;
    public LayerMask ExcludeLayerMainCamera;

    /// <summary>The twist at the centre over the seconds, in half turns.</summary>
    public Curve? AngleAnimation;

    Camera? _camera;
    Camera? _mainCamera;

    // Only these come back afterwards, so that two effects at once leave the camera as the first one found it.
    LayerMask _takenLayers;
    float _time;

    public void ForgetTheGone()
    {
        if (_mainCamera is { IsDestroyed: true })
            _mainCamera = null;
    }

    protected override void OnCreated() => _camera = Get<Camera>();

    protected override void OnEnabled()
    {
        _time = 0;
        _mainCamera = Camera.Main;
        if (_mainCamera == null)
            return;
        _takenLayers = _mainCamera.CullingMask & ExcludeLayerMainCamera;
        _mainCamera.CullingMask &= ~_takenLayers;
        if (_camera != null)
            _mainCamera.Stack.Add(_camera);
        ScreenFlow.Angle = 0;
    }

    protected override void OnDisabled()
    {
        _time = 0;
        if (_mainCamera == null)
            return;
        _mainCamera.CullingMask |= _takenLayers;
        if (_camera != null)
            _mainCamera.Stack.Remove(_camera);
    }

    protected override void OnFrame()
    {
        if (_camera == null || _mainCamera == null)
            return;
        // Read before the camera moves, in case the centre hangs under it.
        var center = (FlowCenter ?? Transform).Position;
        _camera.Transform.Position = _mainCamera.Transform.Position;
        _camera.HalfHeight = _mainCamera.HalfHeight;
        ScreenFlow.Centre = _mainCamera.WorldToViewport(center) - new Vector2(0.5f);
        ScreenFlow.Angle = (AngleAnimation?.Evaluate(_time) ?? 0) * HalfTurn;
        _time += Time.Delta;
    }
}
