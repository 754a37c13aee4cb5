/*
 * Drives a small state machine by hand and by frames while its states write what happens to them
 * into one shared diary, which is then compared as a single line of text.
 */
using Overreach.Engine.Behaviour;

namespace Overreach.Engine.Tests.Behaviour;

public sealed class StateMachineTests : EngineTest
{
    enum Mood
    {
        Calm,
        Angry,
    }

    [Fact]
    public void AMachineStartsInItsDefaultStateReentersAndRestsWhileDisabled()
    {
        // Calm is the enum's zero value, so starting in Angry proves that DefaultState was read.
        var machine = new SceneObject("Boss").Add(new Moods { DefaultState = Mood.Angry });
        Host.Step();
        machine.TransitionTo(Mood.Angry);
        machine.TransitionTo(Mood.Calm);
        machine.Enabled = false;
        Host.Step(3);
        machine.Enabled = true;
        Host.Step();
        // Going to the state it is already in leaves and enters it again. The single "Calm" comes
        // from the last step; the three steps while disabled add nothing.
        Assert.Equal("+Angry Angry -Angry +Angry -Angry +Calm Calm", string.Join(' ', machine.Diary));
    }

    sealed class Moods : EnumStateMachine<Mood>
    {
        public List<string> Diary { get; } = [];

        protected override void OnCreated()
        {
            AddState(Mood.Calm, new Diarist(Diary));
            AddState(Mood.Angry, new Diarist(Diary));
        }
    }

    sealed class Diarist(List<string> diary) : MachineState<Mood>
    {
        public override void Enter() => diary.Add($"+{Machine.CurrentState}");

        public override void Update() => diary.Add($"{Machine.CurrentState}");

        /// <summary>
        /// Still names the state being left, so CurrentState must change after Exit and before
        /// Enter.
        /// </summary>
        public override void Exit() => diary.Add($"-{Machine.CurrentState}");
    }
}
