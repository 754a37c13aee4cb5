/*
 * Plays through the blind box in a simulated game: a test launches with one kind of hardware,
 * dresses the body if it needs to, opens a box from a list of items, then drives the focus or the
 * pointer and checks the cards and the state of play. Launching comes first, because the other
 * helpers act on the running game. Cards holds what the box offers and WornCards what the body
 * wears, and the tests keep the two apart because focus, hover and markers behave differently on
 * each.
 */
namespace Overreach.Game.Tests.Ui.Screens;

public sealed class BlindBoxTests : ScreenTest
{
    /// <summary>
    /// Looked up afresh on each use, and throws unless exactly one worn list is open.
    /// </summary>
    static List<CollectibleItemInfoController> WornCards =>
        [.. Opened<WeaponListController>().Single().SceneObject.GetAllInChildren<CollectibleItemInfoController>()];

    static string TextOn(Component card) => card.Child<Label>(CardParts.Description)!.Text;

    static bool Shows(Component card, string marker) => card.Transform.Find(marker)!.SceneObject.ActiveSelf;

    [Theory]
    [InlineData(Hardware.Keyboard)]
    [InlineData(Hardware.Pad)]
    [InlineData(Hardware.Pointer)]
    public void TheChosenCardPaysOnceWhatItShows(Hardware hardware)
    {
        LaunchWith(hardware);
        (Collector.EnemyStratum, Collector.EnemyLevel, Collector.EnemyWeightGold) = (1, 2, 1.5f);
        OpenBox([Weapon("Boxer"), Gold]);
        Assert.Equal(GameStateEnum.PAUSE, State.State);
        Assert.True(HasFocus(Cards[0].SceneObject));
        // Read before choosing, while the card is still open, to be compared with the gold held
        // afterwards.
        string text = TextOn(Cards[1]);

        Choose(Cards[1].SceneObject, Key.D);

        // The angle brackets pin the whole number, so 15 would not pass for 150, and a second
        // payment would break the match.
        Assert.Contains($">{Player.Get<PlayerGold>()!.Value}<", text);
        AssertBackInPlay();
    }

    [Fact]
    public void ABoneThatCannotBePaidForIsRefusedAndSaysWhatIsMissing()
    {
        LaunchWith(Hardware.Keyboard);
        (Collector.EnemyStratum, Collector.EnemyLevel) = (2, 5);
        // One gold in hand makes the shortfall one less than the price: a price of 30 would have
        // to read 29.
        Collector.PlayerGetGoldEvent!.Raise(0, 1);
        OpenBox([CostlyBone, Gold]);

        Confirm();
        Tap(Key.Escape);

        Assert.True(Shows(Cards[0], "Lack"));
        Assert.Contains($"short</color> {Cards[0].GoldConsumption - 1}\n", TextOn(Cards[0]));
        // The gold beside the bone can still be taken, so there is no way out but to choose.
        Assert.False(IsShown("Window/Close"));
    }

    [Theory]
    [InlineData(Hardware.Keyboard)]
    [InlineData(Hardware.Pad)]
    [InlineData(Hardware.Pointer)]
    public void ABoxWithNothingAffordableCanBeLeft(Hardware hardware)
    {
        LaunchWith(hardware);
        (Collector.EnemyStratum, Collector.EnemyLevel) = (2, 5);
        OpenBox([CostlyBone]);

        PauseOrBack("Window/Close");

        AssertBackInPlay();
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void AWornWeaponIsLeftOutOfABoxUnlessTheStageDealsCopiesOrItIsAllThereIs(bool copies, int cards)
    {
        LaunchWith(Hardware.Keyboard, rules: $"weaponMultipleInstance: {copies.ToString().ToLowerInvariant()}");
        Dress(RightArm, "Boxer");
        Host.Step(2);

        OpenBox([Gold, Weapon("Boxer"), PlainBone, Gold]);
        // With the Boxer worn, the four items leave three cards, or four where copies are dealt.
        // Both golds count, so only the worn weapon is dropped, not repeated items in general.
        Assert.Equal(cards, Cards.Count);
        Choose(Cards[0].SceneObject, Key.D);
        AssertBackInPlay();

        // Leaving the Boxer out here would empty the box, so it stays under either rule.
        OpenBox([Weapon("Boxer")]);
        Assert.Equal(Weapon("Boxer"), Assert.Single(Cards).Item);
    }

    [Fact]
    public void DownBrowsesWhatIsWornAndUpReturnsToTheFirstCard()
    {
        LaunchWith(Hardware.Pad);
        // The position in Outfit serves as the limb number, so its order must follow the limb ids.
        foreach (var (limb, weapon) in Outfit.Index())
            Dress(limb, weapon);
        OpenBox([Weapon("Mallet"), Gold]);

        // Moves the focus off the first card, so that the return to Cards[0] below is not merely a
        // return to where it was.
        Push(Key.D);
        Push(Key.S);
        GoTo(WornCards[^1].SceneObject, Key.D);
        Confirm();
        // The last worn card must have come fully into reach, its centre at least 90 units short
        // of the right edge.
        Assert.InRange(WornCards[^1].Get<Box>()!.Center.X, 0, Canvas.ReferenceSize.X - 90);
        Assert.DoesNotContain(Cards, card => HasFocus(card.SceneObject));

        Push(Key.W);
        Assert.True(HasFocus(Cards[0].SceneObject));
        Assert.DoesNotContain(WornCards, card => HasFocus(card.SceneObject));
    }

    [Fact]
    public void ThePointerMarksAWornWeaponLightlyAndLeavesTheOneFocusRingToTheKeys()
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Boxer");
        Dress(LeftArm, "Claw");
        OpenBox([Weapon("Mallet"), Gold]);

        Hover(WornCards[0]);
        // Ringed searches the whole scene, so equality with a single card also rules out a second
        // ring anywhere else.
        Assert.Equal([Cards[0]], Ringed());
        Assert.Equal([WornCards[0]], Hovered());

        // The keys bring the focus down under the pointer, and the pointer moves on.
        Tap(Key.S);
        Hover(WornCards[1]);
        Assert.Equal([WornCards[0]], Ringed());
        Assert.Equal([WornCards[1]], Hovered());

        // A card of the box itself is chosen with the pointer, and wears no edge of its own.
        Hover(Cards[1]);
        Assert.Empty(Hovered());

        static List<CollectibleItemInfoController> Hovered() =>
            [.. Cards.Concat(WornCards).Where(card => Shows(card, "Hovered"))];
    }

    /// <summary>The cards whose focus ring is drawn.</summary>
    static List<CollectibleItemInfoController> Ringed() =>
        [
            .. SceneDirector
                .AllObjects()
                .Select(o => o.Get<FocusMark>())
                .Where(mark => mark is { IsShown: true })
                .Select(mark => mark!.SceneObject.GetInParent<CollectibleItemInfoController>()!),
        ];

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AWorseGloveIsMarkedForReplacingOnlyWhenNoArmIsFree(int gloves, bool marked)
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Default");
        // With one glove an arm is free and nothing needs replacing; the second glove fills both
        // arms and brings the mark.
        if (gloves > 1)
            Dress(LeftArm, "Claw");

        OpenBox([Weapon("Crossbow"), Gold]);

        Assert.Equal(marked, Shows(WornCards[0], "Replace"));
    }

    [Fact]
    public void TwoPlayersChooseAndDressSideBySide()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        OpenBox([Weapon("Boxer")]);
        OpenBox([Weapon("Claw", 1)], player: 1);
        // Space confirms for the first player and Enter for the second, both in one run of taps.
        Tap(Key.Space, Key.Enter);

        // Each is held to the arm that faces their own enemies.
        Tap(Key.S, Key.Space, Key.DownArrow, Key.Enter, Key.Escape);

        Assert.Equal(Weapon("Boxer"), Worn.GetWeaponSlot(LeftArm));
        Assert.Equal(Weapon("Claw", 1), State.GetPlayer(1)!.Get<PlayerCollect>()!.playerParts!.GetWeaponSlot(RightArm));
        // Escape has closed only the first player's window. The one still open is the second
        // player's, which Backspace closes.
        Assert.Equal(1, Window.PlayerID);
        Tap(Key.Backspace);
        AssertBackInPlay();
    }
}
