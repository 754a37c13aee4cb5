namespace Overreach.Game.Tests.Ui;

public class GuidanceTests : MenuTest
{
    const int BackGuide = 6;

    static List<SceneObject> Cards => AllShown("Sign/Card");

    [Theory, MemberData(nameof(AllHardware))]
    public void AGuideLeadsToItsStageOnceThatIsOpen(Hardware hardware)
    {
        Win(0, hardware);
        Assert.Equal(Cards[1], Assert.Single(Cards, HasFocus));

        Choose(Cards[2], Key.D);
        Assert.False(StageInfoController.IsStageChosen);
        Assert.False(IsShown("Guidance/Screen/Confirm"));

        Choose(Cards[1], Key.A);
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

    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(3, false), InlineData(4, false)]
    [InlineData(5, false), InlineData(0, true), InlineData(4, true), InlineData(5, true)]
    public void EveryCardComesToRestInViewAndApart(int stage, bool flying)
    {
        Languages.Selected = flying ? Language.Chinese : Language.English;
        Win(stage, Hardware.Keyboard, flying);

        AssertCardsAreInViewAndApart();
        // Spread wings are wider than the room between two guides.
        AssertNothingOfOneGuideLapsOverAnother(withBodies: !flying);
    }

    [Fact]
    public void AWinnersComboNoticeMakesWayForTheCards()
    {
        LaunchStage(2);
        GameManager.GameState!.PlayerCanCombos[0] = true;
        Host.Step(2);
        Assert.True(IsShown("ComboNotify"));

        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);

        Assert.False(IsShown("ComboNotify"));
    }

    [Fact]
    public void GuidesFlyToAWinnerWhoHasClimbedOutOfSightOfTheFloor()
    {
        LaunchArena("Chest: { active: true }\nGuidance: { active: true }\nCamera: { position: [30, 40] }");
        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);

        AssertCardsAreInViewAndApart();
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
        guide.Get<PlayerMovementController>()!.Enabled = false;
        (body.Transform.Position, body.GravityScale, body.Velocity) = (new(-11, 0.3f), 0, new(5, 0));

        var ledge = SceneObject.Find("Ledge")!.Get<Collider>()!;
        ledge.IsTrigger = false;
        ledge.Transform.Position = new(-8, 0.9f);
        Host.Run(1.2f);

        Assert.InRange(body.Transform.Position.X, -6, 0);
    }

    [Theory, InlineData(0, "Player 1 wins!"), InlineData(1, "Player 2 wins!")]
    public void WhoeverOfTwoOpensTheChestIsNamedAndEitherPicksTheNextStage(int winner, string verdict)
    {
        Save((SavedKeys.Intro(1), 1));
        LaunchStage(0, characters: [Rattle, Marigold]);
        Host.Step(2);
        VictoryChest.Instance!.OpenChest(State.GetPlayer(winner)!.GetInChildren<PlayerArm>()!);
        RunUntil(() => IsShown("Guidance/Screen/Confirm"));

        Assert.Equal(verdict, TextOf("WinnerBanner"));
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
            Assert.InRange(centre.X, 90, Screen.Width - 90);
            Assert.InRange(centre.Y, 30, Screen.Height - 200);
        }
        AssertNothingOfOneGuideLapsOverAnother(withBodies: false);
        // The soil is drawn in front of the guides and of all that they carry, so no card may reach below their feet.
        foreach (var guide in SceneObject.FindAll<LevelGuide>())
            Assert.True(CardWorldArea(guide).Min.Y > DrawnWorldArea(guide).Min.Y, $"{guide.SceneObject.Name}'s card");
    }

    /// <summary>Neither a guide's card nor its body covers another's, and no card covers the button that confirms.</summary>
    static void AssertNothingOfOneGuideLapsOverAnother(bool withBodies)
    {
        var guides = SceneObject.FindAll<LevelGuide>();
        Assert.Equal(BackGuide + 1, guides.Count);
        var parts = guides.Select(guide => (Guide: guide, What: "card", Area: CardArea(guide))).ToList();
        if (withBodies)
            parts.AddRange(guides.Select(guide => (guide, "body", BodyArea(guide))));
        var buttons = AllShown("Guidance/Screen/Confirm")
            .Select(button => Box.Of(button).Area.Transformed(button.Transform.LocalToWorld))
            .ToList();

        var laps =
            from one in parts
            from other in parts
            where one.Guide != other.Guide && one.Area.Overlaps(other.Area)
            where string.CompareOrdinal(one.Guide.SceneObject.Name, other.Guide.SceneObject.Name) < 0
            select $"{one.Guide.SceneObject.Name}'s {one.What} and {other.Guide.SceneObject.Name}'s {other.What}";
        // The feet stand on the floor, so they are left to the floor to keep off the button below it.
        var onButton =
            from part in parts
            where part.What == "card" && buttons.Exists(part.Area.Overlaps)
            select $"{part.Guide.SceneObject.Name}'s card and the button";
        string faults = string.Join("\n", laps.Concat(onButton));
        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>On the screen, what is drawn of a guide apart from its card.</summary>
    static Bounds BodyArea(LevelGuide guide) => OnScreen(DrawnWorldArea(guide));

    static Bounds DrawnWorldArea(LevelGuide guide)
    {
        Bounds? body = null;
        foreach (var drawn in guide.SceneObject.GetAllInChildren<Renderer>())
        {
            if (drawn.Enabled && drawn.SceneObject.ActiveInHierarchy && !PathOf(drawn.Transform).Contains("/Sign/"))
                body = body is { } some ? some.Including(drawn.Bounds.Min).Including(drawn.Bounds.Max) : drawn.Bounds;
        }
        return body ?? throw new InvalidOperationException($"Nothing of {guide.SceneObject.Name} is drawn");
    }

    static Bounds CardArea(LevelGuide guide) => OnScreen(CardWorldArea(guide));

    static Bounds CardWorldArea(LevelGuide guide)
    {
        var card = ((Component?)guide.stage ?? guide.back)!.Transform;
        return Box.Of(card.SceneObject).Area.Transformed(card.LocalToWorld);
    }

    static Bounds OnScreen(Bounds world) =>
        new(Camera.Main!.WorldToScreen(world.Min), Camera.Main.WorldToScreen(world.Max));

    void Win(int stage, Hardware hardware, bool flying = false)
    {
        Save((SavedKeys.MaxAvailableSceneId, stage + 1));
        LaunchStage(stage);
        Use(hardware);
        Level.CleanUp();
        Player.Get<PlayerMovementController>()!.Flying = flying;
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);

        // The first stage's hint about its box, which no winner still has on show.
        AllShown("FirstBoxNotice").ForEach(hint => hint.SetActive(false));
    }
}
