namespace Overreach.Game.Session.Visuals;

/// <summary>Plays its object's particles, sized to the object, each time it is enabled.</summary>
public sealed class ParticleSystemPlayer : Component
{
    ParticleEmitter? _ps;

    public void PlayParticleSystem(Vector2 scale)
    {
        _ps ??= Get<ParticleEmitter>();
        _ps?.SizeMultiplier = MathF.Max(scale.X, scale.Y);
        _ps?.Play();
    }

    protected override void OnEnabled() => PlayParticleSystem(Transform.LocalScale);

    protected override void OnDisabled()
    {
        _ps?.Stop();
        Transform.LocalScale = Vector2.One;
    }
}
