/*
 * Tests the victory chest from its tutorial pages through its opening to the rewards it throws and
 * hands over. Most tests start with LaunchUnderChest, then either grow bones with AddBones and
 * confirm on a chosen device, or call Open to skip the tutorial. The chest, its thrown rewards and
 * the inventory are looked up afresh on each read, so they follow the running game. Saved keys
 * must be written before the launch that is to read them.
 */
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Tests.Items;

public class VictoryChestTests : LootTest
{
    /// <summary>
    /// Places the chest at x = 0, which the tests rely on when they judge the side a burst flies to
    /// or walk past the heap.
    /// </summary>
    const string TutorialChest =
        "Chest: { active: true, position: [0, 7.2], components: { VictoryChest: { firstChest: true } } }";

    const string HelmetReward = $"helmetReward: {Assets}/Helmets/Helmet_0_0";

    /// <summary>
    /// Plugged in at the first pad press and kept, so later presses in the same test come from the
    /// same pad.
    /// </summary>
    SimulatedPad? _pad;

    public enum Device
    {
        Keyboard,
        Pad,
        Pointer,
    }

    static VictoryChest Chest => VictoryChest.Instance!;

    /// <summary>
    /// Searches the scene again on each read, so a test that compares counts over time must store
    /// the earlier one.
    /// </summary>
    static List<Rewards> Thrown => [.. SceneObject.FindWithTag(Tags.Rewards)!.GetAllInChildren<Rewards>()];

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Pointer)]
    public void TheFirstChestTeachesIsWonWithFiveBonesAndCountsThePursesDown(Device device)
    {
        LaunchUnderChest(HelmetReward);
        Assert.Equal(0, Chest.TutorialID);
        ReadAndDismiss(Chest.introUI!.Transform.GetChild(0), device);

        AddBones(0, 4);
        Assert.Equal(1, Chest.TutorialID);
        ReadAndDismiss(Chest.introUI.Transform.GetChild(1), device);
        // Four bones are not enough: this press lands on the chest, which must still be closed
        // three seconds later. The fifth bone, in slot 4, makes the same press work.
        Confirm(device, Camera.Main!.WorldToScreen(Chest.Transform.Position));
        Host.Run(3);
        Assert.False(Chest.IsOpened);

        AddBones(4, 5);
        ReadAndDismiss(Chest.introUI.Transform.GetChild(2), device);
        Confirm(device, Camera.Main.WorldToScreen(Chest.Transform.Position));
        RunUntil(() => Chest.IsOpened, 3);
        // Fills the purses so that there is something to count down. They must still hold the gold
        // while the helmet's page is up, and only reach zero after it is dismissed.
        Give("GetGold", 200);
        Give("GetFame", 50);

        var intro = Chest.rewardIntroUI!.Transform.Find("Helmet/Intro")!;
        RunUntil(() => intro.SceneObject.ActiveInHierarchy);
        Host.Run(3);
        Assert.Equal("Helmet_0_0", Inventory.HelmetEquiped?.AssetName);
        Assert.True(Holdings.Gold >= 200 && Thrown.Count > 3);
        ReadAndDismiss(intro, device);
        RunUntil(() => Holdings == (0, 0, 0));
        RunUntil(() => Level.IsPlayerInInventory(Player), 2);
    }

    // The pages that the body has outgrown lie under the newer one; dismissing the newer one must not bring them back.
    // A key reaches every page at once, but the cross only the top one, so the pointer rows show the chain.
    [Theory]
    [InlineData(Device.Keyboard, 1)]
    [InlineData(Device.Pad, 1)]
    [InlineData(Device.Pointer, 1)]
    [InlineData(Device.Pointer, 2)]
    public void APageTakesTheOutgrownPagesUnderItWithItWhenItGoes(Device device, int newest)
    {
        LaunchUnderChest();
        AddBones(0, 4);
        if (newest == 2)
            AddBones(4, 5);
        // Page n belongs to TutorialID n, so with newest = 2 pages 0 and 1 still lie active under
        // page 2. Dismissing page 2 has to leave all of them inactive.
        var pages = Chest.introUI!.Transform.Children.ToArray();
        Assert.Equal(newest, Chest.TutorialID);
        Assert.All(pages[..newest], page => Assert.True(page.SceneObject.ActiveInHierarchy));

        ReadAndDismiss(pages[newest], device);

        Assert.All(pages, page => Assert.False(page.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void APageThatComesUpBehindAScreenIsNotDismissedByThatScreensPresses()
    {
        LaunchUnderChest();
        Raise("Pause");
        // The page comes up while the pause screen is open, so the key press that follows belongs
        // to that screen and must leave the page standing.
        AddBones(0, 4);

        Confirm(Device.Keyboard, default);

        Assert.True(Chest.introUI!.Transform.GetChild(1).SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AKindThatHasBeenExplainedIsOnlyNamed()
    {
        Save((VictoryChest.IntroducedKey, 1));
        LaunchUnderChest(HelmetReward);
        Open();

        var card = Chest.rewardIntroUI!.Transform.Find("Helmet")!;
        RunUntil(() => card.SceneObject.ActiveInHierarchy);

        Assert.Equal(Inventory.HelmetEquiped!.Name, card.Find("Name")!.SceneObject.Get<Label>()!.Text);
        // ActiveSelf looks at the intro's own switch. ActiveInHierarchy would also be false if
        // merely the card around it were hidden.
        Assert.False(card.Find("Intro")!.SceneObject.ActiveSelf);
        // Nothing is pressed here: without an explanation to dismiss, the inventory has to open by
        // itself.
        RunUntil(() => Level.IsPlayerInInventory(Player));
    }

    [Theory]
    [InlineData("Helmet", "Helmets/Helmet_2_1")]
    [InlineData("Cloth", "Clothes/Cloth_3_2")]
    [InlineData("Wings", "Wings/Wings_1_3")]
    [InlineData("Weapon", "Guns/Melees/Sword")]
    [InlineData("Skill", "Skills/Game/GiantHands")]
    [InlineData("Egg", "Eggs/Speckled")]
    public void TheCardOfARewardShowsThatItemsOwnPicture(string kind, string reward)
    {
        LaunchUnderChest();
        var item = Asset<DataAsset>($"{Assets}/{reward}");
        // Skills carry their own name and icon and are read as SkillSO, while the other kinds go
        // through ItemDefinition. An asset that is neither fails at the cast.
        var (name, picture) = item is SkillSO skill
            ? (skill.Name, skill.icon)
            : (((ItemDefinition)item).Name, ((ItemDefinition)item).icon);
        Chest.specialRewards.Add(item);
        Open();

        var card = Chest.rewardIntroUI!.Transform.Find(kind)!;
        RunUntil(() => card.SceneObject.ActiveInHierarchy);

        Assert.NotNull(picture);
        Assert.Same(picture, card.Find("Icon")!.SceneObject.Get<Image>()!.Sprite);
        Assert.Equal(name, card.Find("Name")!.SceneObject.Get<Label>()!.Text);
    }

    [Fact]
    public void RewardsThrownInPlayCrumbleAndThoseOfTheVictoryStay()
    {
        LaunchUnderChest();
        WalkTo(-18);
        Chest.OnPlayerLevelUp(-1);
        Chest.SpawnComboRewards(5);
        Host.Run(3);
        Assert.Equal(3, Thrown.Count);
        // Rewards thrown during play must be gone within 12 seconds, and their debris within one
        // more. The victory heap is later watched for the same 12 seconds and must keep its count.
        RunUntil(() => Thrown.Count == 0, 12);
        Assert.NotNull(SceneObject.Find("destructible_gibs"));
        RunUntil(() => SceneObject.Find("destructible_gibs") == null, 1);

        Open();
        Host.Run(6);
        int heap = Thrown.Count;
        Host.Run(12);

        Assert.InRange(heap, 9, 12);
        Assert.Equal(heap, Thrown.Count);
        Assert.All(Thrown, reward => Assert.InRange(reward.Transform.Position.Y, 0, 3));
    }

    [Fact]
    public void ALandedRewardIsPickedUpByWalkingPastItAfterTheVictory()
    {
        LaunchUnderChest();
        Open();
        Host.Run(6);
        int heap = Thrown.Count;

        WalkTo(-9);
        WalkTo(9);

        Assert.True(Thrown.Count < heap / 2, $"{Thrown.Count} of {heap} were left");
    }

    [Fact]
    public void AnEggThatComesWithTheWingsIsHandedOverToo()
    {
        var wings = $"{Assets}/Wings/Wings_0_0";
        // The rewarded egg is the one that the wings themselves refer to, and the inventory must
        // end up holding it exactly once.
        LaunchUnderChest($"wingsReward: {wings}\neggReward: {Asset<WingsSO>(wings).egg!.AssetPath}");
        Open();

        RunUntil(() => Inventory.GetItems(EPIC_WINGS).Count == 1);

        Assert.Equal([Asset<WingsSO>(wings).egg!], Inventory.GetItems(EPIC_EGG));
    }

    [Fact]
    public void WithTwoPlayersTheBurstFliesToOneSideAndOnlyTheGuidesFollow()
    {
        LaunchArena($"{TutorialChest}\nGuidance: {{ active: true }}", HelmetReward, characters: TwoPlayers);
        Host.Run(1);
        Open();

        RunUntil(() => SceneObject.FindWithTag(Tags.LevelGuidance) != null);

        // The chest stands at x = 0, so an average beyond 2 means that the burst went to one side
        // instead of spreading evenly.
        Assert.True(Thrown.Average(reward => reward.Transform.Position.X) > 2);
        Assert.Null(Inventory.HelmetEquiped);
        Assert.False(Chest.rewardIntroUI!.ActiveSelf);
    }

    [Fact]
    public void ARewardPaysWithinItsRangeAndNeverTheTop()
    {
        LaunchArena();
        HashSet<int> paid = [];
        for (int i = 0; i < 60; i++)
        {
            int before = Holdings.Gold;
            var reward = Asset<RewardSO>($"{Assets}/Rewards/0/Coins").SpawnReward(10, 5, 0, 1, 1)!.Get<Rewards>()!;
            reward.OnGraspedByPlayer(Player);
            // The second grasp must pay nothing. If it paid too, the sums would run past 6 and the
            // set below would not match.
            reward.OnGraspedByPlayer(Player);
            paid.Add(Holdings.Gold - before);
        }

        // Sixty rewards are enough to see all four amounts: if they are equally likely, one goes
        // missing about once in eight million runs.
        Assert.Equal([3, 4, 5, 6], paid.Order());
    }

    /// <summary>
    /// The saved number counts four helmets to a group: 1 is Helmet_0_1, and 19 = 4 * 4 + 3 is
    /// Helmet_4_3. An owned helmet still moves the number on but is not offered, 19 is the end of
    /// the series, and without a saved number no series starts.
    /// </summary>
    [Theory]
    [InlineData(null, "", null, null)]
    [InlineData(0, "", "Helmet_0_1", 1)]
    [InlineData(0, "Helmet_0_1", null, 1)]
    [InlineData(18, "", "Helmet_4_3", 19)]
    [InlineData(19, "", null, 19)]
    public void LimitlessChestsGoOnWithASeriesThatAStageHasBegun(int? last, string owned, string? offered, int? next)
    {
        const string Key = "Chest_Reward_Helmet";
        Save((SavedKeys.LimitlessActivated, 1));
        SaveStore.SetString("EPIC_HELMET", owned);
        // The null row leaves the key unsaved, which differs from saving 0: the series then counts
        // as not begun, and the key must still be absent after the launch.
        if (last is { } number)
            Save((Key, number));

        LaunchStage(0);
        Host.Run(0.5f);

        Assert.Equal(offered, Chest.specialRewards.SingleOrDefault()?.AssetName);
        Assert.Equal(next, SaveStore.HasInt(Key) ? SaveStore.GetInt(Key) : null);
    }

    /// <summary>
    /// Opens the chest directly with one of the player's arms, so no bones, pages or presses are
    /// needed.
    /// </summary>
    static void Open() => Chest.OpenChest(Player.GetInChildren<PlayerArm>()!);

    /// <summary>
    /// Starts the arena with the tutorial chest, grows an arm and resumes play, with time to settle
    /// in between. The grasp object is switched off last, so what the tests see picked up does not
    /// come through it.
    /// </summary>
    void LaunchUnderChest(string rules = "")
    {
        LaunchArena(TutorialChest, rules);
        Host.Run(1);
        GrowArm(0);
        Raise("Resume");
        Host.Run(1.5f);
        SceneObject.FindWithTag(Tags.CollectiblesGrasp)!.SetActive(false);
    }

    /// <summary>
    /// Fills the right arm's slots from the first number up to but not including the second, so (0,
    /// 4) gives four bones and (4, 5) adds the fifth. The step lets the game react before the
    /// caller looks.
    /// </summary>
    void AddBones(int from, int to)
    {
        for (int slot = from; slot < to; slot++)
            Collector.CollectBone(PlainBone, (int)CharmPart.ArmRight, slot, false);
        Host.Step();
    }

    /// <summary>
    /// The page must be visible before the press and gone after it, so a page that never appeared
    /// cannot pass. Its button must exist for all devices, though only the pointer uses the
    /// position.
    /// </summary>
    void ReadAndDismiss(Transform page, Device device)
    {
        Host.Run(1);
        Assert.True(page.SceneObject.ActiveInHierarchy);
        if (device == Device.Keyboard)
            Assert.DoesNotContain(page.SceneObject.GetAllInChildren<Label>(), label => label.Overflows);
        Confirm(device, page.SceneObject.GetInChildren<Button>()!.Box.Center);
        Assert.False(page.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The position matters to the pointer alone; key and pad callers may pass anything. Four steps
    /// then give the press time to take effect.
    /// </summary>
    void Confirm(Device device, Vector2 onScreen)
    {
        if (device == Device.Keyboard)
            Host.Devices.Tap(Key.Space);
        else if (device == Device.Pad)
            (_pad ??= Host.Devices.PlugPad()).Tap(PadButton.ButtonSouth);
        else
            Host.Devices.Click(onScreen);
        Host.Step(4);
    }
}
