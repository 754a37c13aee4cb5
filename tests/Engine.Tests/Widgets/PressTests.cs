using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;

namespace Overreach.Engine.Tests.Widgets;

/// <summary>What presses a control: whose keys, how often, and which clicks reach it.</summary>
public class PressTests : WidgetTest
{
    const string Lone =
        "Lone: { components: { Box: { size: [400, 300] }, Column: {} }, children: { A: { base: Prefabs/UI/Kit/Toggle } } }";

    // The first player steers the lone toggle with keys of their own.
    const string First = """
        P1:
          components:
            UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
            UiInput: { actions: Input/PlayerInputs_P1 }
        """;

    /// <summary>
    /// Frames of taps on a lone toggle that both players steer, the first with Space and the second with Enter, and
    /// whether it ends up on. A frame is a string of keys; E is bound for everyone's input alone. Everyone's input hears
    /// every key as well, and each case is played with it listening before the first player's and after it.
    /// </summary>
    [Theory]
    [InlineData(true, " ")]
    [InlineData(false, "  ")]
    [InlineData(false, " ", " ")]
    [InlineData(true, " \n")]
    [InlineData(false, " \n", " ")]
    [InlineData(false, " ", "\n")]
    [InlineData(false, "\n \n")]
    [InlineData(false, " \n ")]
    [InlineData(false, " \n\n")]
    [InlineData(false, "  \n\n")]
    [InlineData(true, " \n\n\n")]
    [InlineData(false, "ee")]
    public void OnePlayersTapsEachPressAControlAndTwoPlayersInOneFramePressItOnce(bool isOn, params string[] frames)
    {
        foreach (var isAnyoneFirst in new[] { false, true })
        {
            // Everyone's input shares the first player's selection, and begins to listen before or after their own.
            const string Anyone = "UiInput anyone: { actions: Input/PlayerInputs }";
            var (before, after) = isAnyoneFirst ? (Anyone, "") : ("", Anyone);
            Show(
                Lone,
                $$"""
                P1:
                  components:
                    UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                    {{before}}
                    UiInput: { actions: Input/PlayerInputs_P1 }
                    {{after}}
                P2:
                  components:
                    UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                    UiInput: { actions: Input/PlayerInputs_P2 }
                """
            );

            foreach (var frame in frames)
            {
                foreach (var key in frame)
                    Host.Devices.Tap(Keys[key]);
                Host.Step();
            }

            Assert.Equal((isAnyoneFirst, isOn), (isAnyoneFirst, At("Lone/A").Get<Toggle>()!.IsOn));
        }
    }

    /// <summary>
    /// A click is heard where the control it lands on stands, as a key is: the stops of that screen hear it, and
    /// neither play nor a screen above, where it did not land, does; a screen over it that keeps every event, with
    /// nothing drawn to catch the pointer, keeps it.
    /// </summary>
    [Fact]
    public void AClickIsHeardWhereItsControlStandsAndKeptByAScreenThatKeepsEverything()
    {
        Show(
            Lone,
            First
                + """

                Modals: { children: { Modal: { active: false, components: { Canvas: { sortingOrder: 50 }, UiEventSystem: { root: . } } } } }
                Over: { components: { Canvas: { sortingOrder: 10 } } }
                """
        );
        List<string> heard = [];
        var screen = SceneObject.Find("Screen")!;
        screen.Add(
            new PlayerInput
            {
                Actions = Resources.Load<ActionDocument>("Input/PlayerInputs_P1"),
                PlayMap = "",
                MenuResponses =
                [
                    new()
                    {
                        Action = "UI/Click",
                        When = ActionMoment.Pressed,
                        Message = "Clicked",
                    },
                ],
            }
        );
        screen.Add<Ear>().Heard = heard;
        var shared = Resources.Load<ActionDocument>("Input/PlayerInputs")!.Standing;
        shared["UI/Click"].Listen(new SceneObject("World").Add<Ear>(), _ => heard.Add("World clicked"));
        shared["Gameplay/Click"].Listen(SceneObject.Find("Over")!.Add<Ear>(), _ => heard.Add("Over clicked"));
        var toggle = At("Lone/A").Get<Toggle>()!;

        Click("Lone/A");
        Assert.True(toggle.IsOn);
        Assert.Equal(["Screen clicked"], heard);

        var modal = SceneObject.Find("Modals")!.Transform.Find("Modal")!.SceneObject;
        modal.SetActive(true);
        Host.Step();
        Host.Devices.Tap(Key.Space);
        Click("Lone/A");
        Assert.True(toggle.IsOn);
        Assert.Equal(["Screen clicked"], heard);

        modal.SetActive(false);
        Click("Lone/A");
        Assert.False(toggle.IsOn);

        // Where it lands on nothing, the screen above hears it first.
        heard.Clear();
        Host.Devices.Click(new(5, 5));
        Host.Step();
        Assert.Equal(["Over clicked"], heard);
    }

    static readonly Dictionary<char, Key> Keys = new()
    {
        [' '] = Key.Space,
        ['\n'] = Key.Enter,
        ['e'] = Key.E,
    };

    sealed class Ear : Component
    {
        public List<string> Heard = [];

        void Clicked() => Heard.Add($"{SceneObject.Name} clicked");
    }
}
