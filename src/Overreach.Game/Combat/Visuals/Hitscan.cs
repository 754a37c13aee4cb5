namespace Overreach.Game.Combat.Visuals;

/// <summary>A beam that shines along its object's up direction and stretches its sprite to what it meets. It does no harm itself.</summary>
public class Hitscan : Component
{
    public LayerMask HitscanTargetLayers;
    public float HitscanMaxDistance = 100;
    public FeedbackPlayer? HitFeedbacks;
    public ParticleEmitter? ImpactParticles;

    SpriteRenderer? _renderer;

    /// <summary>Where the beam ends this frame, when it meets anything.</summary>
    public RayHit? Hit2D { get; protected set; }

    public virtual void Scan()
    {
        bool met = Physics2D.Raycast(
            Transform.Position,
            Transform.Up,
            HitscanMaxDistance,
            HitscanTargetLayers,
            out var hit
        );
        Hit2D = met ? hit : null;
        if (_renderer is { Mode: SpriteMode.Sliced })
            _renderer.Size.Y = met ? hit.Distance : HitscanMaxDistance;
        HandleHitCollision();
    }

    protected virtual void HandleHitCollision()
    {
        if (Hit2D is { } hit)
            Impact.Show(HitFeedbacks, ImpactParticles, hit.Point, Transform);
    }

    protected override void OnStart() => _renderer = Get<SpriteRenderer>();

    protected override void OnFrame() => Scan();
}
