/*
 * Checks the guides who appear after a win, each holding a card that leads to a stage or back to
 * the menu. Win saves the progress, launches a stage, opens the way to the next level and waits
 * until the guides have settled. The tests then either choose a card and follow where it leads, or
 * measure the layout. For the layout, cards and bodies are turned into screen areas and compared
 * with each other, with the HUD, with egg prices and with the order of drawing, and faults are
 * gathered into one message.
 */
namespace Overreach.Game.Tests.Ui;

public class GuidanceTests : MenuTest
{
    /// <summary>
    /// Index of the card that leads to the menu. It follows the stages' cards 0 to 5, so BackGuide
    /// + 1 is also the number of guides.
    /// </summary>
    const int BackGuide = 6;

    /// <summary>A flap goes out and in again in well under a second.</summary>
    const int FramesOfAFlap = 60;

    /// <summary>
    /// Searched again at each use and limited to cards on show, so an index equals a stage number
    /// only while all the cards are visible.
    /// </summary>
    static List<SceneObject> Cards => AllShown("Sign/Card");

    /// <summary>What the HUD keeps in its corners through a win.</summary>
    static readonly string[] HudCorners = ["Status", "KeyRing", "Weapons", "Clock"];

    [Theory, MemberData(nameof(AllHardware))]
    public void AGuideLeadsToItsStageOnceThatIsOpen(Hardware hardware)
    {
        Win(0, hardware);
        Assert.Equal(Cards[1], Assert.Single(Cards, HasFocus));

        // Winning stage 0 saves 1 as the highest open stage, so the card of stage 2 must choose
        // nothing and offer no confirmation.
        Choose(Cards[2], Key.D);
        Assert.False(StageInfoController.IsStageChosen);
        Assert.False(IsShown("Guidance/Screen/Confirm"));

        Choose(Cards[1], Key.A);
        // The prompt to enter comes up first, and the scene itself loads within the next second.
        Host.Run(4.5f);
        Assert.True(IsShown("EnterStage"));
        RunUntil(() => SceneDirector.IsLoaded("Stage_1"), 1);
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void TheLastGuideLeadsBackToTheMenu(Hardware hardware)
    {
        Win(0, hardware);
        Choose(Cards[BackGuide]);
        RunUntil(() => IsShown("Play"), 3);
    }

    /// <summary>
    /// Combines each stage with both ways of moving, which gives 12 cases.
    /// </summary>
    public static MatrixTheoryData<int, bool> EveryStageOnFootAndInFlight => new([0, 1, 2, 3, 4, 5], [false, true]);

    [Theory, MemberData(nameof(EveryStageOnFootAndInFlight))]
    public void EveryGuideComesToRestInViewAndApart(int stage, bool flying)
    {
        // Ties the language to the way of moving, so that both languages are laid out within the
        // 12 cases.
        Languages.Selected = flying ? Language.Chinese : Language.English;
        Win(stage, Hardware.Keyboard, flying, eggsLaid: true);

        AssertCardsAreInViewAndApart();
        var guides = SceneObject.FindAll<LevelGuide>();
        // Guides wear their wings only when the winner was flying.
        Assert.All(
            guides,
            guide => Assert.Equal(flying, guide.Transform.Find("Model/Wings")!.SceneObject.ActiveInHierarchy)
        );
        foreach (var guide in guides)
        {
            var body = BodyArea(guide);
            bool inView =
                body.Min.X >= 0 && body.Min.Y >= 0 && body.Max.X <= Screen.Width && body.Max.Y <= Screen.Height;
            Assert.True(inView, $"{guide.SceneObject.Name} reaches out of the view, over {body}");
        }
        // Bodies on foot are not held against the HUD and the buttons; bodies in flight are.
        AssertNothingOfOneGuideLapsOverAnother(withBodies: true, inFlight: flying);
        if (flying)
            AssertWingsAreDrawnOverGlovesThroughAFlap();
    }

    [Fact]
    public void AWinnersComboNoticeMakesWayForTheCards()
    {
        LaunchStage(2);
        GameManager.GameState!.PlayerCanCombos[0] = true;
        Host.Step(2);
        // Proves that the notice was up before the win, without which its absence at the end would
        // mean nothing.
        Assert.True(IsShown("ComboNotify"));

        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);

        Assert.False(IsShown("ComboNotify"));
    }

    [Fact]
    public void GuidesFlyToAWinnerWhoHasClimbedOutOfSightOfTheFloor()
    {
        // The camera starts far above the floor and to the side, so the guides have no ground in
        // view and are held to the stricter check for flyers, although the winner was never set to
        // fly.
        LaunchArena("Chest: { active: true }\nGuidance: { active: true }\nCamera: { position: [30, 40] }");
        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);

        AssertCardsAreInViewAndApart();
        AssertNothingOfOneGuideLapsOverAnother(withBodies: true, inFlight: true);
    }

    [Fact]
    public void AGuideGetsPastALedgeAtTheHeightOfItsChest()
    {
        LaunchArena(
            """
            Chest: { active: true }
            Guidance: { active: true }
            Ledge: { base: Prefabs/Props/Ledge, position: [0, 20] }
            """
        );
        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);
        var guide = SceneObject.FindAll<LevelGuide>()[2];
        var body = guide.Get<RigidBody>()!;
        // With its own movement and gravity off, only the velocity set here carries the guide.
        guide.Get<PlayerMovementController>()!.Enabled = false;
        (body.Transform.Position, body.GravityScale, body.Velocity) = (new(-11, 0.3f), 0, new(5, 0));

        // The ledge waited out of the way at y = 20 and is put before the guide only now, made
        // solid to be a real obstacle.
        var ledge = SceneObject.Find("Ledge")!.Get<Collider>()!;
        ledge.IsTrigger = false;
        ledge.Transform.Position = new(-8, 0.9f);
        Host.Run(1.2f);

        // At 5 units a second for 1.2 s the guide gets from -11 to about -5. Had the ledge at -8
        // stopped it, it would still be left of -6.
        Assert.InRange(body.Transform.Position.X, -6, 0);
    }

    [Theory, InlineData(0, "Player 1 wins!"), InlineData(1, "Player 2 wins!")]
    public void WhoeverOfTwoOpensTheChestIsNamedAndEitherPicksTheNextStage(int winner, string verdict)
    {
        Save((SavedKeys.Intro(1), 1));
        LaunchStage(0, characters: [Rattle, Marigold]);
        Host.Step(2);
        // The chest is opened with an arm of the chosen player, and the banner must name the owner
        // of that arm.
        VictoryChest.Instance!.OpenChest(State.GetPlayer(winner)!.GetInChildren<PlayerArm>()!);
        RunUntil(() => IsShown("Guidance/Screen/Confirm"));

        Assert.Equal(verdict, TextOf("WinnerBanner"));
        // The same key confirms in both cases, whoever has won.
        Tap(Key.Enter);
        RunUntil(() => SceneDirector.IsLoaded("Stage_1"), 6);
    }

    static void AssertCardsAreInViewAndApart()
    {
        Assert.Equal(BackGuide + 1, Cards.Count);
        AssertNothingIsClipped();
        foreach (var card in Cards)
        {
            var centre = OnScreen(card);
            // The margins apply to a card's centre, and the wider one at the top leaves room
            // there.
            Assert.InRange(centre.X, 90, Screen.Width - 90);
            Assert.InRange(centre.Y, 30, Screen.Height - 200);
        }
        AssertNothingOfOneGuideLapsOverAnother(withBodies: false);
        AssertNothingIsDrawnOverACard();
    }

    /// <summary>
    /// Every card lies above the soles of the guide who holds it, so clear of the floor it stands on, and nothing of the
    /// level, not the soil nor a ledge in front of the bodies, is drawn over any part of it.
    /// </summary>
    static void AssertNothingIsDrawnOverACard()
    {
        // A place in this list is a place in the order of drawing, so a higher index is painted
        // later and lies on top.
        var backToFront = DrawQueue.Sorted().ToArray().Select(entry => entry.Renderer).ToList();
        var faults = new List<string>();
        foreach (var guide in SceneObject.FindAll<LevelGuide>())
        {
            var area = CardArea(guide);
            string name = guide.SceneObject.Name;
            float soles = Camera.Main!.WorldToScreen(guide.Transform.Position).Y;
            // Screen heights grow upwards, so a smaller value is lower. A card from 90 upwards
            // with soles at 100 reaches 10 points below them.
            if (area.Min.Y < soles)
                faults.Add($"{name}'s card reaches {soles - area.Min.Y} points below its soles");
            var sign = guide.Transform.Find("Sign")!.SceneObject.Get<Canvas>()!;
            // Only what is drawn after the sign can cover its card. Screen-space drawing and the
            // guide's own parts are left out. If the sign were not in the queue, IndexOf would
            // give -1 and the whole list would be checked.
            faults.AddRange(
                from drawn in backToFront.Skip(backToFront.IndexOf(sign) + 1)
                where !drawn.InScreenSpace && drawn.SceneObject.GetInParent<LevelGuide>() != guide
                where OnScreen(drawn.Bounds).Overlaps(area)
                select $"{PathOf(drawn.Transform)} is drawn over {name}'s card"
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Neither a guide's card nor its body covers another's, and no card covers the button that confirms, the prompt or
    /// the HUD's corners. Flyers keep all of themselves off them, as no floor stands between them. No guide's card or body
    /// covers the price of an egg laid in the level.
    /// </summary>
    static void AssertNothingOfOneGuideLapsOverAnother(bool withBodies, bool inFlight = false)
    {
        var guides = SceneObject.FindAll<LevelGuide>();
        Assert.Equal(BackGuide + 1, guides.Count);
        // Each part keeps its guide, so that a card is never compared with the body of the guide
        // who holds it.
        var parts = guides.Select(guide => (Guide: guide, What: "card", Area: CardArea(guide))).ToList();
        if (withBodies)
            parts.AddRange(guides.Select(guide => (guide, "body", BodyArea(guide))));
        string[] fixtures =
        [
            "Guidance/Screen/Confirm",
            "Guidance/Screen/Prompt",
            .. HudCorners.Select(part => $"PlayerHud/{part}"),
        ];
        // These areas are already in screen points and so do not go through the camera as the
        // cards do. A path may match several objects, and each one shown adds an area; a hidden
        // fixture adds none.
        var fixedParts = (
            from path in fixtures
            from shown in AllShown(path)
            select (What: path, Area: Box.Of(shown).Area.Transformed(shown.Transform.LocalToWorld))
        ).ToList();
        // An egg's price hangs in the air over its nest, where walkers' heads and flyers' boots come to rest.
        var prices = (
            from egg in SceneObject.FindAll<Egg>()
            from shown in egg.Transform.Find("UI")!.SceneObject.GetAllInChildren<Box>()
            where shown.SceneObject.ActiveInHierarchy
            select (
                What: $"the {shown.SceneObject.Name} of {egg.SceneObject.Name}'s price",
                Area: OnScreen(shown.Area.Transformed(shown.Transform.LocalToWorld))
            )
        ).ToList();

        // Each pair turns up twice, once in either order, and comparing the names keeps one of the
        // two. This relies on each guide having its own name.
        var laps =
            from one in parts
            from other in parts
            where one.Guide != other.Guide && one.Area.Overlaps(other.Area)
            where string.CompareOrdinal(one.Guide.SceneObject.Name, other.Guide.SceneObject.Name) < 0
            select $"{one.Guide.SceneObject.Name}'s {one.What} and {other.Guide.SceneObject.Name}'s {other.What}";
        // Walkers' feet stand on the floor, so they are left to the floor to keep off what lies below it.
        var onFixtures =
            from part in parts
            where part.What == "card" || inFlight
            from fixture in fixedParts
            where part.Area.Overlaps(fixture.Area)
            select $"{part.Guide.SceneObject.Name}'s {part.What} and {fixture.What}";
        // Unlike the fixtures, prices are checked against the bodies of walkers too.
        var onPrices =
            from part in parts
            from price in prices
            where part.Area.Overlaps(price.Area)
            select $"{part.Guide.SceneObject.Name}'s {part.What} and {price.What}";
        string faults = string.Join("\n", laps.Concat(onFixtures).Concat(onPrices));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A flyer's wings are small enough to lie among the gloves at its shoulders. At no pose of a whole flap does a glove
    /// that they meet cover them.
    /// </summary>
    void AssertWingsAreDrawnOverGlovesThroughAFlap()
    {
        // A set, so that a fault lasting many frames is reported once, and sorted, so that the
        // message reads the same from run to run.
        var faults = new SortedSet<string>();
        int meetings = 0;
        for (int frame = 0; frame < FramesOfAFlap; frame++)
        {
            Host.Step();
            // Read again after each step, since the pose, and with it what overlaps, changes from
            // frame to frame.
            var backToFront = DrawQueue.Sorted().ToArray().Select(entry => entry.Renderer).ToList();
            foreach (var guide in SceneObject.FindAll<LevelGuide>())
            {
                var wings = guide.Transform.Find("Model/Wings")!.SceneObject.Get<SpriteRenderer>()!;
                // Takes only gloves that are really drawn: a tip without a renderer or sprite,
                // disabled or inactive, is passed over, as is one whose bounds do not meet the
                // wings.
                var gloves =
                    from tip in guide.SceneObject.GetAllInChildren<WeaponController>()
                    let drawn = tip.SceneObject.Get<SpriteRenderer>()
                    where drawn is { Enabled: true, Sprite: not null } && drawn.SceneObject.ActiveInHierarchy
                    where drawn.Bounds.Overlaps(wings.Bounds)
                    select drawn;
                foreach (var glove in gloves)
                {
                    meetings++;
                    if (backToFront.IndexOf(glove) > backToFront.IndexOf(wings))
                        faults.Add($"{PathOf(glove.Transform)} is drawn over {guide.SceneObject.Name}'s wings");
                }
            }
        }
        // With no overlap at all the check for faults would pass without having compared anything.
        Assert.True(meetings > 0, "No glove came near any wings, so the test saw nothing");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>On the screen, what is drawn of a guide apart from its card.</summary>
    static Bounds BodyArea(LevelGuide guide) => OnScreen(DrawnWorldArea(guide));

    static Bounds DrawnWorldArea(LevelGuide guide)
    {
        Bounds? body = null;
        foreach (var drawn in guide.SceneObject.GetAllInChildren<Renderer>())
        {
            // Skips what hangs below the sign, which is measured as the card, and grows the box by
            // both corners of each remaining renderer. The first one starts the box, so the origin
            // is not drawn in by mistake.
            if (drawn.Enabled && drawn.SceneObject.ActiveInHierarchy && !PathOf(drawn.Transform).Contains("/Sign/"))
                body = body is { } some ? some.Including(drawn.Bounds.Min).Including(drawn.Bounds.Max) : drawn.Bounds;
        }
        // Throws because an empty area would overlap nothing and let a guide that is not drawn
        // pass the layout checks.
        return body ?? throw new InvalidOperationException($"Nothing of {guide.SceneObject.Name} is drawn");
    }

    static Bounds CardArea(LevelGuide guide) => OnScreen(CardWorldArea(guide));

    static Bounds CardWorldArea(LevelGuide guide)
    {
        // A guide holds either a stage's card or the one that leads back, and having neither fails
        // here. The cast gives both a common type for the ?? operator.
        var card = ((Component?)guide.stage ?? guide.back)!.Transform;
        return Box.Of(card.SceneObject).Area.Transformed(card.LocalToWorld);
    }

    /// <summary>
    /// Converts just the two corners, which gives a proper box as long as the camera neither turns
    /// nor flips the axes.
    /// </summary>
    static Bounds OnScreen(Bounds world) =>
        new(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));

    void Win(int stage, Hardware hardware, bool flying = false, bool eggsLaid = false)
    {
        // Saved before the launch, so that the stage starts with the next one already open.
        Save((SavedKeys.MaxAvailableSceneId, stage + 1));
        LaunchStage(stage);
        Use(hardware);
        if (eggsLaid)
        {
            EggSpawnedController.Instance!.SpawnEgg(0, Asset<EggSO>("ScriptableObjects/Eggs/Speckled"));
            EggSpawnedController.Instance.SpawnEgg(1, Asset<EggSO>("ScriptableObjects/Eggs/Starry"));
        }
        Level.CleanUp();
        // Set before the guides are called, since they come on foot or on wings as the winner
        // does.
        Player.Get<PlayerMovementController>()!.Flying = flying;
        VictoryChest.Instance!.GuideToNextLevel();
        // Time for the guides to arrive and come to rest; the layout checks need them still.
        Host.Run(7);

        // The first stage's hint about its box, which no winner still has on show.
        AllShown("FirstBoxNotice").ForEach(hint => hint.SetActive(false));
    }
}
