using Overreach.Engine.Drawing;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Following;

/// <summary>Glides the main camera after a target. Of several, only the one that is switched on should have a target.</summary>
public sealed class FollowCamera : Component
{
    public Transform? Follow;
    public Vector2 Offset;

    /// <summary>Half the size of the box in which the target may move without moving the camera.</summary>
    public Vector2 DeadZone;

    /// <summary>Seconds in which the camera makes up about two thirds of its lag, on each axis.</summary>
    public Vector2 Lag = new(0.25f, 0.35f);

    /// <summary>The corners of the region that the view stays inside.</summary>
    public Vector2 Min = new(float.NegativeInfinity);
    public Vector2 Max = new(float.PositiveInfinity);

    /// <summary>Half the view's height to glide to; 0 leaves the camera's own.</summary>
    public float HalfHeight;

    protected override void OnAfterFrame()
    {
        var camera = Camera.Main;
        if (camera == null || Follow == null)
            return;
        var catchUp = new Vector2(CatchUp(Lag.X), CatchUp(Lag.Y));
        if (HalfHeight > 0)
            camera.HalfHeight = float.Lerp(camera.HalfHeight, HalfHeight, catchUp.Y);

        Vector2 here = camera.Transform.Position;
        Vector2 away = Follow.Position + Offset - here;
        Vector2 goal = Confine(here + away - Vector2.Clamp(away, -DeadZone, DeadZone), camera);
        camera.Transform.Position = here + (goal - here) * catchUp;
    }

    Vector2 Confine(Vector2 centre, Camera camera)
    {
        var half = new Vector2(camera.HalfHeight * Screen.Width / Screen.Height, camera.HalfHeight);
        return new Vector2(
            Confine(centre.X, Min.X + half.X, Max.X - half.X),
            Confine(centre.Y, Min.Y + half.Y, Max.Y - half.Y)
        );
    }

    // A region narrower than the view is shown centred.
    static float Confine(float value, float low, float high) =>
        low > high ? (low + high) / 2 : Math.Clamp(value, low, high);

    static float CatchUp(float lag) => lag > 0 ? 1 - MathF.Exp(-Time.Delta / lag) : 1;
}
