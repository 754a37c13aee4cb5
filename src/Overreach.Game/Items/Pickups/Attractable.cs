namespace Overreach.Game.Items.Pickups;

/// <summary>Something that can be made to fly to a body: a pickup, or an enemy that a skill pulls to a hand.</summary>
public class Attractable : Component
{
    /// <summary>Within this distance the pull is steady; farther out it grows in proportion.</summary>
    const float SteadyDistance = 2;

    [Authored]
    float _speed = 6;

    Transform? _attractorTranform;
    BodyKind _restingKind = BodyKind.Kinematic;

    public bool IsAttractable { get; set; }

    protected RigidBody? Body { get; private set; }

    public void Attract(Transform? attractor)
    {
        if (!IsAttractable || Body == null)
            return;
        _attractorTranform = attractor;
        Body.Kind = BodyKind.Dynamic;
        Doze(false);
    }

    public virtual void OnAttract(Transform? attractor)
    {
        if (attractor == null)
            return;
        IsAttractable = true;
        Enabled = true;
        if (Body == null)
            TakeBody();
        Attract(attractor);
    }

    /// <summary>A re-armed enemy is left alone until something attracts it anew.</summary>
    public void SetupEnemy() => Enabled = false;

    protected override void OnCreated() => TakeBody();

    // Nothing pulls most of a field's pickups, and those doze until something does.
    protected override void OnFrame()
    {
        if (_attractorTranform == null)
        {
            Doze(true);
            return;
        }
        if (!IsAttractable || Body == null || !Body.Simulated || Body.IsKinematic)
            return;
        var way = _attractorTranform.Position - Transform.Position;
        Body.Velocity = way.Normalized() * _speed * Math.Max(way.Length() / SteadyDistance, 1);
    }

    protected override void OnDisabled()
    {
        if (_attractorTranform is null)
            return;
        _attractorTranform = null;
        Body?.Kind = _restingKind;
    }

    void TakeBody()
    {
        Body = Get<RigidBody>();
        _restingKind = Body?.Kind ?? _restingKind;
    }
}
