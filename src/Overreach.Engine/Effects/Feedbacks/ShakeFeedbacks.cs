using Overreach.Engine.Drawing;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>Sets a <see cref="PositionShaker"/> going.</summary>
public sealed class ShakeFeedback : Feedback
{
    public PositionShaker? Shaker;
    public float Range = 0.5f;
    public float Speed = 20;
    public Vector2 Direction = Vector2.UnitY;
    public bool RandomDirection;
    public float Wobble;

    public ShakeFeedback() => Duration = 0.3f;

    protected override void Begin()
    {
        if (Shaker == null)
            return;

        // A hand's shake aims its throw, so this draw decides play.
        Vector2 direction = RandomDirection ? Rng.Play.Direction : Maths.Normalized(Direction);
        Shaker.Play(new Shake(Range * Player.Intensity, Duration, Speed, direction, Wobble, Player.RealTime));
    }

    protected internal override void Halt()
    {
        if (Shaker != null)
            Shaker.Stop();
    }
}

/// <summary>Jolts the main camera. The jolt runs its course in real time, whatever becomes of its cause.</summary>
public sealed class CameraShakeFeedback : Feedback
{
    const float Wobble = 0.7f;

    public float Range = 0.15f;
    public float Speed = 55;

    public CameraShakeFeedback() => Duration = 0.25f;

    protected override void Begin()
    {
        if (Camera.Main == null)
            return;
        var shaker = Camera.Main.SceneObject.GetOrAdd<PositionShaker>();
        Vector2 direction = Rng.Cosmetic.Direction;
        shaker.Play(new Shake(Range * Player.Intensity, Duration, Speed, direction, Wobble, RealTime: true));
    }
}
