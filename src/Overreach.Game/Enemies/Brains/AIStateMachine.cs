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

    public AIBrainMovement aiBrainMovement { get; private set; } = null!;

    protected override void OnCreated()
    {
        var brain = aiBrainMovement = SceneObject.GetOrAdd<AIBrainMovement>();
        AddState(AIState.IDLE, new BrainState(brain.StartIdle, brain.Idle, brain.EndIdle));
        AddState(AIState.ATTACK, new BrainState(brain.StartChase, brain.Chase, brain.EndChase));
        AddState(AIState.FLEE, new BrainState(brain.StartFlee, brain.Flee, brain.EndFlee));
    }

    sealed class BrainState(Action enter, Action update, Action exit) : MachineState<AIState>
    {
        public override void Enter() => enter();

        public override void Update() => update();

        public override void Exit() => exit();
    }
}
