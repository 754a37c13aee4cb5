using Overreach.Engine.Scenes;

namespace Overreach.Engine.Behaviour;

/// <summary>
/// Runs one of several states, each named by a value of an enum. It enters its default state at its start, rests while
/// disabled and then goes on in the state it was in.
/// </summary>
public abstract class EnumStateMachine<TKey> : Component
    where TKey : struct, Enum
{
    public TKey DefaultState;

    readonly Dictionary<TKey, MachineState<TKey>> _states = [];
    MachineState<TKey>? _running;

    public TKey CurrentState { get; private set; }

    /// <summary>Leaves the current state and enters the given one, even when the two are the same.</summary>
    public void TransitionTo(TKey key)
    {
        var next = _states[key];
        _running?.Exit();
        (CurrentState, _running) = (key, next);
        next.Enter();
    }

    protected void AddState(TKey key, MachineState<TKey> state)
    {
        state.Machine = this;
        _states.Add(key, state);
    }

    protected override void OnStart()
    {
        if (_running is null)
            TransitionTo(DefaultState);
    }

    protected override void OnFrame() => _running?.Update();

    protected override void OnPhysicsStep() => _running?.PhysicsUpdate();
}

/// <summary>One state of an <see cref="EnumStateMachine{TKey}"/>.</summary>
public abstract class MachineState<TKey>
    where TKey : struct, Enum
{
    public EnumStateMachine<TKey> Machine { get; internal set; } = null!;

    public virtual void Enter() { }

    public virtual void Update() { }

    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}
