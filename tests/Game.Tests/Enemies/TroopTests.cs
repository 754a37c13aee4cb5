/*
 * Checks how ordinary enemies take hits, chase, shoot, steal and die, and whether a pooled copy
 * comes back without traces of its last life. Most tests launch a scene, send enemies by name at a
 * distance from the player and run the host until a state is reached. HeardAfter collects the
 * sounds of one frame. Describe and Mistreat serve the reuse test, one by writing an enemy's state
 * down as text, the other by disturbing it before it dies.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Enemies;

public class TroopTests : EnemyTest
{
    /// <summary>
    /// Has an effect only on enemies sent with mayBeArmed, which Send leaves off by default.
    /// </summary>
    const string AllArmed = "enemyHoldWeaponChance: 1\nenemyHoldWeaponPlayerLevel: 0";

    /// <summary>
    /// A Monument at 46 loses nothing to hits of 5 and 6, but a 7 leaves 39. Once that 7 has landed
    /// a 5 counts as well: 46 - 7 - 5 = 34. The Gargoyle loses health even to hits of 1.
    /// </summary>
    [Theory]
    [InlineData("Monument", new[] { 5f, 6 }, 46)]
    [InlineData("Monument", new[] { 7f }, 39)]
    [InlineData("Monument", new[] { 7f, 5 }, 34)]
    [InlineData("Gargoyle", new[] { 1f, 1 }, 36)]
    public void OnlySturdyEnemiesShrugOffSmallHits(string kind, float[] hits, float left)
    {
        LaunchArena();
        var enemy = Send(kind, 8);

        foreach (float damage in hits)
            Strike(enemy, damage);

        Assert.Equal(left, enemy.Health);
    }

    [Fact]
    public void AnEnemyChasesBitesAndIsHarmlessWhilePaused()
    {
        LaunchWith(Hardware.Keyboard);
        var enemy = Send("CryptBat", 6);

        RunUntil(() => Health.Health < Health.MaxHealth);
        Assert.Equal(Health.MaxHealth - Kind("CryptBat").Damage, Health.Health);
        // The enemy came from the right, so a negative scale means it faces the player.
        Assert.True(enemy.Transform.LocalScale.X < 0);

        EnemyManager.Instance!.PauseAllEnemies();
        // The release is asked for with a delay of 2, so at 1.9 neither health nor place may have
        // changed, and the next bite must follow within a second.
        EnemyManager.Instance.UnPauseAllEnemies(2);
        var (health, place) = (Health.Health, enemy.Transform.Position);
        Host.Run(1.9f);
        Assert.Equal((health, place), (Health.Health, enemy.Transform.Position));
        RunUntil(() => Health.Health < health, 1);
    }

    [Fact]
    public void AnEnemyExactlyOnItsAimPointStaysThere()
    {
        LaunchWith(Hardware.Keyboard);
        State.EnemyRandomTargetPoint = false;
        // The player is frozen so that the aim point, which hangs on its body, cannot move away
        // from the enemy.
        Player.Get<PlayerMovementController>()!.Enabled = Player.Get<RigidBody>()!.Simulated = false;
        var enemy = Send("CryptBat", 0);
        // At distance zero there is no direction to normalise, and a position turned into NaN
        // would fail the comparison below.
        var aim = enemy.Transform.Position = Player.Transform.Find("Targets")!.GetChild(0).Position;

        Host.Step(2);

        Assert.Equal(aim, enemy.Transform.Position);
    }

    [Fact]
    public void AnArmedEnemyThatDiesInAHandDoesNotDisarmThatHand()
    {
        LaunchWith(Hardware.Keyboard, rules: AllArmed);
        Dress(RightArm, "Default", 3);
        var arm = Assert.Single(PlayerArm.sArmsNow[0]);
        var enemy = Send("Miser", 9, mayBeArmed: true);
        Host.Step(2);

        // Hanging the enemy under the glove puts it in the hand without playing a whole grasp. Its
        // own weapon then goes away below the player's arm, which must stay listed.
        enemy.Transform.SetParent(arm.Weapon!.Transform);
        enemy.Kill(null);
        RunUntil(() => !enemy.SceneObject.ActiveSelf);

        Assert.Same(arm, Assert.Single(PlayerArm.sArmsNow[0]));
    }

    [Fact]
    public void ArmedEnemiesShootEvenAfterOneWithTheSameWeaponHasDied()
    {
        LaunchWith(Hardware.Keyboard, rules: AllArmed);
        // Leaves one weapon in the list, so both enemies must carry the same one.
        WeaponSpawnedController.WeaponsMonster.RemoveRange(1, WeaponSpawnedController.WeaponsMonster.Count - 1);
        var (shooter, fallen) = (Send("Miser", 6, mayBeArmed: true), Send("Miser", 9, mayBeArmed: true));
        // Without damage by touch, a loss of health has to come from a shot. The distance checked
        // at the end confirms that the shooter stayed away.
        shooter.Get<DamagePlayerOnCollision>()!.Enabled = false;
        Host.Step(2);
        fallen.Kill(null);
        RunUntil(() => !fallen.SceneObject.ActiveSelf);

        float health = Health.Health = Health.MaxHealth;
        RunUntil(() => Health.Health < health);

        // Full health here shows that the shooter's own shots did not hurt it.
        Assert.Equal(Kind("Miser").health, shooter.Health);
        Assert.True(Vector2.Distance(shooter.Transform.Position, Place) > 2);
    }

    [Fact]
    public void AThiefRunsIsLuredToLootHangsOverItWithoutTakingItAndLeavesAnEmptyStash()
    {
        LaunchWith(Hardware.Keyboard);
        var thief = Send("Pickpocket", 12);
        Host.Run(3);
        Assert.True(thief.Transform.Position.X > Place.X + 15);

        var bait = Asset<BaseCollectibleSO>("ScriptableObjects/Collectibles/Coin")
            .SpawnPickup(Place + new Vector2(7, 1))!;
        // The thief has to come close and stay close for two more seconds, with the bait still
        // lying there and nothing in its loot.
        RunUntil(() => Vector2.Distance(thief.Transform.Position, bait.Transform.Position) < 1, 15);
        Host.Run(2);
        Assert.True(Vector2.Distance(thief.Transform.Position, bait.Transform.Position) < 1);
        Assert.True(bait.ActiveSelf);
        Assert.Empty(thief.Get<SeekCollectibleController>()!.Loots);

        // A hit of all its remaining health kills the thief, and the chest it leaves is empty
        // because it took nothing.
        Strike(thief, thief.Health);
        Host.Run(2);
        Assert.True(Assert.Single(Opened<ChestInteractibleController>()).IsEmpty);
        WalkUntil(bait.Transform.Position.X, () => Player.Get<PlayerGold>()!.Value > 0);
    }

    [Fact]
    public void ACriticalHitRingsOutAndAStatusIsHeardOnlyAsItTakesHold()
    {
        LaunchArena(
            files: ("Fixtures/Glove", "base: ScriptableObjects/Weapons/P0/Default\nvars: { fame: 1, crit: 100 }")
        );
        var glove = Asset<WeaponSO>("Fixtures/Glove");
        // The glove is never put on in this test, so its stats are set up by hand before a hit
        // uses them.
        glove.weaponStats.Init();
        var ghost = Send("StageGhost", 8);
        var (critical, freeze) = (Asset<Sound>("Sounds/Hits/Critical"), Asset<Sound>("Sounds/Hits/Freeze"));

        // The ghost leans to fame as the glove does, so every hit of it is critical; a bare hit never is.
        Assert.Equal([critical], HeardAfter(() => ghost.TakeDamage(HitOf(ghost, glove)), critical, freeze));
        Assert.Empty(HeardAfter(() => Strike(ghost, 1), critical, freeze));
        Assert.Equal([freeze], HeardAfter(() => Strike(ghost, 1, "Chill"), critical, freeze));
        // The chill already holds, so a second one makes no sound.
        Assert.Empty(HeardAfter(() => Strike(ghost, 1, "Chill"), critical, freeze));
    }

    static HitData HitOf(EnemyHealth victim, WeaponSO weapon) =>
        new()
        {
            damage = 1,
            instanceID = victim.SceneObject.InstanceId,
            source = Player,
            weapon = weapon,
        };

    /// <summary>Those of the sounds that the next frame starts.</summary>
    List<Sound> HeardAfter(Action act, params Sound[] listened)
    {
        // The commands are read right after a single step. A sound played twice would be listed
        // twice, so the expected lists also check the number of plays.
        act();
        Host.Step(1);
        return
        [
            .. SoundManager
                .Commands.Where(told => told.Action == SoundAction.Play)
                .Select(told => told.Sound!)
                .Where(listened.Contains),
        ];
    }

    [Theory]
    [InlineData("grasped")]
    [InlineData("stepped on")]
    [InlineData("stunned")]
    [InlineData("paused")]
    [InlineData("armed")]
    [InlineData("pulled")]
    public void AReusedEnemyIsAsGoodAsAFreshOne(string lastLife)
    {
        // The fresh enemy is described 1.5 seconds after being sent from 9 away, and the reused
        // one must be sent and timed alike, or position-dependent facts would differ.
        LaunchWith(Hardware.Keyboard, rules: AllArmed);
        var fresh = Send("Pennycap", 9);
        Host.Run(1.5f);
        string expected = Describe(fresh);
        fresh.Kill(null);
        RunUntil(() => !fresh.SceneObject.ActiveSelf);

        var enemy = Send("Pennycap", 4, mayBeArmed: lastLife == "armed");
        Mistreat(enemy, lastLife);
        enemy.Kill(Player.Transform);
        RunUntil(() => !enemy.SceneObject.ActiveSelf);
        // Makes sure the pool handed out the very copy that was mistreated. Otherwise the
        // comparison would prove nothing.
        Assert.Same(enemy, Send("Pennycap", 9));
        Host.Run(1.5f);

        Assert.Equal(expected, Describe(enemy));
        // The copy must also still be killable, which the description alone does not show.
        Dress(RightArm, "Default", 2);
        RunUntil(() => enemy.IsDead);
    }

    /// <summary>
    /// Puts each group of facts on its own line, so a failure points to what differs. Speed is
    /// rounded to one decimal to absorb small differences. Components are listed only while
    /// enabled, so one left on or off from a past life changes the text. Renderers without a sprite
    /// are left out.
    /// </summary>
    static string Describe(EnemyHealth enemy)
    {
        var (body, shape, picture) = (
            enemy.Get<RigidBody>()!,
            enemy.Get<Collider>()!,
            enemy.GetInChildren<SpriteRenderer>()!
        );
        object?[] facts =
        [
            (enemy.Health, enemy.CanBeHurt, enemy.hits.Count, enemy.SceneObject.Layer, enemy.Transform.Rotation),
            (body.Kind, body.Freeze, body.GravityScale, MathF.Round(body.Velocity.Length(), 1), shape.IsTrigger),
            (picture.Color, picture.SortingOrder, picture.Transform.Parent!.LossyScale),
            .. enemy
                .SceneObject.GetAllInChildren<Component>()
                .Where(part => part.Enabled && part is not SpriteRenderer { Sprite: null })
                .Select(part => $"{part.GetType().Name} {part.SceneObject.Tag}"),
        ];
        return string.Join('\n', facts);
    }

    /// <summary>
    /// Sets the offer before the enemy enters the fight zone and disturbs it afterwards. Being
    /// armed needs no case of its own, since Send has already seen to it.
    /// </summary>
    void Mistreat(EnemyHealth enemy, string how)
    {
        // Passing false in the other cases rules out an offer that would change how the enemy
        // behaves.
        enemy.ActivateGrasp(how == "grasped");
        if (how == "stepped on")
            enemy.ActivateStep(true);
        else if (how == "grasped")
            enemy.Enabled = false;
        AwaitInFight(enemy);
        switch (how)
        {
            case "grasped":
                Dress(LeftArm, "Default", 3);
                Dress(LeftShoulder, "Default", 3);
                Tap(Key.W);
                RunUntil(() => enemy.Get<GraspPoint>()!.IsHeld);
                break;
            case "stepped on":
                Dress(RightLeg, "Leather", 3);
                Dress(LeftLeg, "Leather", 3);
                Host.Run(1);
                Tap(Key.W);
                RunUntil(() => enemy.GetInChildren<StepPoint>()!.SteppedCount > 0);
                break;
            case "stunned":
                Strike(enemy, 1, "Stun");
                break;
            case "paused":
                // The pause is not lifted here, so the enemy dies while still paused.
                EnemyManager.Instance!.PauseAllEnemies();
                break;
            case "pulled":
                enemy.Get<Attractable>()!.OnAttract(Player.Transform);
                break;
        }
        // Gives the treatment a few frames to take hold before the caller kills the enemy.
        Host.Step(5);
    }
}
