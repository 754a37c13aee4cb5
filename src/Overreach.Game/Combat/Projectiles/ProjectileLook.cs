namespace Overreach.Game.Combat.Projectiles;

/// <summary>Keeps a projectile's picture the right way up, and marks the spot where it leaves play.</summary>
public sealed class ProjectileLook : Component
{
    public SpriteRenderer? art;
    public Stance stance;
    public FeedbackPlayer? vanishing;

    /// <summary>How the picture follows the way the projectile faces.</summary>
    public enum Stance
    {
        Turning,

        /// <summary>Turning, but never upside down: for things with a face.</summary>
        Mirrored,
        Level,
    }

    public void ShowVanishing() => vanishing?.PlayAt(Transform.Position, 1);

    // A picture that turns with its projectile is left alone, so most shots' looks have nothing to do in any frame.
    protected override void OnEnabled() => Doze(stance == Stance.Turning);

    protected override void OnAfterFrame()
    {
        if (stance == Stance.Mirrored)
            art?.FlipY = Transform.Right.X < 0;
        else if (stance == Stance.Level)
            art?.Transform.Rotation = 0;
    }
}
