/*
 * Moves or grows a projectile a little on each tick. The orchestrator calls HandleStartBehaviour
 * when the projectile is enabled, then HandleBehaviour on each tick whose state suits the
 * behaviour. The spiral keeps its centre, age and angle between ticks, so it needs the start call
 * first; the other two carry nothing over from tick to tick.
 */
namespace Overreach.Game.Combat.Projectiles;

/// <summary>Flies the way the projectile faces.</summary>
public class StraightMovementBehaviour(ProjectileState state = ProjectileState.Start) : MovementBehaviour(state)
{
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds) =>
        FlyAhead(orchestrator);
}

/// <summary>Grows by a fixed amount on every tick of the flight.</summary>
public sealed class GrowProgressBehaviour() : ProgressBehaviour(ProjectileState.Start)
{
    public Vector2 growValue;

    /// <summary>
    /// The length of the tick plays no part: 30 ticks with a growValue of (0.1, 0.1) add 3 to each
    /// axis.
    /// </summary>
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds) =>
        orchestrator.Transform.LocalScale += growValue;
}

/// <summary>Circles the point it was fired from on a widening spiral, turning more slowly as it widens.</summary>
public sealed class TurnAroundSpawnPointBehavior() : MovementBehaviour(ProjectileState.Start)
{
    const float MinRadius = 2;

    /// <summary>The percentage on <see cref="BaseDuration"/>.</summary>
    public float Duration;
    public float BaseDuration;
    public float BaseSpeed;
    public float SpeedPercentage;
    public float RadiusPerSecond;

    Vector2 _spawnPosition;
    float _aliveTime;
    float _localAngle;
    float _maxRadius;

    public override void HandleStartBehaviour(OnAllBehaviourOrchestrator orchestrator)
    {
        base.HandleStartBehaviour(orchestrator);
        _spawnPosition = orchestrator.Transform.Position;
        _aliveTime = _localAngle = 0;
        // Fixed for the whole flight, whereas HandleBehaviour works out the lifetime anew on each
        // tick.
        _maxRadius = RadiusPerSecond * Lifetime(orchestrator);
    }

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        _aliveTime += seconds;
        float lifetime = Lifetime(orchestrator);
        if (lifetime <= 0)
            return;

        // With RadiusPerSecond 3 and a lifetime of 4, _maxRadius is 12: the radius is 0.5 at age 0
        // and 3.5 after one second.
        float radius = (_maxRadius * _aliveTime + MinRadius) / lifetime;
        float pace =
            PercentageStats.Apply(BaseSpeed, SpeedPercentage)
            * orchestrator.Influence(WeaponStatisticEnum.SpeedPercentage);
        // In radians. With the same numbers the factor on the pace falls from 24 to about 3.4 in
        // that second.
        _localAngle += _maxRadius / radius * pace * seconds;
        orchestrator.Transform.Position =
            _spawnPosition + Maths.Direction(_localAngle * Maths.RadiansToDegrees) * radius;
        if (_localAngle >= MathF.Tau)
            _localAngle = 0;
    }

    float Lifetime(BaseBehaviourOrchestrator orchestrator) =>
        PercentageStats.Apply(BaseDuration, Duration) * orchestrator.Influence(WeaponStatisticEnum.Duration);
}
