/*
 * Checks the spawners that bring enemies in by waves or by time, the manager that starts them and
 * counts those that finish, and the pickers and shapes that choose where copies appear. Most tests
 * describe a small scene as text whose spawning object is named Spawner, fetch a component from it
 * and start it. Copies are then counted, either under Placed or as Troop components. Stage builds
 * the scene shared by the tests of custom waves.
 */
using Overreach.Game.Enemies.HordeSpawn;
using Overreach.Game.Tests.Session.Worlds;

namespace Overreach.Game.Tests.Enemies;

public sealed class WaveSpawnerTests : StageTest
{
    const string Dummy = "Fixtures/Dummy";

    /// <summary>
    /// Finds the component by the object's name, so a scene used with it must call its object
    /// Spawner.
    /// </summary>
    static T Spawner<T>()
        where T : Component => SceneObject.Find("Spawner")!.Get<T>()!;

    /// <summary>
    /// Reads the children anew on each use, so the array reflects the copies present at that
    /// moment.
    /// </summary>
    static Transform[] Placed => SceneObject.Find("Placed")!.Transform.Children.ToArray();

    [Fact]
    public void ARaidRalliesAttacksCanBeKilledAndIsReportedOver()
    {
        Visit(5);
        Grow(Arms[..2], 3);
        var manager = SceneObject.Find("Raids")!.Get<WaveManager>()!;
        Raise("ChestAppeared");

        RunUntil(() => manager.SpawnersStarted, 120);
        Host.Step();
        var first = SceneObject.FindAll<Troop>().ConvertAll(troop => troop.Get<EnemyHealth>()!);
        Assert.Contains(first, troop => troop.Get<NavigationAgent>()!.IsUnderWay);
        // The spawners have only just started, so reporting them finished now would be too early.
        Assert.False(manager.SpawnersFinished);

        RunUntil(() => manager.SpawnersFinished, 30);
        Assert.Equal(5, manager.AmountSpawnersFinished);
        // Finished spawners may leave living troops behind, so their disappearance is awaited
        // separately.
        RunUntil(() => SceneObject.FindAll<Troop>().Count == 0, 25);
    }

    /// <summary>
    /// The amount and group size decide the groups, whatever the number of deployments: 10 in
    /// threes gives 3, 3, 3 and a last 1, though only three deployments are set. With 2 in ones,
    /// three deployments still bring only two groups.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 3, new[] { 3, 3, 3, 1 })]
    [InlineData(7, 3, 1, new[] { 3, 3, 1 })]
    [InlineData(2, 1, 3, new[] { 1, 1 })]
    public void AWaveStartedOutOfTurnComesInItsOwnGroupsAndEnds(int amount, int size, int deployments, int[] groups)
    {
        Stage(
            $"[{{ deployments: 2 }}, {{ deployments: {deployments}, enemies: [{{ template: {Dummy}, amount: {amount}, groupSize: {size} }}] }}]"
        );
        var spawner = Spawner<PerWaveCustom>();

        // Starts the second wave directly. The first is never run, so it must not count as
        // completed below.
        spawner.StartWave(1);
        // Distinct reduces the count of each frame to its changes. For 10 copies the list is 0, 3,
        // 6, 9, 10, and the differences between neighbours are 3, 3, 3, 1.
        List<int> counts = [0, .. Watch(15, () => Placed.Length).Distinct().Where(count => count > 0)];

        Assert.Equal(groups, counts.Zip(counts.Skip(1), (before, after) => after - before));
        Assert.True(spawner.IsSpawnerDone() && spawner.IsWaveCompleted(1) && !spawner.IsWaveCompleted(0));
    }

    [Fact]
    public void AGroupFormsASquareAndPassesOverADestinationInsideAWall()
    {
        Stage(
            $"[{{ enemies: [{{ template: {Dummy}, amount: 16, groupSize: 4 }}] }}]",
            "EndPoint: { endPoints: [{ endPoint: $Open }, { endPoint: $Wall }] }"
        );

        Spawner<PerWaveCustom>().StartWave();
        // The copies stand at plus or minus 0.575 on both axes. With four distinct positions, that
        // makes the four corners of a square around the start point.
        Assert.All(Placed, copy => Assert.True(Vector2.Distance(Vector2.Abs(copy.Position), new(0.575f)) < 0.001f));
        Assert.Equal(4, Placed.DistinctBy(copy => copy.Position).Count());
        Host.Run(8);

        // All 16 copies end at Open, since the other destination lies in the middle of the wall's
        // box. They travel left to get there, hence the negative scale.
        Assert.Equal(16, Placed.Count(copy => Vector2.Distance(copy.Position, new(-10, 0)) < 0.01f));
        Assert.All(Placed, copy => Assert.True(copy.LocalScale.X < 0));
    }

    /// <summary>
    /// At rate 2 a copy comes every half second, at 0, 0.5, 1, 1.5, 2 and 2.5, which makes six
    /// before 2.9. At rate 0 only the first one comes.
    /// </summary>
    [Theory]
    [InlineData(2, 6)]
    [InlineData(0, 1)]
    public void ATimedRunIsDoneWhenItsTimeIsUpAndStaysSo(float rate, int copies)
    {
        Enter(
            $"Spawner: {{ position: [0, 60], components: {{ TimedSpawner: {{ maxTime: 2.9, spawnRate: {rate}, enemyList: [{{ template: Prefabs/Pooled/Troops/BatTroop }}] }} }} }}"
        );
        var spawner = Spawner<TimedSpawner>();
        Assert.False(spawner.IsSpawnerDone());

        Host.Run(3);
        // Starting again after the time is up must neither add copies nor undo the finished state.
        spawner.StartWave();

        Assert.True(spawner.IsSpawnerDone());
        Assert.Equal(copies, SceneObject.FindAll<Troop>().Count);
    }

    [Fact]
    public void ASpentSpawnerThatAnswersFirstDoesNotEndTheWaveOfThoseAfterIt()
    {
        // Spent is listed first and has time for one wave only, while Spawner has two. Both report
        // through the same event, so the manager has to tell the wave's end by counting answers.
        LaunchScene(
            $$"""
            Manager:
              components:
                WaveManager: { autoFindConfigs: false, waveConfigurators: [$Spent, $Spawner] }
                BoolEventListener: { gameEvent: Fixtures/Finished, eventResponse: WaveManager.SpawnerFinished }
            Spent:
              components:
                WaveConfigurator: { spawnerType: TimedSpawner }
                ListOfTransforms: { startPoints: [.] }
                TimedSpawner: { maxTime: 0.5, spawnRate: 1, eventSpawnerFinished: Fixtures/Finished }
            Spawner:
              components:
                WaveConfigurator: {}
                ListOfTransforms: { startPoints: [.] }
                PerWaveCustom:
                  spawnRate: 2
                  eventSpawnerFinished: Fixtures/Finished
                  enemyWaves: [{ enemies: [{ template: {{Dummy}}, amount: 2 }] }, { enemies: [{ template: {{Dummy}}, amount: 2 }] }]
            """,
            (Dummy, "type: Template\ncomponents: { BoxCollider: { isTrigger: true } }"),
            ("Fixtures/Finished", "type: BoolEvent")
        );
        Host.Step();
        var manager = SceneObject.Find("Manager")!.Get<WaveManager>()!;
        manager.StartAllConfigWaves(WaveManager.NextWave);
        RunUntil(() => manager.SpawnersFinished, 5);

        manager.StartAllConfigWaves(WaveManager.NextWave);

        // Spent answers during the call itself, before any frame has run. The count is therefore
        // 1, and the wave must stay open until Spawner has answered too.
        Assert.Equal((false, 1), (manager.SpawnersFinished, manager.AmountSpawnersFinished));
        RunUntil(() => manager.SpawnersFinished, 5);
        Assert.Equal(2, manager.AmountSpawnersFinished);
    }

    [Fact]
    public void ATimedSpawnerFacesItsCopiesItsOwnWayWhateverTheirLastLife()
    {
        Enter(
            "Spawner: { position: [0, 60], scale: [-1, 1], components: { WaveConfigurator: { spawnerType: TimedSpawner }, ListOfTransforms: { startPoints: [.] }, TimedSpawner: { spawnRate: 1, enemyList: [{ template: Prefabs/Pooled/Troops/BatTroop, groupSize: 2 }] } } }"
        );
        var spawner = Spawner<TimedSpawner>();
        // The template's width without its sign, so that only the direction differs between the
        // two checks.
        float size = MathF.Abs(Asset<SceneObject>("Prefabs/Pooled/Troops/BatTroop").Transform.LocalScale.X);

        spawner.StartWave();
        var first = SceneObject.FindAll<Troop>();
        Assert.Equal([-size, -size], first.ConvertAll(troop => troop.Transform.LocalScale.X));

        // The copies go back to the pool facing left. The spawner is then turned round, and a copy
        // that kept its old scale would fail the last check.
        first.ForEach(troop => PoolingSystem.DestroyAPS(troop.SceneObject));
        spawner.Transform.LocalScale = Vector2.One;
        spawner.StartWave();
        Assert.Equal([size, size], SceneObject.FindAll<Troop>().ConvertAll(troop => troop.Transform.LocalScale.X));
    }

    [Fact]
    public void ATimedSpawnerDrawsByWeight()
    {
        LaunchScene(
            "Spawner: { components: { TimedSpawner: { enemyList: [{ weight: 0 }, { weight: 3 }, { weight: 1 }] } } }"
        );
        Host.Step();
        var spawner = Spawner<TimedSpawner>();

        // Weights 0, 3 and 1 should give about 3000 and 1000 of 4000 draws, a ratio near 3, and
        // the first entry must not be drawn at all.
        int[] drawn = new int[3];
        for (int i = 0; i < 4000; i++)
            drawn[spawner.GetEnemyIndex()]++;

        Assert.Equal(0, drawn[0]);
        Assert.InRange(drawn[1] / (float)drawn[2], 2.7f, 3.3f);
    }

    /// <summary>
    /// With a list of three, the fourth call tells the kinds apart: start points begin again, while
    /// spawners answer -1 because they have run out.
    /// </summary>
    [Theory]
    [InlineData(typeof(InOrderStartPoint), new[] { 0, 1, 2, 0 })]
    [InlineData(typeof(ReverseOrderStartPoint), new[] { 2, 1, 0, 2 })]
    [InlineData(typeof(InOrderSpawner), new[] { 0, 1, 2, -1 })]
    [InlineData(typeof(ReverseOrderSpawner), new[] { 2, 1, 0, -1 })]
    public void StartPointsGoRoundAndRostersRunOut(Type kind, int[] order)
    {
        var picker = (Picker)Activator.CreateInstance(kind)!;
        picker.SetListSize(3);
        // The expected array serves here only for its length, which sets how many times the picker
        // is asked.
        Assert.Equal(order, Array.ConvertAll(order, _ => picker.GetIndex()));
    }

    [Fact]
    public void BoxesAndSpheresKeepPointsOutOfTheirMiddles()
    {
        LaunchScene(
            """
            Spawner:
              components:
                RandomStartPoint: {}
                ListOfBoxes: { setOneAxisToMinimum: false, startPoints: [{ anchor: ., size: [4, 2], minDistanceFromCenter: [2, 0] }] }
                ListOfSpheres: { startPoints: [{ anchor: ., radius: 3, minDistanceFromCenter: 2 }] }
            """
        );
        for (int i = 0; i < 100; i++)
        {
            // The box reaches 2 to each side and 1 up and down. The minimum of 2 is a full width,
            // so points keep 1 away from the middle on X, and 0 leaves Y free.
            var inBox = Vector2.Abs(Spawner<ListOfBoxes>().GetPoint());
            Assert.True(inBox is { X: >= 1 and <= 2, Y: <= 1 }, $"{inBox}");
            // The sphere's minimum is a plain radius, giving lengths from 2 to 3 with a little
            // room for rounding.
            Assert.InRange(Spawner<ListOfSpheres>().GetPoint().Length(), 1.999f, 3.001f);
        }
    }

    /// <summary>
    /// Builds the scene from a wave list and an optional end point component. The end point type
    /// must match, so it is enabled only when that text is given. The Wall layer is the one the
    /// template's agent treats as walls.
    /// </summary>
    void Stage(string waves, string endPoint = "")
    {
        LaunchScene(
            $$"""
            Placed: {}
            Open: { position: [-10, 0] }
            Wall: { position: [10, 0], layer: Wall, components: { BoxCollider: { size: [3, 3] } } }
            Spawner:
              components:
                WaveConfigurator: { endPointsType: {{(endPoint == "" ? "Disabled" : "Enabled")}} }
                ListOfTransforms: { startPoints: [.] }
                PerWaveCustom: { spawnRate: 2, enemyParentObject: Placed, enemyWaves: {{waves}} }
                {{endPoint}}
            """,
            (
                Dummy,
                "type: Template\ncomponents: { BoxCollider: { isTrigger: true }, NavigationAgent: { walls: Wall } }"
            )
        );
        Host.Step();
    }
}
