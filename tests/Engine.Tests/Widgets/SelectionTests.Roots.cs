using Overreach.Engine.Input;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Widgets;

/// <summary>What a player's keys press is the player's own, within the player's root.</summary>
public partial class SelectionTests
{
    /// <summary>The root moved to another panel without a new selection: the one left behind is not pressed.</summary>
    [Fact]
    public void ConfirmPressesNothingOutsideTheRoot()
    {
        Show($"{Panel("Left")}\n{Panel("Right")}", Player(1, "Left"));
        SceneObject.Find("P1")!.Get<UiEventSystem>()!.Root = At("Right");

        Host.Devices.Tap(Key.Space);
        Host.Step();
        Assert.Empty(SwitchedOn());
    }

    /// <summary>The second player opens a list: it takes that player in, and leaves the first where they were.</summary>
    [Fact]
    public void AListOpenedFromTheKeysIsThePlayersWhoPressed()
    {
        Show(
            """
            Left: { children: { A: { base: Prefabs/UI/Kit/Dropdown } } }
            Right: { children: { A: { base: Prefabs/UI/Kit/Dropdown } } }
            """,
            $"{Player(1, "Left")}\n{Player(2, "Right")}"
        );
        At("Right/A").Get<Dropdown>()!.SetOptions([new(null, "One"), new(null, "Two")], shown: 0);

        Host.Devices.Tap(Key.Enter);
        Host.Step();
        Assert.True(At("Right/A/List").ActiveSelf);
        Assert.Equal(At("Left"), SceneObject.Find("P1")!.Get<UiEventSystem>()!.Root);
        Assert.Equal(At("Right/A/List"), SceneObject.Find("P2")!.Get<UiEventSystem>()!.Root);
    }
}
