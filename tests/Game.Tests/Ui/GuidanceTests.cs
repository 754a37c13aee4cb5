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
            Assert.DoesNotContain(Cards, other => other != card && Vector2.Distance(OnScreen(other), centre) < 190);
        }
    }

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
