namespace Overreach.Game.Tests.Ui.Screens;

public sealed class ChildWindowTests : ScreenTest
{
    [Fact]
    public void ThePickedItemTravelsAlongTheChildrenAndBack()
    {
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer");
        Hatch("Speckled", 0);
        var second = Hatch("Starry", 1);
        Dress(LeftArm, "Claw", body: second);
        Pick(PlainBone);

        foreach (var (button, id) in new[] { ("Next", -100), ("Next", -101), ("Prev", -100), ("Prev", 0) })
        {
            Click(Shown(button));
            Assert.Equal((id, PlainBone), (Window.PlayerID, Window.loot!.Waiting?.obj));
            Assert.Equal(GameStateEnum.PAUSE, State.State);
            AssertNothingIsClipped();
        }
        Click(Shown("Next"));
        Click(Shown("Next"));
        Drag(Loot, BoneSlot(LeftArm, Wrist));

        Assert.Equal(PlainBone, second.playerParts!.arms_Left[Wrist]);
        Assert.Null(Worn.arms_Right[Wrist]);
        Tap(Key.Escape);
        AssertBackInPlay();
    }

    [Fact]
    public void AWindowShowsTheChildThatHatchedLast()
    {
        LaunchWith(Hardware.Pointer);
        var first = Hatch("Striped", 1);
        Dress(RightArm, "Claw", bones: 2, body: first);
        Pick(PlainBone);
        Click(Shown("Next"));
        Assert.True(BoneSlot(RightArm, Wrist - 1).IsFilled);
        Click(Shown("Second/Close"));

        Hatch("Speckled", 1);
        Pick(PlainBone);
        Click(Shown("Next"));

        Assert.Equal(EggSO.FirstChildId - 1, Window.PlayerID);
        Assert.False(BoneSlot(RightArm, Wrist - 1).IsFilled);
    }

    PlayerCollect Hatch(string egg, int slot)
    {
        var nest = EggSpawnedController.Instance!;
        nest.SpawnEgg(slot, Egg(egg));
        nest.SpawnChild(nest.Eggs[slot]!);
        Host.Step(240);
        return nest.Children[slot]!.Get<PlayerCollect>()!;
    }
}
