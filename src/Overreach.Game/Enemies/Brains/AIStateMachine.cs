/*
 * Binds each state to three methods of the brain, for entering, updating and leaving, so the
 * states hold no behaviour of their own. OnCreated finds or adds the brain and then registers the
 * states under their enum values.
 */
namespace Overreach.Game.Enemies.Brains;

/// <summary>Whether a body without a human wanders, chases or flees. Its <see cref="AIBrainMovement"/> does the steering.</summary>
public sealed class AIStateMachine : EnumStateMachine<AIStateMachine.AIState>
{
    public enum AIState
    {
        IDLE,
        ATTACK,
        FLEE,
    }

    /// <summary>
    /// Null until OnCreated has run, despite its non-nullable type.
    /// </summary>
    public AIBrainMovement aiBrainMovement { get; private set; } = null!;

    protected override void OnCreated()
    {
        // The brain has to exist before the states, because their constructors take delegates
        // bound to this very instance.
        var brain = aiBrainMovement = SceneObject.GetOrAdd<AIBrainMovement>();
        AddState(AIState.IDLE, new IdleState(brain));
        AddState(AIState.ATTACK, new AttackState(brain));
        AddState(AIState.FLEE, new FleeState(brain));
    }

    sealed class IdleState(AIBrainMovement brain) : BrainState(brain.StartIdle, brain.Idle, brain.EndIdle);

    sealed class AttackState(AIBrainMovement brain) : BrainState(brain.StartChase, brain.Chase, brain.EndChase);

    sealed class FleeState(AIBrainMovement brain) : BrainState(brain.StartFlee, brain.Flee, brain.EndFlee);

    abstract class BrainState(Action enter, Action update, Action exit) : MachineState<AIState>
    {
        public override void Enter() => enter();

        public override void Update() => update();

        public override void Exit() => exit();
    }
}
