/*
 * Follows an equipment window as it passes from the player to hatched children and back while the
 * picked item waits in it. Hatch fills a nest slot and returns the child's PlayerCollect, which
 * the tests dress and then compare with what the window shows. PlayerID tells whose body is on
 * view: 0 for the player, -100 and -101 for the children in nest slots 0 and 1.
 */
using Loadout = Overreach.Game.Body.PlayerParts.Player;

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
        // The first child's two bones fill Wrist and Wrist - 1. The same slot must be empty below,
        // once another child has hatched in that nest place.
        Assert.True(BoneSlot(RightArm, Wrist - 1).IsFilled);
        Click(Shown("Second/Close"));

        Hatch("Speckled", 1);
        Pick(PlainBone);
        Click(Shown("Next"));

        Assert.Equal(EggSO.FirstChildId - 1, Window.PlayerID);
        Assert.False(BoneSlot(RightArm, Wrist - 1).IsFilled);
    }

    [Theory]
    [InlineData("Speckled", false)]
    [InlineData("Striped", true)]
    public void OnlyAChildWithMoreThanTwoArmsSproutsShouldersWhenItsArmsAreFull(string egg, bool sprouts)
    {
        LaunchWith(Hardware.Pointer);
        var child = Hatch(egg, 0);
        Dress(RightArm, "Claw", bones: Loadout.BonesPerArm, body: child);
        // Bones fill from the wrist down to index 0, so one short of full leaves just index 0 for
        // the drop below.
        Dress(LeftArm, "Claw", bones: Loadout.BonesPerArm - 1, body: child);
        Pick(PlainBone);
        Click(Shown("Next"));

        Drag(Loot, BoneSlot(LeftArm, 0));

        Assert.True(child.playerParts!.CheckArmFull());
        Assert.Equal(sprouts, Window.equipScreen.ShouldersShow);
        Assert.Equal(sprouts, Tip(RightShoulder).SceneObject.ActiveInHierarchy);
        Assert.Equal(sprouts, SaveStore.HasInt("Tutorial_Equip_ShoulderSlots"));
        Assert.False(Window.equipScreen.WaistsShowed);
    }

    PlayerCollect Hatch(string egg, int slot)
    {
        // The egg must be in its slot before SpawnChild can take it, and the 240 frames pass
        // before the child is read from the same slot.
        var nest = EggSpawnedController.Instance!;
        nest.SpawnEgg(slot, Egg(egg));
        nest.SpawnChild(nest.Eggs[slot]!);
        Host.Step(240);
        return nest.Children[slot]!.Get<PlayerCollect>()!;
    }
}
