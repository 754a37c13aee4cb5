/*
 * Follows bosses from their arrival through talk, payment, fight and death to their return. Summon
 * launches a stage whose rules bring a boss at player level 1, levels the player up and returns
 * the one boss that came. Talk then sits through the conversation and returns the names of its
 * lines, whose last one tells how it ended. Tests go on from there, reading the bosses present
 * from the controller's static instance.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Enemies;

public class BossTests : EnemyTest
{
    const string Sexton = "Sexton_Tutorial_0";
    const string Bogwort = "Bogwort_Tutorial_1";

    static List<SceneObject> Bosses => [.. BossSpawnedController.Instance!.CurrentBosses.Values];

    public static TheoryData<string> AllBosses => [Sexton, Bogwort, "Highwayman", "Abbot", "Ramlord", "MoonKing"];

    [Theory]
    [MemberData(nameof(AllBosses))]
    public void ABossDressesWalksInTalksAndFightsAPlayerWhoCannotPay(string name)
    {
        var boss = Summon(name);
        var definition = Asset<PlayableCharacterSO>(PathOf(name));
        Assert.False(Camera.Main!.View.Contains(boss.Transform.Position));
        // The boss arrives with one tip at most; the full outfit is only checked further down,
        // once it has grown.
        Assert.InRange(Gear(boss).Tips, 0, 1);

        Assert.Equal(["Greeting", "Retort", "Price", "Offer", "Refused"], Talk());

        Assert.Equal(GameStateEnum.RUNNING, State.State);
        RunUntil(() => Health.Health < Health.MaxHealth, 20);
        // Gloves count once each and boots twice: 2 gloves of 3 bones with boots of 2 bones would
        // make 2 * 3 + 2 * 2 = 10 bones and 2 + 2 = 4 tips.
        RunUntil(() =>
            Gear(boss).Bones
            == definition.StartGloveCount * definition.StartGloveBoneCount + 2 * definition.StartBootsBoneCount
        );
        Assert.Equal(definition.StartGloveCount + 2, Gear(boss).Tips);
    }

    /// <summary>
    /// The price is the gold before less the gold left: 311 - 156 = 155 for the first boss, and all
    /// 510 for the second. The spoken line must contain that number.
    /// </summary>
    [Theory]
    [InlineData(Sexton, 311, 156, Language.English)]
    [InlineData("Highwayman", 510, 0, Language.Chinese)]
    public void ABossThatIsPaidFightsOnThePlayersSide(string name, int gold, int left, Language language)
    {
        var boss = Summon(name);
        Languages.Selected = language;
        Give("GetGold", gold);

        Assert.Equal("Paid", Talk()[^1]);
        Assert.Equal(left, Player.Get<PlayerGold>()!.Value);
        Assert.Contains(
            $"{gold - left}",
            Player.Transform.Find($"HeadTop/Dialogues/{name}")!.SceneObject.Get<PlayerBossDialogue>()!.Current!.Text
        );

        Dress(RightArm, "Crossbow", 2);
        Dress(LeftArm, "Crossbow", 2);
        Host.Run(3);
        // Clears earlier damage, so that any loss in the next stretch comes from the two allies
        // fighting side by side.
        Health.Health = Health.MaxHealth;
        float friendHealth = boss.Get<PlayerHealth>()!.Health;
        Host.Run(10);
        Assert.Equal((Health.MaxHealth, friendHealth), (Health.Health, boss.Get<PlayerHealth>()!.Health));

        // Collecting null takes the crossbows away, so the kill below can be credited to the boss.
        Collector.CollectWeapon(null, (int)CharmPart.ArmRight, true);
        Collector.CollectWeapon(null, (int)CharmPart.ArmLeft, true);
        Host.Run(3);
        // Send takes an offset from the player, so the difference puts the enemy where the boss
        // stands.
        var enemy = Send("Miser", boss.Transform.Position.X - Place.X);
        RunUntil(() => enemy.IsDead);
        Assert.Same(boss, enemy.PlayerWhoKillMe);
    }

    [Fact]
    public void AnOfferThatFallsJustShortMayWinABossOverForNothing()
    {
        Summon("Highwayman");
        Give("GetGold", 499);

        Assert.Equal("WonOver", Talk()[^1]);

        Assert.Equal(499, Player.Get<PlayerGold>()!.Value);
        Assert.Empty(Level.BossDamageColliders);
    }

    [Fact]
    public void ABossCanBeBeatenAndComesAgainWithItsWholeTalk()
    {
        var boss = Summon("Highwayman", "bossSpawnChance: 1\nbossSpawnIntervalMin: 8\nbossSpawnIntervalMax: 8");
        foreach (int limb in (int[])[RightArm, LeftArm, RightShoulder, LeftShoulder])
            Dress(limb, "Boxer", 5);
        Talk();

        RunUntil(() => boss.Get<PlayerHealth>()!.IsDead, 60);
        RunUntil(() => Bosses.Count == 0);
        // The interval is fixed at 8 and the chance is 1, so the next boss must come within 9.
        RunUntil(() => Bosses.Count == 1, 9);

        Assert.Equal(5, Talk().Count);
        Assert.Equal([-2], BossSpawnedController.Instance!.CurrentBosses.Keys);
    }

    [Fact]
    public void NoBossComesOnceTheStageIsOver()
    {
        var boss = Summon("Highwayman", "bossSpawnChance: 1\nbossSpawnIntervalMin: 8\nbossSpawnIntervalMax: 8");
        Talk();
        var health = boss.Get<PlayerHealth>()!;
        // Its armour takes the first blows.
        RunUntil(() =>
        {
            // Runs on every check until the boss has left the list, and strikes only while it can
            // be hurt.
            if (!health.isInvincible)
                Strike(health, health.MaxHealth);
            return Bosses.Count == 0;
        });

        Level.CleanUp();
        // Longer than the fixed interval of 8, so a boss still to come would have shown itself.
        Host.Run(10);

        Assert.Empty(Bosses);
    }

    [Fact]
    public void ThePauseMenuOverATalkNeitherEndsItsPauseNorLosesItsOwn()
    {
        Summon(Sexton);
        RunUntil(() => AIBoss.InConversation);
        Host.Run(1);

        Tap(Key.Escape);
        Assert.True(Level.IsScreenOpen);
        Tap(Key.Escape);
        // The menu is closed but time stays at 0, because the talk beneath it still holds its own
        // pause.
        Assert.Equal((false, 0f), (Level.IsScreenOpen, Time.Scale));

        Tap(Key.Escape);
        // Lets the talk run out under the open menu; 15 equals the longest that Talk itself would
        // sit through, 30 looks of 0.5. Time must stay at 0 until the menu closes too.
        Host.Run(15);
        Assert.Equal(0, Time.Scale);
        Tap(Key.Escape);
        AssertBackInPlay();
    }

    /// <summary>A talk halts the game with no screen over it, so play still hears the keys: down gathers no combo.</summary>
    [Fact]
    public void KeysDuringATalkStartNothing()
    {
        Summon(Sexton);
        RunUntil(() => AIBoss.InConversation);
        Host.Run(1);
        Assert.Equal(GameStateEnum.PAUSE, State.State);
        // Sets the state so that a combo would otherwise be allowed, which leaves the pause as
        // what must prevent it.
        State.ComboingPlayerLevel = 0;
        State.PlayerCanCombos[0] = true;

        Host.Devices.Press(Key.S);
        Host.Step(3);
        Assert.NotEqual(ePlayerComboState.EPWS_PREPARE, State.PlayerComboStates[0]);
        Host.Devices.Release(Key.S);
    }

    [Fact]
    public void EachTutorialBossIsMetOnceInASave()
    {
        string all = $"{Sexton} {Bogwort} Abbot";

        // Elements are evaluated from left to right, so this is three launches in a row. What was
        // met must carry over from one to the next.
        string[] met = [Summon(all).Name, Summon(all).Name, Summon(all).Name];

        Assert.Equal(all.Split(' '), met);
    }

    [Fact]
    public void ALongComboOpensABosssHandsAndAHandTearsAnArmOff()
    {
        var boss = Summon(Sexton, "handGraspComboThreshold: 2\ncomboTimeInterval: 1");
        Talk();
        Dress(RightArm, "Default", 5);
        Dress(LeftArm, "Default", 5);
        RunUntil(() => Vector2.Distance(boss.Transform.Position, Place) < 4);
        var before = Gear(boss);

        State.PlayerComboStates[0] = ePlayerComboState.EPWS_LAUNCH;
        // Three kills exceed the grasp threshold of 2 set in the rules above; each is a close hit
        // with the player as its source.
        for (int kill = 0; kill < 3; kill++)
        {
            var victim = Send("CryptBat", -40);
            victim.TakeDamage(
                new()
                {
                    damage = 99,
                    instanceID = victim.SceneObject.InstanceId,
                    source = Player,
                    isCloseHit = true,
                }
            );
        }
        // The kills drop exactly one box, which is removed so that it cannot be opened during the
        // rest of the test.
        Assert.Single(Lying<BlindBoxCollectible>()).DestroySelf();
        RunUntil(() => GraspPoint.graspPoints.Count > 0, 4);
        Tap(Key.W);

        RunUntil(() => Gear(boss) == (before.Tips - 1, before.Bones - 1), 5);
    }

    [Fact]
    public void TheHighwaymanGoesForABoxAndWearsWhatHeFinds()
    {
        var boss = Summon("Highwayman");
        Talk();
        Host.Run(1);
        var before = Gear(boss);
        float away = MathF.Sign(boss.Transform.Position.X - Place.X);

        Send("CryptBat", 5).Kill(Player.Transform);
        var box = Assert.Single(Lying<BlindBoxCollectible>()).SceneObject;
        // Puts the box 5 beyond the boss as seen from the player, so the boss is nearer: with the
        // player at 0 and the boss at 4 it lies at 9.
        box.Transform.Position = new(boss.Transform.Position.X + 5 * away, 1);

        RunUntil(() => Gear(boss) != before, 20);
        Assert.False(box.ActiveSelf || Level.IsScreenOpen);
        Assert.Equal(GameStateEnum.RUNNING, State.State);
    }

    [Fact]
    public void AWingedPlayerMeetsAWingedBoss()
    {
        LaunchWith(Hardware.Keyboard, rules: RulesFor("Ramlord"));
        // The wings must be worn before the level rises and brings the boss, so this test does not
        // use Summon.
        Collector.CollectWings(Asset<WingsSO>("ScriptableObjects/Wings/Wings_0_0"), true);
        LevelUp();

        Assert.Equal(5, Talk().Count);

        RunUntil(() => Bosses[0].Get<PlayerMovementController>()!.Flying);
        Host.Run(10);
        Assert.True(Camera.Main!.View.Contains(Bosses[0].Transform.Position));
    }

    static string PathOf(string boss) => $"{BossSpawnedController.BossesFolder}/{boss}";

    /// <summary>
    /// Takes names separated by spaces, so "Abbot Ramlord" becomes a list of two paths. The closing
    /// line break lets Summon append further rules.
    /// </summary>
    static string RulesFor(string bosses) =>
        $"bossSpawnPlayerLevel: 1\nbosses: [{string.Join(", ", bosses.Split(' ').Select(PathOf))}]\n";

    SceneObject Summon(string bosses, string rules = "")
    {
        LaunchWith(Hardware.Keyboard, rules: RulesFor(bosses) + rules);
        Assert.Empty(Bosses);
        LevelUp();
        return Assert.Single(Bosses);
    }

    /// <summary>Sits through a talk, in which the game stands still, and answers the names of its lines.</summary>
    List<string> Talk()
    {
        RunUntil(() => AIBoss.InConversation);
        List<string> lines = [];
        // Looks at most 30 times, so a talk that never ends fails below instead of hanging.
        for (int look = 0; look < 30 && AIBoss.InConversation; look++)
        {
            Host.Run(0.5f);
            // Between two lines no bubble is open and the look is skipped; two open at once would
            // throw.
            if (Opened<SpeechBubble>().SingleOrDefault()?.Transform is not { } bubble)
                continue;
            Assert.Equal(0, Time.Scale);
            AssertNothingIsClipped();
            // A bubble called just "Bubble" is known by its parent's name.
            lines.Add((bubble.SceneObject.Name == "Bubble" ? bubble.Parent! : bubble).SceneObject.Name);
        }
        Assert.False(AIBoss.InConversation);
        // A line that stays up for several looks was noted each time, so repeats are dropped.
        return [.. lines.Distinct()];
    }
}
