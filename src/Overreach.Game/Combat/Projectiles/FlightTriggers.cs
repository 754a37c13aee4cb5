/*
 * Two ways to end a flight without a contact, each moving the projectile to
 * TriggeredProjectileState. One hands the whole wait to the orchestrator when the flight starts;
 * the other notes the starting point and measures from it on every tick.
 */
namespace Overreach.Game.Combat.Projectiles;

/// <summary>Triggers a fixed time after the flight began.</summary>
public sealed class SelfDestroyRandomDelay() : ProgressBehaviour(ProjectileState.Start), IStateTrigger
{
    /// <summary>The percentage on <see cref="BaseDuration"/>.</summary>
    public float Duration;
    public float BaseDuration;

    public ProjectileState TriggeredProjectileState { get; set; } = ProjectileState.End;

    public override void HandleStartBehaviour(OnAllBehaviourOrchestrator orchestrator)
    {
        base.HandleStartBehaviour(orchestrator);
        // Worked out once per flight, so later changes to the weapon's influence do not move the
        // end. Without a weapon the influence is 1.
        float seconds =
            PercentageStats.Apply(BaseDuration, Duration) * orchestrator.Influence(WeaponStatisticEnum.Duration);
        orchestrator.TriggerLater(TriggeredProjectileState, seconds);
    }

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds) { }
}

/// <summary>Triggers once the projectile has flown well past the weapon's reach.</summary>
public sealed class SelfDestroyRange() : ProgressBehaviour(ProjectileState.Start), IStateTrigger
{
    const float FlightInRanges = 2;

    public float Range;
    public Vector2 InitPosition;

    public ProjectileState TriggeredProjectileState { get; set; } = ProjectileState.End;

    public override void HandleStartBehaviour(OnAllBehaviourOrchestrator orchestrator)
    {
        base.HandleStartBehaviour(orchestrator);
        // Taken anew for each flight, or a reused projectile would measure from its previous
        // start.
        InitPosition = orchestrator.Transform.Position;
    }

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        // Measures the straight line from the start, not the path flown: with Range 5 it triggers
        // beyond 10, and a curving shot may fly further.
        if (Vector2.Distance(InitPosition, orchestrator.Transform.Position) > Range * FlightInRanges)
            orchestrator.currentState = TriggeredProjectileState;
    }
}
