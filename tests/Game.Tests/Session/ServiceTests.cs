/*
 * Checks what a running level does beyond its own rules: arming loot boxes, booking kills and
 * gold, switching maps for wings, limiting movement and opening the inventory before the first
 * box. Each test launches an arena, acts through the level, the collector or an event, and then
 * reads statistics, variables or the objects lying about. Kill makes a real enemy and deals it
 * damage, so the booking runs through the enemy's own health.
 */
using Overreach.Game.Tests.Items;

namespace Overreach.Game.Tests.Session;

/// <summary>What the level does for the rest of the game.</summary>
public class ServiceTests : LootTest
{
    [Fact]
    public void LevelUpsArmOneBoxAndOnlyAPlayersKillsAreCounted()
    {
        LaunchArena(rules: "blindBoxSpawnAroundPlayer: false", characters: TwoPlayers);
        Host.Run(2.5f);
        // Two level-ups in a row still leave a single box on the ground.
        Level.OnPlayerLevelUp(0);
        Level.OnPlayerLevelUp(0);

        string name = Kill(by: State.GetPlayer(1));
        Kill(by: State.GetPlayer(1));
        // The third kill is credited to the level's own object, which is no player, so neither the
        // count per player nor the count per enemy name includes it.
        Kill(by: Level.SceneObject);

        Assert.Single(Lying<BlindBoxCollectible>());
        Assert.Equal([0, 2, 0, 0], GameStatistics.Instance!.EnemiesKilled);
        Assert.Equal([(name, 2)], GameStatistics.Instance.GetEnemiesKilledList());
    }

    [Theory]
    [InlineData(1, "LS_Flying")]
    [InlineData(2, "LM_Flying")]
    public void WingsBringTheFlyingMapAndTheScenerySinksOnceTheChestAppears(int players, string map)
    {
        LaunchArena(
            """
            Scenery:
              components:
                SimpleTranslation: {}
                GameEventListenerWings: { gameEvent: ScriptableObjects/Events/GetWings, response: SimpleTranslation.OnEquipWings }
                GameEventListener: { gameEvent: ScriptableObjects/Events/ChestAppeared, response: SimpleTranslation.OnChestAppeared }
            """,
            characters: TwoPlayers[..players]
        );
        var (wings, scenery) = (Asset<WingsSO>($"{Assets}/Wings/Wings_0_0"), SceneObject.Find("Scenery")!.Transform);
        // Raised before the wings are worn, the event changes neither the map nor the scenery. It
        // has to be raised again after the wings for the sinking to start.
        Raise("ChestAppeared");
        Assert.Equal(["LS"], ShownMaps());

        Collector.CollectWings(wings, false);
        Host.Run(1);
        Assert.Equal([map], ShownMaps());
        Assert.Equal(0, scenery.Position.Y);

        Raise("ChestAppeared");
        Host.Run(1);
        // One second of sinking covers the wings' speed once, downwards. The tolerance allows for
        // a step more or less.
        Assert.Equal(-wings.upWardSpeed, scenery.Position.Y, 0.1f);

        static IEnumerable<string> ShownMaps() =>
            SceneObject
                .FindWithTag(Tags.Maps)!
                .Transform.Children.ToArray()
                .Select(child => child.SceneObject)
                .Where(shown => shown.ActiveSelf && shown.Name.StartsWith('L'))
                .Select(shown => shown.Name);
    }

    /// <summary>
    /// With bounds at -20 and 20, a move from -19.5 by -0.5 lands on the bound and is refused,
    /// while -0.4 stops at -19.9 and is allowed. Only the side moved towards counts: from 25,
    /// already outside, a step back of 1 is allowed.
    /// </summary>
    [Theory]
    [InlineData(-19.5f, -0.5f, false)]
    [InlineData(-19.5f, -0.4f, true)]
    [InlineData(19.5f, 0.5f, false)]
    [InlineData(25, -1, true)]
    public void AMoveMayNotReachTheBoundItHeadsFor(float x, float move, bool allowed)
    {
        LaunchArena();
        Player.Transform.Position = new(x, 0);

        Assert.Equal(allowed, Level.CheckPlayerMovement(0, Player.Transform, move));
    }

    [Fact]
    public void TheTakingsOfEachLevelAreAddedToTheRuns()
    {
        LaunchArena();

        foreach (int gold in new[] { 30, 12 })
        {
            // The gold needs a step to be counted before the arena is loaded again. That load
            // closes the level and adds its takings to the total, so 30 and 12 make 42.
            Give("GetGold", gold);
            Host.Step();
            SceneDirector.Load("Arena");
            Host.Step();
            AwaitPlayers();
        }

        Assert.Equal(42, Asset<IntVariable>($"{Assets}/Variables/GlobalGold").value);
    }

    /// <summary>
    /// Stage IDs start at 0, so 2 is the third stage. Owning something on stage 1, or owning
    /// nothing on stage 2, brings the box at once.
    /// </summary>
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void FromTheThirdStageOnWhoeverOwnsSomethingDressesBeforeTheFirstBox(int stage, bool owns, bool dresses)
    {
        LaunchArena();
        Host.Step(2);
        if (owns)
            Collector.CollectHelmet(Asset<HelmetSO>($"{Assets}/Helmets/Helmet_0_0"), false);

        // The helmet collected in the first arena has to carry over to this second launch, which
        // is what makes the player an owner.
        LaunchArena("Chest: { active: true }", $"levelID: {stage}");
        Host.Run(3);
        Assert.Equal((dresses, dresses ? 0 : 1), (Level.IsPlayerInInventory(), Lying<BlindBoxCollectible>().Count));

        if (dresses)
            Host.Devices.Tap(Key.Escape);
        // Where the inventory opened, the box comes only after Escape closes it. In the other rows
        // it is already lying there.
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 1);
    }

    /// <summary>
    /// Returns the name under which the kill is booked. The enemy gets a step before the blow and a
    /// fifth of a second after it, so that its death is handled before anyone reads the statistics.
    /// </summary>
    string Kill(SceneObject? by)
    {
        var enemy = Asset<EnemySO>($"{Assets}/Enemies/0/0/Left/0/CryptBat").GetEnemy(Vector2.One, out _, 0, 0, false);
        enemy.Transform.Position = new(15, 5);
        Host.Step();
        var health = enemy.Get<EnemyHealth>()!;
        health.TakeDamage(
            new()
            {
                damage = 1000,
                instanceID = enemy.InstanceId,
                source = by,
            }
        );
        Host.Run(0.2f);
        return health.Name;
    }
}
