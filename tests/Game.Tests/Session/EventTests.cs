/*
 * Tests how an event calls its listeners, above all when they are removed, added or raise the
 * event again during a raise. The constructor registers four listeners, A to D, on one event, and
 * each appends its letter to a shared string. Raise clears that string first, so its result is the
 * call order of one raise. The last test wires events through scene data instead.
 */
namespace Overreach.Game.Tests.Session;

public class EventTests : GameTest
{
    readonly GameEventInt _event = new();
    readonly Dictionary<char, GameEventListenerInt> _listeners = [];
    string _calls = "";

    public EventTests()
    {
        foreach (var name in "ABCD")
        {
            var holder = new SceneObject($"{name}");
            // The holder stays inactive until the listener has its event and response, since
            // activation is what registers it. Activating in the order A to D gives the call order
            // DCBA.
            holder.SetActive(false);
            var listener = _listeners[name] = holder.Add<GameEventListenerInt>();
            listener.GameEvent = _event;
            listener.Response.Add(_ => _calls += name);
            holder.SetActive(true);
        }
    }

    /// <summary>
    /// The listener C meddles during the first raise. Removing A then leaves DCB, as A had not been
    /// reached yet. Adding it back puts it at the end of the list, so it misses this raise and
    /// comes first in the next: ADCB.
    /// </summary>
    [Theory]
    [InlineData("", "", "DCBA", "DCBA")]
    [InlineData("C", "", "DCBA", "DBA")]
    [InlineData("A", "", "DCB", "DCB")]
    [InlineData("ABCD", "", "DC", "")]
    [InlineData("D", "D", "DCBA", "DCBA")]
    [InlineData("A", "A", "DCBA", "ADCB")]
    public void ARaiseCallsEachRemainingListenerOnceLastToFirst(
        string removed,
        string added,
        string thisRaise,
        string nextRaise
    )
    {
        _listeners['C']
            .Response.Add(meddle =>
            {
                // Meddles only when the payload is 1, so the second raise shows the resulting list
                // undisturbed. Removals come before additions, which makes a name in both
                // re-register.
                foreach (var name in meddle == 1 ? removed : "")
                    _listeners[name].Enabled = false;
                foreach (var name in meddle == 1 ? added : "")
                    _listeners[name].Enabled = true;
            });
        Assert.Equal((thisRaise, nextRaise), (Raise(1), Raise(0)));
    }

    [Fact]
    public void ANewcomerWaitsForTheNextRaiseAndNobodyIsListedTwice()
    {
        _listeners['A'].Enabled = false;
        _listeners['D'].Response.Add(_ => _listeners['A'].Enabled = true);
        // B is already registered, so this must not make it appear twice.
        _event.RegisterListener(_listeners['B']);
        Assert.Equal(("DCB", "ADCB"), (Raise(0), Raise(0)));
    }

    [Fact]
    public void RaisesNest()
    {
        _listeners['C']
            .Response.Add(depth =>
            {
                if (depth > 0)
                    _event.Raise(depth - 1);
            });
        // The outer raise reaches D and C, then C's second response runs a whole inner raise
        // before the outer one goes on with B and A.
        Assert.Equal("DC" + "DCBA" + "BA", Raise(1));
    }

    [Fact]
    public void SceneDataWiresAButtonToListeners()
    {
        LaunchScene(
            """
            Button:
              components:
                GameEventController: { gameEvent: Opened, gameEventInt: Counted, paramInt: 3 }
            Door:
              components:
                GameEventListener:
                  gameEvent: Opened
                  response: { call: SetActive, with: false }
                GameEventListenerInt: { gameEvent: Counted }
            Counter:
              components:
                GameEventListenerInt: { gameEvent: Counted }
            """,
            ("Opened", "type: GameEvent"),
            ("Counted", "type: GameEventInt")
        );
        foreach (var listener in SceneObject.FindAll<GameEventListenerInt>())
            listener.Response.Add(number => _calls += $"{listener.SceneObject.Name} {number}");
        // Opened arrives before Counted and deactivates the Door, whose number listener is thereby
        // gone when the 3 is sent. Only the Counter reports it.
        SceneObject.Find("Button")!.Get<GameEventController>()!.Raise();
        Assert.Equal("Counter 3", _calls);
    }

    string Raise(int payload)
    {
        _calls = "";
        _event.Raise(payload);
        return _calls;
    }
}
