/*
 * Exercises the equipment window by keys, pad and pointer: placing a picked item, trading and
 * removing gloves and bones, lessons, comparison cards and closing. A test launches, dresses the
 * body, then picks an item, which opens the window with that item in its loot slot. Three views of
 * the body have to agree afterwards: the record in Worn, the weapons really held, read by HeldOn,
 * and the slots on screen. Draggable.current is shared by drags and taps alike, so tests that pick
 * something up also check that it is let go.
 */
using Overreach.Game.Ui.DragAndDrop;

namespace Overreach.Game.Tests.Ui.Screens;

public sealed class EquipmentTests : ScreenTest
{
    const string Close = "Window/Close";

    /// <summary>
    /// A point over no slot, for drops that must come to nothing.
    /// </summary>
    static readonly Vector2 Nowhere = new(20, 360);

    /// <summary>
    /// Names the lesson pages switched on at the moment of reading. The query runs again on each
    /// use, so it follows the window as it changes.
    /// </summary>
    static IEnumerable<string> Pages =>
        Shown("Bg/Tutorial")
            .Transform.Children.ToArray()
            .Where(page => page.SceneObject.ActiveSelf)
            .Select(page => page.SceneObject.Name);

    /// <summary>What the body really holds, limb by limb, as opposed to what its record says.</summary>
    static string? HeldOn(int limb) =>
        Player
            .Get<WeaponInventoryManager>()!
            .Inventory.Find(held => held.partId == Worn.GetCharmPartIdFromPartId(limb))
            ?.weapon?.AssetName;

    [Theory]
    [InlineData(Hardware.Keyboard)]
    [InlineData(Hardware.Pad)]
    [InlineData(Hardware.Pointer)]
    public void TheFirstGloveAndBoneGoOnWithTheirLessons(Hardware hardware)
    {
        LaunchWith(hardware);
        OpenBox([Weapon("Default")]);
        Choose(Cards[0].SceneObject);
        Assert.Equal(GameStateEnum.PAUSE, State.State);
        Assert.Equal(["FirstWeapon"], Pages);

        // The first glove still has no place, so Escape must not close the window; the placing
        // that follows depends on it staying open.
        Tap(Key.Escape);
        Assert.False(IsShown(Close));
        PlaceOn(Tip(LeftArm));
        Assert.Equal("Default", HeldOn(LeftArm));
        Assert.Equal(["WellDone"], Pages);
        // Its corner no longer offers an empty slot, and says that it is on.
        Assert.False(Loot.SceneObject.ActiveSelf);
        Assert.Equal("Worn", TextOf("Well/Caption"));
        Assert.True(IsShown("Well/Worn"));
        PauseOrBack(Close);
        AssertBackInPlay();

        Pick(PlainBone);
        Assert.Equal(["FirstBone"], Pages);
        Assert.True(Loot.SceneObject.ActiveInHierarchy);
        Assert.Equal("New", TextOf("Well/Caption"));
        Assert.False(IsShown("Well/Worn"));
        PlaceOn(BoneSlot(LeftArm, Wrist));
        Assert.Equal(PlainBone, Worn.arms_Left[Wrist]);
        // A placed bone opens just the next slot inwards. With Wrist filled, Wrist - 1 unlocks and
        // Wrist - 2 stays shut.
        Assert.True(BoneSlot(LeftArm, Wrist - 1).Unlocked);
        Assert.False(BoneSlot(LeftArm, Wrist - 2).Unlocked);
        PauseOrBack(Close);
        AssertBackInPlay();

        Pick(PlainBone);
        Assert.Equal(["SwapBones"], Pages);
    }

    [Fact]
    public void ABoneThatFitsNowhereCanBeLeftDespiteItsLesson()
    {
        LaunchWith(Hardware.Pointer);
        // No glove is worn, so no limb can take the bone, and closing is the only way on.
        Pick(PlainBone);

        PauseOrBack(Close);

        AssertBackInPlay();
    }

    [Fact]
    public void ARefusedDropKeepsThePickedItem()
    {
        LaunchWith(Hardware.Pointer);
        Pick(Weapon("Boxer"));

        // Three kinds of refusal: a glove on a leg, a glove in a bone slot, and a drop over
        // nothing. The item must stay in the loot slot after them.
        Drag(Loot, Tip(RightLeg));
        Drag(Loot, BoneSlot(RightArm, Wrist));
        Drag(Loot, Nowhere);
        Assert.Equal(Weapon("Boxer"), Window.loot!.Item);

        // The other way to place an item: one tap takes it up and a second sets it down.
        Click(Loot.SceneObject);
        Click(Tip(LeftArm).SceneObject);
        Assert.Equal("Boxer", HeldOn(LeftArm));
        Assert.Null(Window.loot.Waiting);
    }

    [Fact]
    public void ArmourThatBreaksLeavesTheLootAloneAndCannotBeDraggedOff()
    {
        LaunchWith(Hardware.Pointer);
        var armour = Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_0_0");
        Collector.CollectCloth(armour, true);
        Pick(Weapon("Boxer"));
        var slot = Shown("Equipped/armour").Get<Slot>()!;

        Drag(slot, Nowhere);
        Assert.Equal(armour, slot.item!.obj);
        // Passing null takes the armour off, as when it breaks. Only its own slot may empty; the
        // waiting weapon belongs to the loot.
        Collector.CollectCloth(null, true);

        Assert.False(slot.IsFilled);
        Assert.Equal(Weapon("Boxer"), Window.loot!.Waiting?.obj);
    }

    [Theory]
    [InlineData("helmet")]
    [InlineData("armour")]
    [InlineData("wings")]
    public void AWornHelmetArmourOrWingsCanBeDraggedButOnlyGoesBack(string place)
    {
        LaunchWith(Hardware.Pointer);
        Collector.CollectHelmet(Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_0_0"), true);
        Collector.CollectCloth(Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_0_0"), true);
        Collector.CollectWings(Asset<WingsSO>("ScriptableObjects/Wings/Wings_0_0"), true);
        Dress(RightArm, "Boxer");
        Pick(Weapon("Claw"));
        Slot Single(string name) => Shown($"Equipped/{name}").Get<Slot>()!;
        var slot = Single(place);
        // The slot under test is among these too, so it is also dragged and tapped onto itself.
        // The order must match the expected list in AssertAllInPlace.
        Slot[] elsewhere = [Single("helmet"), Single("armour"), Single("wings"), Tip(RightArm), Tip(LeftArm), Loot];

        void AssertAllInPlace(string after)
        {
            Assert.Null(Draggable.current);
            Assert.True(slot.item!.Transform.IsUnder(slot.Transform), after);
            Assert.Equal(
                [Worn.helmet, Worn.armour, Worn.wings, Weapon("Boxer"), null, Weapon("Claw")],
                elsewhere.Select(other => other.item!.obj)
            );
            // Had the collecting failed, both sides of the comparison above would hold null and
            // still agree, so the three pieces must be shown to be there.
            Assert.DoesNotContain(null, new DataAsset?[] { Worn.helmet, Worn.armour, Worn.wings });
            Assert.Equal(Weapon("Claw"), Window.loot!.Item);
            Assert.Equal("Boxer", HeldOn(RightArm));
        }

        // By way of nowhere, so that going back to its own slot is a drag too, not a tap.
        void DragByWayOfNowhere(Vector2 to)
        {
            Hover(slot);
            // Press, moves and release each get a frame of their own, and the check midway proves
            // that a drag really began before the item is taken to its target.
            Host.Devices.Press(MouseButton.Left);
            Host.Step();
            Host.Devices.MoveMouse(Nowhere);
            Host.Step();
            Assert.Same(slot.item, Draggable.current);
            Host.Devices.MoveMouse(to);
            Host.Step();
            Host.Devices.Release(MouseButton.Left);
            Host.Step(3);
        }

        DragByWayOfNowhere(Nowhere);
        AssertAllInPlace("let go over nothing");
        foreach (var target in elsewhere)
        {
            DragByWayOfNowhere(target.Box.Center);
            AssertAllInPlace($"dragged onto {target.SceneObject.Name}");
            Click(slot.SceneObject);
            Assert.Same(slot.item, Draggable.current);
            Click(target.SceneObject);
            AssertAllInPlace($"tapped onto {target.SceneObject.Name}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEndsADragOrAPick(bool dragged)
    {
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer");
        Pick(PlainBone);
        var glove = Tip(RightArm);
        Hover(glove);
        Host.Devices.Press(MouseButton.Left);
        Host.Step();
        // Moving with the button down makes a drag, and letting go in place makes a pick. Either
        // way an item is in hand when the window closes.
        if (dragged)
            Host.Devices.MoveMouse(Nowhere);
        else
            Host.Devices.Release(MouseButton.Left);
        Host.Step(2);
        Assert.NotNull(Draggable.current);

        Tap(Key.Escape);
        // In the drag case the button is still down after closing, and this late release must not
        // drop the glove anywhere.
        Host.Devices.Release(MouseButton.Left);
        Host.Step(2);

        Assert.Null(Draggable.current);
        Assert.True(glove.item!.Transform.IsUnder(glove.Transform));
        Assert.Equal("Boxer", HeldOn(RightArm));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void GlovesTradePlacesByKeysAfterABootWasPlaced(string copies)
    {
        LaunchWith(Hardware.Keyboard, rules: $"weaponMultipleInstance: {copies}");
        Dress(RightArm, "Boxer", bones: 2);
        Dress(LeftArm, "Claw");
        Pick(Weapon("Leather"));
        // The boot goes onto the right leg, as the last check shows, so the trade that follows
        // starts with nothing waiting.
        Confirm();

        GoTo(Tip(RightArm).SceneObject);
        // Takes up the right glove, steps down to the left arm and sets it down there, which sends
        // the Claw the other way.
        Tap(Key.Space, Key.S, Key.Space);

        Assert.Equal(["Claw", "Boxer", "Leather"], [HeldOn(RightArm), HeldOn(LeftArm), HeldOn(RightLeg)]);
        Assert.True(HasFocus(Tip(LeftArm).SceneObject));
        // Each weapon must also hang under its own holder in the scene; a trade that changed only
        // the records would fail here.
        Assert.All(
            Player.Get<WeaponInventoryManager>()!.Inventory,
            held => Assert.Equal(held.SceneObject, held.weapon!.Parent)
        );
    }

    /// <summary>
    /// Fifty frames are too short a hold and seventy are enough, but a single bone on the limb
    /// keeps the glove on however long the hold.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true)]
    [InlineData(70, 0, false)]
    [InlineData(70, 1, true)]
    public void HoldingConfirmTakesOffAGloveWithNoBones(int frames, int bones, bool stays)
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Boxer", bones);
        Pick(Weapon("Claw"));
        Tap(Key.Space, Key.W, Key.Space);

        Host.Devices.Press(Key.Space);
        Host.Step(frames);
        Host.Devices.Release(Key.Space);
        Host.Step(2);

        Assert.Equal(stays, HeldOn(RightArm) != null);
        Assert.True(HasFocus(Tip(RightArm).SceneObject));
    }

    [Fact]
    public void OnlyTheInnermostBoneLeavesALimb()
    {
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer", bones: 2);
        Dress(LeftArm, "Claw");
        Pick(PlainBone);

        // The bone at Wrist has another further in, so it may not leave. Wrist - 1 is the
        // innermost of the two, and its drag succeeds.
        Drag(BoneSlot(RightArm, Wrist), BoneSlot(LeftArm, Wrist));
        Assert.Null(Worn.arms_Left[Wrist]);
        Drag(BoneSlot(RightArm, Wrist - 1), BoneSlot(LeftArm, Wrist));

        Assert.Equal(
            [null, PlainBone, PlainBone],
            [Worn.arms_Right[Wrist - 1], Worn.arms_Right[Wrist], Worn.arms_Left[Wrist]]
        );
        // With two bones this slot was open; with one left, only Wrist - 1 is.
        Assert.False(BoneSlot(RightArm, Wrist - 2).Unlocked);
    }

    [Theory]
    [InlineData("EPPL_ARM", false)]
    [InlineData("EPPL_SHOULDER", true)]
    public void TheLastArmBoneBringsShouldersWhereTheStageAllowsThem(string limbs, bool sprout)
    {
        LaunchWith(Hardware.Keyboard, rules: $"playerPartLevel: {limbs}");
        Dress(RightArm, "Boxer", bones: 6);
        // Six and five bones leave index 0 of the left arm as the last gap, so the next bone
        // completes both arms.
        Dress(LeftArm, "Claw", bones: 5);
        Pick(PlainBone);
        Assert.False(IsShown("shoulders_Left"));

        GoTo(BoneSlot(LeftArm, 0).SceneObject);
        Confirm();

        Assert.Equal(sprout, IsShown("shoulders_Left"));
        Assert.Equal(sprout, Pages.Contains("Shoulders"));
        Assert.False(IsShown("waists_Left"));
    }

    [Fact]
    public void ComparingLendsTheLimbsBonusesOnlyWhileThePointerRests()
    {
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer", bones: 3, CostlyBone);
        Dress(RightLeg, "Leather");
        var picked = Weapon("Ember");
        OpenBox([picked]);
        Choose(Cards[0].SceneObject);
        // Reads the picked weapon's own stats each time, so a bonus lent to it shows up at once.
        float Size() => picked.weaponStats.GetStats(WeaponStatisticEnum.Size);
        float plain = Size();

        Hover(Tip(RightLeg));
        // A glove is not compared with a boot, so only the worn card opens over the leg.
        Assert.True(IsShown("WornCard") && !IsShown("ComparisonCard"));
        Hover(Tip(RightArm));
        Assert.Equal(picked, Shown("ComparisonCard").Get<CollectibleItemInfoController>()!.Item);
        Assert.True(Size() > plain);
        // Hidden while the pointer still rests on the arm, so closing itself has to take back the
        // lent bonus, and exactly, or the weapon would keep it.
        Window.Hide();

        Assert.Equal(plain, Size());
    }

    [Fact]
    public void NothingCrossesBetweenTwoPlayersWindows()
    {
        LaunchWith(Hardware.Pointer, players: 2);
        Pick(Weapon("Boxer"));
        Pick(Weapon("Claw", 1), player: 1);
        var (mine, theirs) = (Opened<EquipmentUI>()[0], Opened<EquipmentUI>()[1]);
        // With two players an open equipment window does not pause the game.
        Assert.Equal(GameStateEnum.RUNNING, State.State);

        // A drop into the other player's window is refused, while the same weapon in its own
        // window goes on. Escape then leaves the first window open, as its first glove is still
        // unplaced.
        Drag(mine.loot!.GetSlot(0)!, theirs.equipScreen.GetWeaponSlot(RightArm)!);
        Drag(theirs.loot!.GetSlot(0)!, theirs.equipScreen.GetWeaponSlot(LeftArm)!);
        Tap(Key.Escape);

        Assert.False(theirs.equipScreen.GetWeaponSlot(RightArm)!.IsFilled);
        Assert.True(theirs.equipScreen.GetWeaponSlot(LeftArm)!.IsFilled);
        Assert.True(mine.SceneObject.ActiveSelf, "The other player's first glove is not mine");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhateverIsPressedTheWindowMirrorsASoundBody(int seed)
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Boxer", bones: 6);
        Dress(LeftArm, "Claw", bones: 5, CostlyBone);
        // A fixed seed repeats the same moves, so a failing round can be played again.
        var random = new Random(seed);
        // Space is listed twice to be drawn twice as often as any one direction, two times in six.
        Key[] keys = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Space];

        for (int round = 0; round < 20; round++)
        {
            Pick(random.Next(3) == 0 ? Weapon(Outfit[random.Next(Outfit.Length)]) : PlainBone);
            for (int move = 0; move < 20; move++)
            {
                var open = Opened<Slot>().FindAll(slot => slot.Unlocked || slot.IsFilled);
                Slot Any() => open[random.Next(open.Count)];
                // Even rounds draw 0 or 1 and use keys alone. Odd rounds draw 0 to 3: half keys, a
                // quarter drags and a quarter taps.
                int kind = random.Next(round % 2 == 0 ? 2 : 4);
                if (kind < 2)
                    Tap(keys[random.Next(keys.Length)]);
                else if (kind == 2)
                    Drag(Any(), Any());
                else
                    Click(Any().SceneObject);
                AssertLimbsAreWhole();
                // Focus is demanded only in the rounds played by keys alone, where either a focus
                // mark or a held item must be showing.
                Assert.True(
                    kind >= 2 || round % 2 == 1 || AllShown("Focus").Count + AllShown("Held").Count > 0,
                    $"No focus in round {round}"
                );
            }
            if (Window.loot!.Waiting != null)
                Confirm();
            Tap(Key.Escape);
            Assert.False(Level.IsScreenOpen, $"Trapped in round {round}");
        }
        AssertBackInPlay();
    }

    static void AssertLimbsAreWhole()
    {
        // The position in this list is used as the limb id for BoneSlot and HeldOn, so the order
        // must not change.
        DataAsset?[][] limbs =
        [
            Worn.shoulders_Right,
            Worn.arms_Right,
            Worn.waists_Right,
            Worn.waists_Left,
            Worn.arms_Left,
            Worn.shoulders_Left,
            Worn.feet_Right,
            Worn.feet_Left,
        ];
        foreach (var (id, limb) in limbs.Index())
        {
            // The window shows what the record holds, place by place, the weapon at the end
            // included.
            Assert.Equal(limb, limb.Select((_, bone) => BoneSlot(id, bone).item!.obj));
            // Gaps are allowed only at the inner end: empty, bone, weapon passes, while bone,
            // empty, weapon fails, and so do bones without a weapon.
            Assert.DoesNotContain(null, limb.SkipWhile(item => item == null));
            // The last entry is the weapon itself. On a bare limb both sides are null.
            Assert.Equal(limb[^1]?.AssetName, HeldOn(id));
        }
    }

    void PlaceOn(Slot slot)
    {
        // A pointer drags the loot there; keys and pad move the focus to the slot and confirm.
        if (Hardware == Hardware.Pointer)
            Drag(Loot, slot);
        else
            Choose(slot.SceneObject);
    }
}
