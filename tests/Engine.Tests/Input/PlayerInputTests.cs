/*
 * Checks PlayerInput on a body: which messages it sends in play, which while a screen is open, and
 * how it passes between the two. The constructor launches a scene whose Body has responses for
 * both states and adds a Puppet, which writes down each message it gets. Puppet also drives the
 * change, as OnPause deactivates the input and CloseScreen activates it again.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Input;

public class PlayerInputTests : InputTest
{
    readonly Puppet _body;

    public PlayerInputTests()
    {
        LaunchScene(
            """
            Body:
              components:
                TouchGestures: {}
                PlayerInput:
                  actions: Input/PlayerInputs_P1
                  playResponses:
                    - { action: Gameplay/Movement, when: Down, message: Crouch }
                    - { action: Gameplay/Movement, when: DownReleased, message: Leap }
                  menuResponses:
                    - { action: UI/Cancel, when: Pressed, message: CloseScreen }
            """
        );
        _body = SceneObject.Find("Body")!.Add<Puppet>();
    }

    [Fact]
    public void ActionsSendMessagesAndBoundMomentsFireOnce()
    {
        Hands.Press(Key.S);
        Hands.Press(Key.D);
        Hands.Release(Key.S);
        Hands.Release(Key.D);
        Hands.Tap(Key.Space);
        Host.Step();
        // The movement message comes before the response bound to the same event. Adding D while S
        // is held does not crouch again, and leap comes when S is let go although D still holds
        // the movement.
        Assert.Equal(
            ["move <0, -1>", "crouch", "move <1, -1>", "move <1, 0>", "leap", "move <0, 0>", "confirm"],
            _body.Heard
        );
    }

    [Fact]
    public void AScreenStopsTheBodyAndItsKeyDoesOneThingAtATime()
    {
        Hands.Press(Key.D);
        Hands.Tap(Key.Escape);
        Hands.Tap(Key.Space);
        Host.Step();
        // Pausing ends the held movement with a zero report at once, and the Space tapped later in
        // the same frame is no longer heard as confirm.
        Assert.Equal(["move <1, 0>", "open", "move <0, 0>"], _body.Heard);

        _body.Heard.Clear();
        Hands.Tap(Key.Escape);
        Host.Step(2);
        // The Escape that closes does not pause again. D was held throughout, so its direction is
        // reported anew once play is active.
        Assert.Equal(["close", "move <1, 0>"], _body.Heard);
    }

    /// <summary>Confirm rebound onto the pause key: once the pause has taken the body out of play, it hears no more.</summary>
    [Fact]
    public void PlayHearsNothingMoreOfAnEventOnceItIsDeactivated()
    {
        // The first Escape is taken by the rebinding and pauses nothing. The second then means
        // both pause and confirm, and only the pause may be heard.
        Rebinding.Begin(Listen(First)["Gameplay/Confirm"].Definition.Bindings[0], _body, () => { });
        Hands.Tap(Key.Escape);
        Host.Step();

        Hands.Tap(Key.Escape);
        Host.Step();
        Assert.Equal(["open"], _body.Heard);
    }

    [Fact]
    public void FramesFullOfInputAllocateNothing()
    {
        // Puppet builds a string for each message, which would count as allocation.
        _body.Remove();
        var pad = Hands.PlugPad();
        Hear(Listen(Shared)["Gameplay/Click"], _ => { });
        // A player's screen with its own input and a listener of its own, which the walk goes through first.
        var screen = new SceneObject("Screen");
        var canvas = screen.Add<Canvas>();
        screen.Add(new UiEventSystem { Root = screen });
        screen.Add<UiInput>().Actions = Resources.Load<ActionDocument>(First);
        Listen(Second)["Gameplay/Confirm"].Listen(canvas, _ => { });
        void Play()
        {
            Hands.Tap(Key.S);
            Hands.Click(new(100, 100));
            Hands.TurnWheel(1);
            pad.Tap(PadButton.ButtonSouth);
            Host.Step();
        }
        // Two rounds run unmeasured, so that what is allocated only on first use is not counted.
        Play();
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            Play();
        // The difference is worked out before Assert.Equal is entered, so the assertion's own
        // allocations stay out of it.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class Puppet : Component
    {
        public List<string> Heard { get; } = [];

        PlayerInput Input => Get<PlayerInput>()!;

        /// <summary>
        /// PlayerInput finds these methods by name, from the action or from the message in the
        /// scene, so renaming one silences it. Adding zero turns a negative zero into a plain one,
        /// which would otherwise print as -0.
        /// </summary>
        void OnMovement(InputValue value) => Heard.Add($"move {value.Vector + Vector2.Zero}");

        void OnConfirm() => Heard.Add("confirm");

        void Crouch() => Heard.Add("crouch");

        void Leap() => Heard.Add("leap");

        void OnPause()
        {
            Heard.Add("open");
            Input.DeactivateInput();
        }

        void CloseScreen()
        {
            // Writes close only when the body was out of play, so a Cancel that arrived during
            // play would not show up as a closing.
            if (!Input.IsPlayActive)
                Heard.Add("close");
            Input.ActivateInput();
        }
    }
}
