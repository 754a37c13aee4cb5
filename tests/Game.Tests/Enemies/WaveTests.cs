/*
 * Runs the game headlessly through its waves and checks which spawner nodes open, when and where
 * enemies appear, and what the banner announces about them. A test launches a stage or arena,
 * opens nodes by wearing a glove, by gaining levels or by activating them directly, then advances
 * the host and looks at the result. OpenNodes and the inherited Troops are read afresh after
 * frames have run, so a check placed before the needed steps sees the earlier state.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Enemies;

public class WaveTests : EnemyTest
{
    const string Waves = "spawnCooldown: 2\ndifficultyCurve: [[0, 30]]\n";

    /// <summary>
    /// Builds names from the hierarchy as grandparent/parent/node, such as "0/Right/0". The tests
    /// compare these strings, so renaming or reparenting a spawner object breaks them.
    /// </summary>
    static List<string> OpenNodes =>
        [
            .. from node in Opened<EnemySpawnerControllerGame>()
            let side = node.Transform.Parent!
            select $"{side.Parent!.SceneObject.Name}/{side.SceneObject.Name}/{node.SceneObject.Name}",
        ];

    [Fact]
    public void TheFirstGloveBringsWavesWhoseSoulsEarnABox()
    {
        LaunchStage(0);
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1);
        WalkUntil(Lying<BlindBoxCollectible>()[0].Transform.Position.X, () => Level.IsScreenOpen);
        Host.Run(1);
        Confirm();
        Host.Run(1);
        Confirm();
        PauseOrBack("Close");
        Assert.False(Level.IsScreenOpen);
        // The side is read back from the worn slot rather than assumed, and the wave checks below
        // follow whichever arm got the glove.
        bool isOnRight = Worn.GetWeaponSlot(RightArm) != null;
        Assert.Empty(OpenNodes);

        RunUntil(() => Troops.Count > 0, 30);
        Assert.Equal([isOnRight ? "0/Right/0" : "0/Left/0"], OpenNodes);
        // Mirroring X lets one comparison serve both sides: for the left it demands X < -Max.X,
        // which is the left edge while the view is centred on x = 0.
        Assert.True(Troops[0].Transform.Position.X * (isOnRight ? 1 : -1) > Camera.Main!.View.Max.X);
        Host.Run(0.5f);
        Assert.Equal(Troops[0].Name, TextOf("EnemyBanner/Panel/Name"));
        Assert.True(IsShown(isOnRight ? "EnemyBanner/Panel/Right" : "EnemyBanner/Panel/Left"));

        RunUntil(() => Player.Get<PlayerXp>()!.Xp > 0, 30);
        RunUntil(() => State.GetPlayerLevel(0) == 1, 60);
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 20);
        var items = Lying<BlindBoxCollectible>()[0].Items;
        Assert.Equal((4, 1, 1), (items.Count, items.OfType<WeaponSO>().Count(), items.OfType<BoneSO>().Count()));
    }

    /// <summary>
    /// With an interval of 2, a node opens at the second level of a pair. The glove has already
    /// opened 0/Right/0, so the first "0/0" is its left twin; afterwards a repeated entry means
    /// both sides of one node. The first mode moves on through the first number (1/0, 2/0) before
    /// reaching 0/1, the second through the last number (0/1, 0/2, 0/3).
    /// </summary>
    [Theory]
    [InlineData("ESM_Stratum", "0/0 1/0 1/0 2/0 2/0 0/1")]
    [InlineData("ESM_Level", "0/0 0/1 0/1 0/2 0/2 0/3")]
    public void LevelsOpenBothSidesOfOneNodeAfterAnother(string mode, string strataAndLevels)
    {
        LaunchArena(
            $"EnemyManager: {{ components: {{ EnemyManager: {{ enemySpawnMode: {mode}, playerLevelInterval: 2 }} }} }}"
        );
        Dress(RightArm, "Default");
        Raise("Resume");
        Host.Run(2.1f);
        Assert.Equal(["0/Right/0"], OpenNodes);

        foreach (string expected in strataAndLevels.Split(' '))
        {
            var before = OpenNodes;
            State.IncrementPlayerLevel(0);
            EnemyManager.Instance!.OnPlayerLevelUp(0);
            Host.Step(2);
            Assert.Equal(before, OpenNodes);
            State.IncrementPlayerLevel(0);
            EnemyManager.Instance.OnPlayerLevelUp(0);
            Host.Step(2);
            Assert.Matches(expected.Replace("/", "/.*/"), Assert.Single(OpenNodes.Except(before)));
        }
    }

    [Fact]
    public void EachOfTwoPlayersOpensItsOwnSide()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        EnemyManager.Instance!.PlayerLevelInterval = 1;

        // Two levels of player 1 open two nodes on the right and one level of player 0 opens one
        // on the left. The names are sorted, so the order of opening is not checked.
        LevelUp(player: 1);
        LevelUp(player: 1);
        LevelUp(player: 0);

        Assert.Equal(["0/Left/0", "0/Right/0", "1/Right/0"], OpenNodes.Order());
    }

    [Fact]
    public void AWaveSpendsItsBudgetOneEnemyEveryTenFramesFromOutsideTheViewAndRests()
    {
        LaunchArena(rules: Waves);
        // Moving and resizing the view shows that spawn heights follow the camera and not fixed
        // places in the level.
        Camera.Main!.Transform.Position += new Vector2(0, 30);
        Camera.Main.HalfHeight = 11;
        Node("0/Left/0").SceneObject.SetActive(true);

        List<int> frames = [];
        for (int frame = 0; frame < 340; frame++)
        {
            Host.Step();
            // Frames are noted when the troop count differs from the number noted so far, which
            // relies on one arrival per frame and on no enemy leaving during the run.
            if (Troops.Count == frames.Count)
                continue;
            frames.Add(frame);
            var (at, view) = (Troops[^1].Transform.Position, Camera.Main.View);
            Assert.InRange(at.X, view.Min.X - 5, view.Min.X - 1);
            Assert.InRange(at.Y, view.Min.Y, view.Max.Y);
        }

        // Four bats of 8 health are the first to reach 30.
        Assert.Equal([0, 10, 20, 30], frames.Take(4).Select(frame => frame - frames[0]));
        // The fifth enemy starts the next wave: about 130 frames fits the usual ten plus the
        // cooldown of 2 seconds at 60 frames a second.
        Assert.InRange(frames[4] - frames[3], 128, 132);
    }

    /// <summary>
    /// The shares 0.6, 0.3 and 0.1 act as running bounds of 0.6, 0.9 and 1. A draw of 0.5 falls in
    /// the first and picks node 1, 0.7 falls in the second and picks node 2, and 0.95 falls in the
    /// last and picks node 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0/Left/1")]
    [InlineData(0.7f, "0/Left/2")]
    [InlineData(0.95f, "0/Left/0")]
    public void ASideLeansToWhatIsHoardedAmongItsOpenNodes(float draw, string chosen)
    {
        LaunchArena();
        foreach (string node in (string[])["0/Left/0", "0/Left/1", "0/Left/2"])
            Node(node).SceneObject.SetActive(true);
        Host.Step(2);

        Assert.Same(Node(chosen), Node("0/Left/0").chooseBestGroup(draw, 0.6f, 0.3f, 0.1f));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryKindFitsTheBannerWithItsPortraitItsHintAndItsVoice(Language language)
    {
        LaunchArena();
        Languages.Selected = language;
        Assert.Equal(36, EnemyManager.AllEnemies.Length);

        foreach (var kind in EnemyManager.AllEnemies)
        {
            EnemyManager.Instance!.NewEnemyType(kind, 3);
            RunUntil(() => SoundManager.Commands.Any(told => told.Sound == kind.EnterStageAudioClip), 0.1f);
            Host.Step(2);
            Assert.Same(kind.icon, Shown("EnemyBanner/Panel/Left").Get<Image>()!.Sprite);
            // The comparison is strict, so a kind with equal weights must not show the gold hint.
            Assert.Equal(kind.WeightGold > kind.WeightFame, IsShown("EnemyBanner/Panel/Gold"));
            AssertNothingIsClipped();
        }

        // The last banner has to be gone before the final check, which expects that a call with 0
        // in place of 3 brings up none.
        Host.Run(4);
        EnemyManager.Instance!.NewEnemyType(Kind("CryptBat"), 0);
        Host.Step(3);
        Assert.False(IsShown("EnemyBanner"));
    }
}
