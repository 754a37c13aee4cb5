namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>A press that closes, opens or confirms a screen does that and nothing else.</summary>
public sealed class OnePressTests : ScreenTest
{
    const string TutorialChest =
        "Chest: { active: true, position: [0, 7.2], components: { VictoryChest: { firstChest: true } } }";

    static VictoryChest Chest => VictoryChest.Instance!;

    static SceneObject Page(int id) => Chest.introUI!.Transform.GetChild(id).SceneObject;

    static Vector2 CrossOf(SceneObject notice) => notice.GetInChildren<Button>()!.Box.Center;

    static SceneObject TopmostAt(Vector2 point)
    {
        List<UiHit> hits = [];
        Canvas.Raycast(point, hits);
        return hits[0].SceneObject;
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void TheNoticeThatSaysTheChestIsWithinReachClosesWithoutGrabbingIt(Hardware hardware)
    {
        LaunchUnderChest(hardware, bones: 5);
        var notice = Page(2);
        // Its cross lies over the chest, so that a click there could reach either.
        var panel = notice.Transform.Find("Panel")!.SceneObject.Get<Box>()!;
        panel.At += Camera.Main!.WorldToScreen(Chest.Transform.Position) - CrossOf(notice);
        Host.Step(2);

        Dismiss(notice);
        Host.Run(3);
        Assert.False(notice.ActiveSelf);
        Assert.False(Chest.IsOpened);

        Dismiss(notice);
        RunUntil(() => Chest.IsOpened, 3);
    }

    [Theory]
    [InlineData(Hardware.Keyboard, true, true)]
    [InlineData(Hardware.Pad, true, true)]
    [InlineData(Hardware.Pointer, true, true)]
    [InlineData(Hardware.Keyboard, false, false)]
    [InlineData(Hardware.Pad, false, false)]
    [InlineData(Hardware.Pointer, false, true)]
    public void APressTakesACardOrClosesTheNoticeUnderTheBoxNeverBoth(
        Hardware hardware,
        bool boxFirst,
        bool noticeStays
    )
    {
        LaunchUnderChest(hardware, bones: 4);
        var notice = Page(1);
        Host.Run(1);
        if (boxFirst)
        {
            OpenBox([Gold, Gold]);
            Assert.True(TopmostAt(CrossOf(notice)).Transform.IsUnder(Cards[0].Transform));
        }

        // Held while a box comes up under it, the press that closed the notice does not choose when let go.
        Hold(true, CrossOf(notice));
        if (!boxFirst)
            OpenBox([Gold, Gold]);
        Hold(false, CrossOf(notice));

        Assert.Equal(noticeStays, notice.ActiveSelf);
        Assert.Equal(boxFirst, !Level.IsScreenOpen);
    }

    void LaunchUnderChest(Hardware hardware, int bones)
    {
        LaunchArena(TutorialChest);
        Host.Run(1);
        Collector.CollectWeapon(Weapon("Default"), (int)CharmPart.ArmRight, false);
        Raise("Resume");
        Host.Run(1.5f);
        SceneObject.FindWithTag(Tags.CollectiblesGrasp)!.SetActive(false);
        Use(hardware);
        for (int slot = 0; slot < bones; slot++)
            Collector.CollectBone(PlainBone, (int)CharmPart.ArmRight, slot, false);
        Host.Run(1);
    }

    void Dismiss(SceneObject notice)
    {
        Hold(true, CrossOf(notice));
        Hold(false, CrossOf(notice));
    }

    void Hold(bool down, Vector2 point)
    {
        if (Hardware == Hardware.Pointer)
        {
            Host.Devices.MoveMouse(point);
            if (down)
                Host.Devices.Press(MouseButton.Left);
            else
                Host.Devices.Release(MouseButton.Left);
        }
        else if (Pad is { } pad)
        {
            if (down)
                pad.Press(PadButton.ButtonSouth);
            else
                pad.Release(PadButton.ButtonSouth);
        }
        else if (down)
            Host.Devices.Press(Key.Space);
        else
            Host.Devices.Release(Key.Space);
        Host.Step(3);
    }
}
