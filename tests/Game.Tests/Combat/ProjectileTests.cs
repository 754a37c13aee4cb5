/*
 * Fires single shots from gloves and enemy weapons and checks their flight, what they hit and how
 * they return to the pool. Hold wears a glove and turns its controller off, so that a shot leaves
 * only when the test calls Use, mostly through Fire. Fire returns the first entry of Shots, so the
 * pool's earlier shots must be back before it is called. Most tests end by waiting until Shots is
 * empty, and several then count Hits by target.
 */
namespace Overreach.Game.Tests.Combat;

public class ProjectileTests : CombatTest
{
    /// <summary>
    /// Shots start from this fixed point in the air and not from the hand, so targets can be placed
    /// at exact distances along y = 6.
    /// </summary>
    static readonly Vector2 Muzzle = new(2, 6);

    [Theory]
    [InlineData("Crossbow")]
    [InlineData("Ember")]
    [InlineData("Frost")]
    [InlineData("Storm")]
    [InlineData("Boomerang")]
    [InlineData("Puppet")]
    [InlineData("Prism")]
    [InlineData("Gale")]
    [InlineData("Bubble")]
    [InlineData("Roost")]
    public void AReusedProjectileFliesJustAsAFreshOne(string name)
    {
        LaunchRange();
        var glove = Hold(name);

        var (fresh, first) = Volley();
        var (reused, second) = Volley();

        // The second volley must use the very same object, or the comparison would say nothing
        // about reuse.
        Assert.Same(first, second);
        // The two flights may differ in length by one frame. Zip then drops the unpaired entry.
        Assert.Equal(fresh.Count, reused.Count, 1.0);
        Assert.All(fresh.Zip(reused), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.3f));

        (List<Vector3> Path, OnAllBehaviourOrchestrator Shot) Volley()
        {
            // With 900 health the targets outlive the volley, so both flights meet the same
            // obstacles. They are destroyed afterwards, and the next volley places new ones.
            BaseHealth[] targets = [PlaceTarget(5, 6.3f, health: 900), PlaceTarget(8, 7, health: 900)];
            var shot = Fire(glove);
            // Each entry holds the sum of the positions of all live shots in X and Y, which takes
            // in any splinters, and the first shot's scale in Z.
            List<Vector3> path = [];
            RunUntil(() =>
            {
                // Aggregate without a seed throws on an empty list, so the frame in which the last
                // shot goes back is not recorded.
                if (Shots.Count > 0)
                    path.Add(
                        new(
                            Shots.Select(each => each.Transform.Position).Aggregate(Vector2.Add),
                            shot.Transform.LocalScale.X
                        )
                    );
                return Shots.Count == 0;
            });
            Array.ForEach(targets, target => target.SceneObject.Destroy());
            return (path, shot);
        }
    }

    [Fact]
    public void ADartPiercesItsNumberOfEnemiesAndNoMore()
    {
        LaunchRange();
        // The targets stand at 4, 5.5, 7, 8.5 and 10 in the line of fire, so the fifth is unhurt
        // only if the dart stops after four.
        var file = Enumerable.Range(0, 5).Select(place => PlaceTarget(4 + 1.5f * place, Muzzle.Y)).ToList();
        FireAndWait("Crossbow");

        Assert.Equal([true, true, true, true, false], file.Select(target => target.Health < TargetHealth));
    }

    [Fact]
    public void ABoltLeapsFromEnemyToEnemy()
    {
        LaunchRange();
        // Only the first target lies on the line of fire. The others are above it, 3 units and
        // then about 4.1 units from the one before, so the bolt must turn to reach them.
        BaseHealth[] zigzag =
        [
            PlaceTarget(5, 6, health: 5),
            PlaceTarget(5, 9, health: 5),
            PlaceTarget(1, 10, health: 5),
        ];
        FireAndWait("Storm");

        Assert.All(zigzag, target => Assert.True(target.IsDead));
    }

    [Fact]
    public void AGhostFollowsATargetThatHasMoved()
    {
        LaunchRange();
        var target = PlaceTarget(7, 6);
        Fire(Hold("Puppet"));
        // The target leaves the line of fire after the launch, so a ghost that kept its first
        // direction would miss it.
        target.Transform.Position = new(3, 10);

        RunUntil(target.hasFear, 2);
    }

    [Fact]
    public void AFireballHurtsItsTargetTwiceAndTheBystanderOnce()
    {
        LaunchRange();
        BaseHealth[] targets = [PlaceTarget(6, 6), PlaceTarget(6.3f, 7.3f), PlaceTarget(6, 10)];
        FireAndWait("Ember");

        // The first target stands in the path and is hit twice, the second is about 1.3 units from
        // it and is hit once, and the third is 4 units away and out of reach.
        Assert.Equal([2, 1, 0], targets.Select(HitsOn));
    }

    [Fact]
    public void ACrystalFansOutIntoSplintersThatPassThroughWhatItHit()
    {
        LaunchRange();
        var target = PlaceTarget(5, Muzzle.Y);
        Fire(Hold("Prism"));
        RunUntil(() => Hits.Count > 0);
        // Two steps give the splinters time to appear after the hit.
        Host.Step(2);

        Assert.Equal(
            [-25, 0, 25],
            Shots.Select(shot => MathF.Round(Maths.DeltaAngle(0, shot.Transform.Rotation))).Order()
        );
        RunUntil(() => Shots.Count == 0);
        // The splinters start at the target they came from, so the count is taken after they have
        // gone and must still be one.
        Assert.Equal(1, HitsOn(target));
    }

    [Fact]
    public void ABubbleGrowsAndPopsOnAWallThroughItsEndAnimation()
    {
        LaunchRange(Wall(8));
        PlaceTarget(5, Muzzle.Y);
        var bubble = Fire(Hold("Bubble"));
        Host.Step(50);
        Assert.Equal(2, bubble.Transform.LocalScale.X, 0.03f);

        RunUntil(() => bubble.currentState == ProjectileState.End, 0.5f);
        Host.Step(4);
        // The bubble stays out of the pool for at least four steps after it enters its end state,
        // and must then leave within a quarter of a second.
        Assert.Single(Shots);
        RunUntil(() => Shots.Count == 0, 0.25f);
    }

    [Fact]
    public void AnEnemyBehindAWallIsNotShotAt()
    {
        LaunchRange(Wall(4));
        // This target is the nearer one, 3.5 units from the muzzle against 6, but the wall at 4
        // stands between. The shot must turn left to the other, although Use is given the right as
        // its direction.
        PlaceTarget(5.5f, Muzzle.Y);
        PlaceTarget(-4, Muzzle.Y);

        Assert.Equal(-1, Fire(Hold("Ember")).Transform.Right.X, 0.01f);
    }

    [Fact]
    public void ATwisterCirclesItsSpawnPointEverWider()
    {
        LaunchRange();
        var twister = Fire(Hold("Gale"));
        // The centre is read before the first step, while the twister is still at its spawn point.
        var (center, turned) = (twister.Transform.Position, 0f);
        Host.Step();
        for (int frame = 1; frame < 120; frame++)
        {
            float before = (twister.Transform.Position - center).Angle();
            Host.Step();
            // The turn is summed frame by frame as the shortest signed angle, so passing from 180
            // to -180 adds a small step and not a full circle.
            turned += Maths.DeltaAngle(before, (twister.Transform.Position - center).Angle());
        }

        // The radius comes to about 3.47 after 120 steps, one before the loop and 119 in it.
        Assert.Equal(2f / 3 + 2 * 1.4f, Vector2.Distance(twister.Transform.Position, center), 0.05f);
        Assert.True(turned > 360);
    }

    [Fact]
    public void AShotSwitchedToPhysicsStepsFliesOnInThem()
    {
        LaunchRange();
        var twister = Fire(Hold("Gale"));
        Host.Step();
        // The mode changes in mid-flight, after one ordinary step, so the shot has to be carried
        // on by the other loop.
        twister.updateMode = OnAllBehaviourOrchestrator.eUpdateMode.EUM_FixedUpdate;
        var before = twister.Transform.Position;
        for (int frame = 0; frame < 30; frame++)
            Host.Step();

        Assert.True(Vector2.Distance(before, twister.Transform.Position) > 0.5f);
    }

    [Theory]
    [InlineData(30, 9.5f)]
    [InlineData(7, 6)]
    public void ABoomerangTurnsAtTwiceItsRangeOrAtAWallAndComesHome(float wall, float turnsAt)
    {
        LaunchRange(Wall(wall));
        var boomerang = Fire(Hold("Boomerang"));
        List<Vector2> path = [];
        // The limit of 180 frames ends the loop for a boomerang that does not come home, and the
        // check for no shots then fails.
        for (; Shots.Count > 0 && path.Count < 180; Host.Step())
            path.Add(boomerang.Transform.Position);

        Assert.Empty(Shots);
        Assert.Equal(turnsAt, path.Max(point => point.X), 0.5f);
        Assert.InRange(Vector2.Distance(path[^1], Player.Transform.Find("Center")!.Position), 0, 2);
    }

    [Fact]
    public void AProjectileTakesTheSideOfWhoeverFiresItNext()
    {
        LaunchRange(players: 2);
        var rival = State.GetPlayer(1)!;
        var mine = Hold("Crossbow");
        var theirs = Hold("ScriptableObjects/Weapons/P1/Crossbow", rival);

        // Each shot starts behind its owner and crosses both heads, above the gloves that would block it.
        mine.Use(new(-2, 2.3f), Vector2.UnitX, -1);
        var dart = Shots[0];
        RunUntil(() => Shots.Count == 0);
        // The dart crosses its owner without harm and costs the rival 10.5, which is 14 less a
        // quarter for armour.
        Assert.Equal((100, 89.5f), (Health.Health, rival.Get<PlayerHealth>()!.Health));

        theirs.Use(new(8, 2.3f), -Vector2.UnitX, -1);
        // The same object now flies for the rival. It must hurt the first player and spare its new
        // owner, so the side is taken from whoever fires and not kept from the first shot.
        Assert.Same(dart, Shots[0]);
        RunUntil(() => Shots.Count == 0);
        Assert.Equal((89.5f, 89.5f), (Health.Health, rival.Get<PlayerHealth>()!.Health));
    }

    [Theory]
    [InlineData("Orb")]
    [InlineData("Thorn")]
    [InlineData("Skull")]
    [InlineData("Burst")]
    public void AnEnemysShotPassesItsFellowsAndHurtsAPlayerUnlessAGloveIsInTheWay(string name)
    {
        LaunchRange();
        // This fellow stands between the shooter at 6 and the player at the origin, and the empty
        // Hits at the end shows that the shots left both enemies unhurt.
        PlaceTarget(4, 1.1f);
        var enemy = PlaceTarget(6, 1.1f).SceneObject;
        var weapon = Asset<WeaponSO>($"ScriptableObjects/Weapons Enemy/Monster/{name}");
        weapon.Init(enemy, null);

        float CostOfAShot()
        {
            float before = Health.Health;
            weapon.Use(enemy.Transform.Position, Vector2.UnitX, -1);
            Assert.NotEmpty(Shots);
            RunUntil(() => Shots.Count == 0);
            // The cost is a difference in health, so the two calls can be compared although the
            // second follows the first on the same body.
            return before - Health.Health;
        }

        Hold("Default");
        // With the glove on, the same shot costs nothing. Once it is taken off, the shot costs
        // between 1 and 10.
        Assert.Equal(0, CostOfAShot());
        TakeOff();
        Assert.InRange(CostOfAShot(), 1, 10);
        Assert.Empty(Hits);
    }

    /// <summary>Wears a glove that only fires when the test says so.</summary>
    static WeaponSO Hold(string name, SceneObject? body = null)
    {
        var hand = Wear(name, CharmPart.ArmRight, body);
        // The controller is turned off so that it does not fire by itself, while the weapon it
        // holds still answers to Use.
        hand.Enabled = false;
        return hand.weapon!;
    }

    static OnAllBehaviourOrchestrator Fire(WeaponSO glove)
    {
        glove.Use(Muzzle, Vector2.UnitX, -1);
        return Shots[0];
    }

    void FireAndWait(string name)
    {
        Fire(Hold(name));
        RunUntil(() => Shots.Count == 0);
    }

    /// <summary>
    /// Hits are matched by the id of the scene object, so hits on other targets in the same record
    /// are left out.
    /// </summary>
    int HitsOn(BaseHealth target) => Hits.Count(hit => hit.instanceID == target.SceneObject.InstanceId);
}
