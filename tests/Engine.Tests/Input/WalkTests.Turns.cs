using Overreach.Engine.Input;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Tests.Input;

/// <summary>Which stops take their turn in a walk, and which are passed over.</summary>
public partial class WalkTests
{
    /// <summary>
    /// In play, where listeners hear the set that many share, an earlier stop takes a later one's listener away: it is
    /// not heard.
    /// </summary>
    [Fact]
    public void AStopThatAnEarlierOneTookAwayDoesNotHear()
    {
        LaunchWith(Screens);
        var second = Owner("World");
        Action<InputValue> late = _ => _heard.Add("second");
        Listen("World", "Gameplay/Confirm", "first", then: _ => Confirm.Unlisten(second, late));
        Confirm.Listen(second, late);

        Tap(Key.Space);
        Assert.Equal(["first", "Body confirm"], _heard);
    }

    /// <summary>An input that lies on a screen plays in play all the same.</summary>
    [Fact]
    public void AnInputOnAScreenStillPlays()
    {
        LaunchWith(
            Screens
                + """

                Touch: { components: { Canvas: { sortingOrder: 50 }, PlayerInput: { actions: Input/PlayerInputs_P1 } } }
                """
        );
        SceneObject.Find("Touch")!.Add<Recorder>().Heard = _heard;

        Tap(Key.Space);
        Assert.Equal(["Body confirm", "Touch confirm"], _heard);
    }

    /// <summary>A screen steered by the keys open to every player keeps every player's keys.</summary>
    [Fact]
    public void AScreenSteeredByEveryonesKeysTakesEveryPlayerOutOfPlay()
    {
        LaunchWith(
            Screens
                + """

                Shared:
                  components:
                    Canvas: { sortingOrder: 50 }
                    UiEventSystem: { root: . }
                    UiInput: { actions: Input/PlayerInputs }
                """
        );

        Tap(Key.Space, Key.Enter);
        Assert.Empty(_heard);
    }
}
