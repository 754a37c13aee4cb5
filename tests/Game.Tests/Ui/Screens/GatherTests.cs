namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>A screen that comes up while a combo is being gathered.</summary>
public enum CutOff
{
    PauseMenu,
    Box,
    UpgradeMenu,
    SecondPlayersBox,
}

/// <summary>A gather that a screen cuts off is let go unlaunched, and the hands go back to fighting.</summary>
public sealed class GatherTests : ScreenTest
{
    public static TheoryData<CutOff, Hardware> EveryCutOff =>
        [.. from cut in Enum.GetValues<CutOff>() from hardware in Enum.GetValues<Hardware>() select (cut, hardware)];

    /// <summary>
    /// Held down (or swiped down) until the combo gathers, a screen comes up and the hold is let go under it. Nothing
    /// launches, the hands fight again back in play, and the combo is still there to be gathered and launched. With
    /// two players, the one whose own box came up loses the gather and the other keeps it.
    /// </summary>
    [Theory, MemberData(nameof(EveryCutOff))]
    public void AGatherThatAScreenCutsOffIsLetGoUnlaunched(CutOff cut, Hardware hardware)
    {
        bool two = cut == CutOff.SecondPlayersBox;
        LaunchWith(
            hardware,
            players: two ? 2 : 1,
            rules: cut == CutOff.UpgradeMenu ? "comboingPlayerLevel: 0\nlevelID: 2" : "comboingPlayerLevel: 0"
        );
        var second = two && hardware == Hardware.Pad ? Host.Devices.PlugPad() : null;
        Host.Step(2);
        int cutOff = two ? 1 : 0;
        for (int player = 0; player <= cutOff; player++)
        {
            Dress(RightArm, "Boxer", body: State.GetPlayer(player)!.Get<PlayerCollect>());
            Dress(LeftArm, "Ember", body: State.GetPlayer(player)!.Get<PlayerCollect>());
            Host.Step(2);
            State.PlayerCanCombos[player] = true;
            Hold(player, second, down: true);
            Assert.Equal(ePlayerComboState.EPWS_PREPARE, State.PlayerComboStates[player]);
            Assert.False(HandsFight(player), "The gather left the hands fighting");
        }

        switch (cut)
        {
            case CutOff.PauseMenu:
                PauseOrBack("PauseButton");
                break;
            case CutOff.UpgradeMenu:
                LevelUpToTheUpgradeMenu();
                break;
            default:
                OpenBox([Gold], cutOff);
                break;
        }
        Assert.True(Time.Scale == 0 || two, "No screen halted the game");
        // The pointer holds nothing down: its gather waits for the swipe up.
        if (hardware != Hardware.Pointer || two)
            Hold(cutOff, second, down: false);
        if (cut == CutOff.PauseMenu)
            Choose("Resume");
        else if (two)
            Tap(Key.Enter);
        else
            Confirm();
        Host.Run(0.5f);

        Assert.Equal(
            (true, ePlayerComboState.EPWS_NONE, true),
            (State.PlayerCanCombos[cutOff], State.PlayerComboStates[cutOff], HandsFight(cutOff))
        );
        if (two)
        {
            Assert.Equal(ePlayerComboState.EPWS_PREPARE, State.PlayerComboStates[0]);
            Assert.False(HandsFight(0), "Another player's box let the first player's gather go");
        }
        else
        {
            Hold(0, second, down: true);
        }
        Hold(0, second, down: false);
        Assert.Equal((false, ePlayerComboState.EPWS_LAUNCH), (State.PlayerCanCombos[0], State.PlayerComboStates[0]));
        Assert.True(HandsFight(0));
    }

    /// <summary>Every weapon in a hand is free to be used, as it is when no combo is being gathered.</summary>
    static bool HandsFight(int player)
    {
        var worn = State.GetPlayer(player)!.Get<PlayerMovementController>()!.Hands.Select(hand => hand.WornTip);
        Assert.Equal(2, worn.Count(tip => tip != null));
        return worn.All(tip => tip is null or { Enabled: true });
    }

    // The first player holds as the hardware has it; the second on the arrows, or on a pad of their own.
    void Hold(int player, SimulatedPad? second, bool down)
    {
        if (player == 0)
            Lean(down);
        else if (second != null)
        {
            second.Push(PadStick.Left, new(0, down ? -1 : 0));
            Host.Step(3);
        }
        else
        {
            if (down)
                Host.Devices.Press(Key.DownArrow);
            else
                Host.Devices.Release(Key.DownArrow);
            Host.Step(3);
        }
    }
}
