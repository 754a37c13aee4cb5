namespace Overreach.Game.Combat.Projectiles;

/// <summary>The stages of a projectile's life.</summary>
public enum ProjectileState
{
    None,

    /// <summary>In flight.</summary>
    Start,

    /// <summary>Playing its ending.</summary>
    End,

    /// <summary>Leaving play, at once or by flying home.</summary>
    Destroy,

    /// <summary>Turning back.</summary>
    Restart,
}

/// <summary>One part of what a projectile does, run on a tick (given the seconds) or a contact (given the collider).</summary>
public abstract class BaseBehaviour<T>(params ProjectileState[] states)
{
    // The triggering states as bits, so that the check made for every behaviour of every shot on every tick reads
    // one field of the behaviour and not its array as well. Both are set together, when it is started.
    int _runsIn;

    /// <summary>The states in which it runs. It has none until it has been started.</summary>
    public ProjectileState[] triggeringStates { get; private set; } = [];

    public abstract void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, T payload);

    /// <summary>Runs at the start of every flight.</summary>
    public virtual void HandleStartBehaviour(OnAllBehaviourOrchestrator orchestrator)
    {
        triggeringStates = states;
        _runsIn = 0;
        foreach (var state in states)
            _runsIn |= IsBit(state) ? 1 << (int)state : 0;
    }

    public bool RunsIn(ProjectileState state) =>
        IsBit(state) ? (_runsIn & (1 << (int)state)) != 0 : Array.IndexOf(triggeringStates, state) >= 0;

    // A state set from a number out of the enum's range is still looked up, however rare.
    static bool IsBit(ProjectileState state) => (uint)state < sizeof(int) * 8;
}

/// <summary>A behaviour that answers a contact.</summary>
public abstract class OnCollisionDamageBehaviour(params ProjectileState[] states) : BaseBehaviour<Collider>(states)
{
    public GameEventHitData? enemyHitEvent;
    public GameEventHitData? playerHitEvent;
    public StatusSO? status;
    public float damage;
}

/// <summary>A behaviour that moves the projectile on every tick.</summary>
public abstract class MovementBehaviour(params ProjectileState[] states) : BaseBehaviour<float>(states)
{
    const float TurnPerTick = 0.8f;

    public float speed;

    protected static void TurnToward(Transform projectile, Vector2 point)
    {
        var way = point - projectile.Position;
        if (!way.IsZero())
            projectile.Rotation += Maths.DeltaAngle(projectile.Rotation, way.Angle()) * TurnPerTick;
    }

    protected void FlyAhead(BaseBehaviourOrchestrator orchestrator)
    {
        if (orchestrator.rb2D != null)
            orchestrator.rb2D.Velocity = orchestrator.Transform.Right * speed;
    }
}

/// <summary>A behaviour that carries the projectile through its life on every tick.</summary>
public abstract class ProgressBehaviour(params ProjectileState[] states) : BaseBehaviour<float>(states);

/// <summary>A behaviour that waits for something and then changes the projectile's state.</summary>
public interface IStateTrigger
{
    ProjectileState TriggeredProjectileState { get; set; }
}
