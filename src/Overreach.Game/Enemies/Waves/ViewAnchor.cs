namespace Overreach.Game.Enemies.Waves;

/// <summary>Pins its object to a place in the camera's view, so that spawners stay just out of sight wherever it looks.</summary>
public sealed class ViewAnchor : Component
{
    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 Viewport;

    /// <summary>In world units.</summary>
    public Vector2 Offset;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.ViewportToWorld(Viewport) + Offset;
    }
}
