using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>A flat, upright view of the world, centred on its object. Viewport points run from 0 to 1, y up.</summary>
public sealed class Camera : Component
{
    static readonly ComponentList<Camera> Bases = new(seated: false);

    /// <summary>Half the height of what it shows, in world units.</summary>
    public float HalfHeight = 7;
    public Color Background = new(0.106f, 0.086f, 0.149f, 1);
    public LayerMask CullingMask = LayerMask.Everything;

    /// <summary>An overlay draws only while it is in the main camera's stack.</summary>
    public bool IsOverlay;

    /// <summary>Whether this overlay swirls what lies beneath it by the <see cref="ScreenFlow"/>.</summary>
    public bool ShowsScreenFlow;

    /// <summary>The overlays drawn after this camera, in order.</summary>
    public List<Camera> Stack = [];

    /// <summary>The first enabled camera that is not an overlay.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (Camera camera in Bases)
                return camera;
            return null;
        }
    }

    /// <summary>The part of the world that it shows.</summary>
    public Bounds View => new Bounds(Transform.Position - HalfSize, Transform.Position + HalfSize);

    Vector2 HalfSize => new(HalfHeight * Screen.Aspect, HalfHeight);

    public Vector2 ViewportToWorld(Vector2 point) => Transform.Position + (point * 2 - Vector2.One) * HalfSize;

    public Vector2 WorldToViewport(Vector2 point) => ((point - Transform.Position) / HalfSize + Vector2.One) / 2;

    public Vector2 ScreenToViewport(Vector2 point) => point / Screen.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    protected override void OnEnabled()
    {
        if (!IsOverlay)
            Bases.Add(this);
    }

    protected override void OnDisabled() => Bases.Remove(this);
}
