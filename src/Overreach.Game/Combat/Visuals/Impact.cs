namespace Overreach.Game.Combat.Visuals;

/// <summary>Shows where a ray lands.</summary>
static class Impact
{
    /// <summary>Moves both effects to the point, with their right side toward the ray's source, and plays them.</summary>
    public static void Show(FeedbackPlayer? feedbacks, ParticleEmitter? particles, Vector2 point, Transform source)
    {
        float facing = (source.Position - point).Angle();
        if (feedbacks != null)
        {
            (feedbacks.Transform.Position, feedbacks.Transform.Rotation) = (point, facing);
            feedbacks.Play();
        }
        if (particles != null)
        {
            (particles.Transform.Position, particles.Transform.Rotation) = (point, facing);
            particles.Play();
        }
    }
}
