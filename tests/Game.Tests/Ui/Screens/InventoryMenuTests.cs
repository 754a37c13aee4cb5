/*
 * Drives the inventory screen through real input and checks what the player ends up wearing as
 * well as what the screen shows. A test launches play, grants items, opens the screen with Open,
 * reaches a tab with GoToTab and then presses or clicks a cell. The outcome is read from Worn and
 * from the cells of the open list, which have to agree. Tutorial pages cover the first openings,
 * so a test either answers them or saves their progress as finished before it launches.
 */
namespace Overreach.Game.Tests.Ui.Screens;

public sealed class InventoryMenuTests : ScreenTest
{
    const string LastPage = "Inventory_Tutorial";

    /// <summary>
    /// Looked up again on each read, so a test sees the list as it stands after its last press.
    /// Single makes the read fail unless exactly one item list is open.
    /// </summary>
    static IReadOnlyList<InventoryItemInfoController> Cells => Opened<InventoryItemListController>().Single().Cells;

    static HelmetSO Helmet(int colour) => Asset<HelmetSO>($"ScriptableObjects/Helmets/Helmet_0_{colour}");

    static InventoryItemInfoController CellOf(DataAsset item) => Cells.Single(cell => cell.Item == item);

    [Theory]
    [InlineData(Hardware.Keyboard)]
    [InlineData(Hardware.Pad)]
    [InlineData(Hardware.Pointer)]
    public void AnOwnedHelmetGoesOnAndOffAndALockedOneDoesNot(Hardware hardware)
    {
        LaunchWith(hardware);
        Level.GiveSpecialItemToPlayer(Player, Helmet(1));
        Level.GiveSpecialItemToPlayer(Player, Helmet(2));
        Open();
        ConfirmOrClick(Shown("Tutorials/Keep/Note"));
        Assert.False(IsShown("Tutorials"));

        GoToTab("Helmet");
        // Helmet 0 was not given, so choosing it has to leave on helmet 2, the last one given.
        Choose(CellOf(Helmet(0)).SceneObject);
        Assert.Equal(Helmet(2), Worn.helmet);
        Choose(CellOf(Helmet(1)).SceneObject, Key.D);
        Assert.Equal(Helmet(1), Worn.helmet);
        Assert.Equal([Helmet(1)], Cells.Where(cell => cell.IsWorn).Select(cell => cell.Item));
        Assert.Equal(Helmet(1), Opened<InventoryItemInfo>().Single().Item);
        // Taking one off and putting one on refreshed the list twice in a frame.
        Assert.Single(Opened<SpecialItemInfoController>());

        // The cell still has the focus from the choice above, so a key or pad confirm lands on it,
        // and this second press takes the helmet off.
        ConfirmOrClick(CellOf(Helmet(1)).SceneObject);
        Assert.Null(Worn.helmet);
        Assert.Empty(Opened<SpecialItemInfoController>());
        PauseOrBack("Window/Close");
        AssertBackInPlay();
    }

    [Fact]
    public void ALaterStageBeginsWithTheInventoryOfWhoeverOwnsSomething()
    {
        LaunchWith(Hardware.Keyboard);
        Level.GiveSpecialItemToPlayer(Player, Helmet(0));
        LaunchStage(2);
        RunUntil(() => Level.IsPlayerInInventory(), 5);

        Tap(Key.Space, Key.D, Key.S, Key.Space, Key.Escape);

        Assert.Equal(Helmet(0), Worn.helmet);
        AssertBackInPlay();
    }

    [Fact]
    public void EachOpeningShowsTheNextPageAlsoAfterARelaunch()
    {
        LaunchWith(Hardware.Keyboard);
        foreach (string page in new[] { "Keep", "Wear" })
        {
            Open();
            Assert.True(IsShown($"Tutorials/{page}"));
            Tap(Key.Escape);
            AssertBackInPlay();
        }

        // Two pages were seen before this launch, so the third one proves that the count outlives
        // the session.
        LaunchWith(Hardware.Keyboard);
        Open();
        Assert.True(IsShown("Tutorials/Collect"));
        Tap(Key.Escape);
        Open();
        Assert.False(IsShown("Tutorials"));
        // Counting from zero, Keep, Wear and Collect are 0, 1 and 2, so 2 marks the last page as
        // seen and later openings show none.
        Assert.Equal(2, SaveStore.GetInt(LastPage));
    }

    [Fact]
    public void AWornBootIsShownAsWornAndComesOff()
    {
        // With the last page already stored as seen, no tutorial lies over the tabs to take the
        // first click.
        Save((LastPage, 2));
        LaunchWith(Hardware.Pointer);
        Dress(RightArm, "Boxer");
        Dress(LeftLeg, "Iron");
        Open();

        GoToTab("Boots");
        Assert.True(CellOf(Weapon("Iron")).IsWorn);
        Assert.Single(Opened<WeaponInfoController>());
        Click(CellOf(Weapon("Iron")).SceneObject);

        Assert.Null(Worn.GetWeaponSlot(LeftLeg));
    }

    [Fact]
    public void EveryCategoryFillsItsRowsSoThatTheFocusIsAlwaysOnACell()
    {
        Save((LastPage, 2));
        LaunchWith(Hardware.Keyboard);
        Open();

        foreach (var tab in Shown("Tabs").Transform.Children.ToArray())
        {
            Assert.True(IsShown($"{tab.SceneObject.Name}/Background/Checkmark/Focus"));
            // Deliberately more steps than a list should need: the focus has to stop at the last
            // cell, and the surplus presses must not carry it away.
            Tap([.. Enumerable.Repeat(Key.S, 8), .. Enumerable.Repeat(Key.D, 10)]);
            Assert.True(Cells is [.., var last] && HasFocus(last.SceneObject), tab.SceneObject.Name);
            // Goes back up to the tabs and one to the right, where the next round expects the
            // focus.
            Tap(Key.W, Key.D);
        }
    }

    [Fact]
    public void TwoEggsAreLaidAndAThirdIsNot()
    {
        Save((LastPage, 2));
        LaunchWith(Hardware.Pointer);
        foreach (string name in new[] { "Speckled", "Striped", "Starry" })
            Player.Get<PlayerInventory>()!.OnGetEgg(Player, Egg(name));
        Open();
        GoToTab("Egg");
        // Nothing laid yet, and nothing to head.
        Assert.False(IsShown("Egg/Outfit/Heading"));

        // The clicks run in list order, so the first two eggs fill both places and the third click
        // is refused.
        foreach (var cell in Cells)
            Click(cell.SceneObject);
        Assert.Equal([true, true, false], Cells.Select(cell => cell.IsWorn));
        Assert.Equal(2, Opened<SpecialItemInfoController>().Count);
        Assert.True(IsShown("Egg/Outfit/Heading"));
        AssertNothingIsClipped();

        Click(Cells[0].SceneObject);
        Assert.Equal([false, true, false], Cells.Select(cell => cell.IsWorn));
        // The second egg keeps its own place and does not move up into the one that was emptied.
        Assert.True(IsShown("List/Second/SpecialItemInfo") && !IsShown("List/First/SpecialItemInfo"));
    }

    void Open()
    {
        Level.ShowInventoryUI(Player, false);
        Host.Step(2);
    }

    void GoToTab(string name)
    {
        if (Hardware == Hardware.Pointer)
            Click(Shown($"Tabs/{name}"));
        else
        {
            // Counts from the first tab, so the focus must be there at the start: a tab with
            // sibling index 2 takes two pushes.
            for (int i = 0; i < Shown($"Tabs/{name}").Transform.SiblingIndex; i++)
                Push(Key.D);
        }
    }

    /// <summary>
    /// The control matters to the pointer alone. A key or pad confirms whatever has the focus, so
    /// the caller must have brought the focus there first.
    /// </summary>
    void ConfirmOrClick(SceneObject control)
    {
        if (Hardware == Hardware.Pointer)
            Click(control);
        else
            Confirm();
    }
}
