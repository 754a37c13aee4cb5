namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>Down held into a box, as when the body was gathering a combo and picked one up.</summary>
public sealed class HeldDownTests : ScreenTest
{
    const int HeldFrames = 60;

    static bool WornRowHasFocus =>
        Opened<WeaponListController>()
            .Single()
            .SceneObject.GetAllInChildren<CollectibleItemInfoController>()
            .Any(card => HasFocus(card.SceneObject));

    /// <summary>
    /// A press of down that began in play, even in the very frame the box comes up, is play's: however long it is held,
    /// the box's focus stays on its first card. One that begins once the box is up steps down to the worn row.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void DownHeldFromBeforeTheBoxLeavesItsFocusAlone(int pressedAt, bool steps)
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Boxer");
        Host.Step(2);
        var collector = Collector;
        collector.BlindBoxCollectibleItems.Clear();
        collector.BlindBoxCollectibleItems.AddRange([Gold, Gold]);

        // Frame 0 is the first with the box up.
        for (int frame = -2; frame < HeldFrames; frame++)
        {
            if (frame == pressedAt)
                Host.Devices.Press(Key.S);
            if (frame == 0)
                Level.OnPlayerCollectBlindBox(null, collector);
            Host.Step();
        }

        Assert.Equal((!steps, steps), (HasFocus(Cards[0].SceneObject), WornRowHasFocus));
        Host.Devices.Release(Key.S);
        Host.Step(3);
        Assert.Equal((!steps, steps), (HasFocus(Cards[0].SceneObject), WornRowHasFocus));
    }
}
