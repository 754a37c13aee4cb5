/*
 * Walks the box, equipment and inventory screens in one long sequence, for the first two languages
 * and for one or two players, and checks after each change that no text is clipped. The boxes and
 * the equipment screen are seen twice, first with a default weapon and then with bodies dressed in
 * many weapons, bones and armour. Each screen is closed before the next one opens, and what the
 * bodies gain stays on them for the later looks. Look is the shared check, and it judges only what
 * is on show at that moment.
 */
namespace Overreach.Game.Tests.Ui.Screens;

public sealed class ScreenLookTests : ScreenTest
{
    const int Categories = 11;

    // Below this a card's figures are no longer readable at 1280x720.
    const float SmallestOnABox = 12;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    public void NoTextIsClippedOnAFullyGrownBody(int language, int players)
    {
        LaunchWith(Hardware.Keyboard, players);
        Languages.Selected = Languages.Available[language];
        var bodies = State.Players.Select(body => body.Get<PlayerCollect>()!).ToList();

        bodies.ForEach(body => OpenBox([Weapon("Default", body.PlayerId)], body.PlayerId));
        Look();
        bodies.ForEach(body => Level.ShowBlindBoxUI(body.PlayerId, false));
        bodies.ForEach(body => Pick(Weapon("Default", body.PlayerId), body.PlayerId));
        Look();
        bodies.ForEach(body => Level.ShowEquipmentUI(null, body, false));

        foreach (var body in bodies)
        {
            (body.EnemyStratum, body.EnemyLevel) = (2, 5);
            // A little of each currency, too little for the costly bone: every price line then says what is short.
            body.PlayerGetGoldEvent!.Raise(body.PlayerId, 3);
            body.PlayerGetPowerEvent!.Raise(body.PlayerId, 1);
            body.PlayerGetFameEvent!.Raise(body.PlayerId, 6);
            // The place of a name in Outfit is its limb number, so limb 0 gets Ember with six
            // bones, while limbs 2, 3 and 7 get two bones each.
            foreach (var (limb, weapon) in Outfit.Index())
                Dress(limb, weapon, limb is RightWaist or LeftWaist or LeftLeg ? 2 : 6, CostlyBone, body);
            body.CollectSpecial(Asset<HelmetSO>("ScriptableObjects/Helmets/Helmet_3_3"));
            body.CollectSpecial(Asset<ClothSO>("ScriptableObjects/Clothes/Cloth_4_3"));
            OpenBox([Weapon("Bubble", body.PlayerId), CostlyBone, PlainBone, Gold], body.PlayerId);
        }
        Look();
        bodies.ForEach(body => Level.ShowBlindBoxUI(body.PlayerId, false));
        bodies.ForEach(body => Pick(CostlyBone, body.PlayerId));
        Look();
        Hover(Opened<EquipScreen>()[0].GetBoneSlot(RightArm, 3)!);
        Look();
        // Turns on all the tutorial's pages at once, so that a single look covers them without
        // paging through.
        foreach (var page in AllShown("Bg/Tutorial").SelectMany(pages => pages.Transform.Children.ToArray()))
            page.SceneObject.SetActive(true);
        Look();
        Host.Devices.MoveMouse(Vector2.Zero);
        bodies.ForEach(body => Level.ShowEquipmentUI(null, body, false));

        bodies.ForEach(body => Level.ShowInventoryUI(body.SceneObject, false));
        Look();
        Confirm();
        for (int category = 0; category < Categories; category++)
        {
            // S goes down from the tabs into the grid; after the look, W goes back up and D moves
            // on to the next tab.
            Tap(Key.S);
            Look();
            AssertGridEndsAboveTheHints();
            Tap(Key.W, Key.D);
        }
    }

    void Look()
    {
        // Lets a few frames pass first, so that the checks measure the screen as it stands after
        // the last change.
        Host.Step(3);
        AssertNothingIsClipped();
        AssertBoxTextIsReadable();
    }

    // A box's cards are the most crowded text in the game, worst with a grown body and half the screen.
    static void AssertBoxTextIsReadable()
    {
        // Gathers the path, size and text of each label that is too small, so that a failure names
        // them all. With no box open the list is empty and the check passes.
        var small = string.Join(
            "\n",
            from menu in Opened<BlindBoxMenuController>()
            from label in menu.SceneObject.GetAllInChildren<Label>()
            where label.SceneObject.ActiveInHierarchy && label.Text.Length > 0 && label.ShownSize < SmallestOnABox
            select $"{PathOf(label.Transform)}: {label.ShownSize:0.0} px: {label.Text}"
        );
        Assert.True(small.Length == 0, small);
    }

    /// <summary>
    /// Y grows upwards here, so a cell's lower edge is its centre less half its height: a cell at
    /// 300 that is 80 high ends at 260, which must lie above the centre of the hints.
    /// </summary>
    static void AssertGridEndsAboveTheHints() =>
        Assert.All(
            Opened<InventoryItemInfoController>().Select(cell => cell.Get<Box>()!),
            cell => Assert.True(cell.Center.Y - cell.Height / 2 > Box.Of(Shown("Window/Hints")).Center.Y)
        );
}
