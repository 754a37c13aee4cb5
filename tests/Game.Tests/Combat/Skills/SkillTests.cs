/*
 * Casts skills in a running arena and checks what they do to enemies, bosses, a rival player, the
 * stage's mist and the caster's own body. A test builds the scene, starts a skill through Cast or
 * UseSkill, then lets it run out through FinishSkill or cuts it short with StopSkill.
 * Skill.activeSkill is static and tells when a skill is over, so one cast must end before the next
 * begins. Surroundings takes a snapshot of what a skill may disturb, to be compared before and
 * after.
 */
namespace Overreach.Game.Tests.Combat.Skills;

public sealed class SkillTests : SkillTest
{
    static readonly string[] Names = ["BlackHole", "Beam", "GiantHands", "Ascension"];

    public static TheoryData<string> EverySkill => [.. Names];

    /// <summary>
    /// Crosses the four names with levels 0, 1 and 2, which gives twelve cases.
    /// </summary>
    public static MatrixTheoryData<string, int> EveryLevel => new(Names, [0, 1, 2]);

    [Theory, MemberData(nameof(EveryLevel))]
    public void ASkillClearsTheCrowdAndLeavesEverythingAsItFoundIt(string name, int level)
    {
        Enter();
        Grow(Arms, 6);
        Grow(Legs, 2);
        Host.Run(1);
        // Taken after the body has had time to settle, since the snapshot is compared exactly
        // after each run.
        var before = Surroundings();

        // The second run is on the pool's used copy.
        for (int run = 0; run < 2; run++)
        {
            EnemyHealth[] crowd = [EnemyBeside(9, 2), EnemyBeside(-9, 2), EnemyBeside(8, 5, Sturdy)];
            float health = Health.Health;
            Cast(name, level);
            Host.Run(1);

            // While the skill lasts just two arms per step of level stay enabled: 2 at level 0, 4
            // at level 1, 6 at level 2.
            Assert.Equal(2 * (level + 1), Arms.Count(part => Limb(part).Enabled));
            // The skill borrows lights from the shared GunLights object; the snapshot below proves
            // that they come back.
            Assert.True(FreeLights < before.Lights);
            FinishSkill();

            Assert.All(crowd, enemy => Assert.False(enemy.SceneObject.ActiveInHierarchy));
            Assert.True(Health.Health >= health);
            Assert.Equal(before, Surroundings());
        }
    }

    [Theory, MemberData(nameof(EverySkill))]
    public void ASkillWoundsABossWithoutFellingItAndSparesAHiredOne(string name)
    {
        EnterWithBoss();
        Grow(Arms.Take(2), 0);
        var (foe, friend) = (PlaceBoss(7), PlaceBoss(-7));
        // Sent before the cast, so that the skill already finds this boss on the player's side.
        friend.SceneObject.Broadcast("OnBecameFriendlyBoss");

        Cast(name);
        FinishSkill();

        // The wound must be real but bounded: with a maximum of 600 the health left must lie from
        // 150 to 599.
        Assert.InRange(foe.Health, foe.MaxHealth / 4, foe.MaxHealth - 1);
        Assert.Equal(friend.MaxHealth, friend.Health);
    }

    [Fact]
    public void TheBlackHoleDrawsEnemiesInUnderASwirlingScreen()
    {
        Enter();
        var enemy = EnemyBeside(12, 3);
        Cast("BlackHole");

        RunUntil(() => enemy.IsDead, 3.5f);

        // The enemy starts about 12.2 from this point, 12 across and 2.4 below it, so ending
        // within 3 shows that it was pulled.
        Assert.InRange(Vector2.Distance(enemy.Transform.Position, Center + new Vector2(0, 5.4f)), 0, 3);
        Assert.Single(Camera.Main!.Stack);
        Assert.True(ScreenFlow.Angle > 0);
    }

    /// <summary>
    /// The rival is player 1 - user, so the two cases swap the roles of players 0 and 1.
    /// </summary>
    [Theory, InlineData(0), InlineData(1)]
    public void APlayersSkillHurtsTheRival(int user)
    {
        Enter(characters: [Rattle, Knuckles]);
        var (own, rival) = (
            State.GetPlayer(user)!.Get<PlayerHealth>()!,
            State.GetPlayer(1 - user)!.Get<PlayerHealth>()!
        );

        Asset<SkillSO>("ScriptableObjects/Skills/Game/BlackHole").UseSkill(own.SceneObject);
        FinishSkill();

        Assert.Equal(own.MaxHealth, own.Health);
        Assert.InRange(rival.Health, 1, rival.MaxHealth - 1);
    }

    [Fact]
    public void ASkillColoursTheMarshsMistWhichThenClears()
    {
        LaunchArena("FluidContainers: { children: { Mist: { base: Prefabs/Stages/Mist } } }");
        var mist = SceneObject.Find("Mist")!.Get<FluidContainer>()!;
        // Measures how far blue outweighs green, weighted by opacity: blue 0.6, green 0.2 and
        // alpha 0.5 give 0.2. The pattern only names the sample so that it is read once.
        float Purple() => mist.SmokeAt(Center + new Vector2(0, 6)) is var smoke ? (smoke.B - smoke.G) * smoke.A : 0;

        Cast("BlackHole");
        // The colour must first arrive; without this wait the check for clear mist would pass at
        // once.
        RunUntil(() => Purple() > 0.1f, 4);

        RunUntil(() => Purple() < 0.02f, 12);
    }

    [Fact]
    public void EnemiesStandStillUntilTheSkillIsOver()
    {
        Enter();
        var enemy = EnemyBeside(14, 0, speed: 2);
        var skill = Cast("Beam");
        var held = enemy.Transform.Position;
        Host.Run(0.4f);
        Assert.Equal(held, enemy.Transform.Position);

        skill.StopSkill();
        Host.Run(1);
        // At speed 2 the enemy, which stands to the right, has time to walk well over 1 towards
        // the player.
        Assert.True(enemy.Transform.Position.X < held.X - 1);
    }

    [Fact]
    public void AnEnemySeizedAtTheLastMomentIsCrushedTooAndComesBackMortal()
    {
        Enter();
        Grow(Arms.Take(2), 6);
        var enemy = EnemyBeside(9, 1);
        var skill = Cast("GiantHands");
        // A seized enemy has its health component disabled while it is still alive, which marks
        // the moment to stop the skill.
        RunUntil(() => !enemy.Enabled, 3);
        Assert.False(enemy.IsDead);

        skill.StopSkill();
        RunUntil(() => !enemy.SceneObject.ActiveInHierarchy, 2);

        // The pool hands out the same object again, so its death below proves that its health was
        // enabled once more.
        Assert.Same(enemy, EnemyBeside(5, 0));
        RunUntil(() => enemy.IsDead, 3);
    }

    [Theory, InlineData(0), InlineData(3)]
    public void ASkillThatStopsInTheAirLetsTheBodyDown(int legBones)
    {
        Enter();
        if (legBones > 0)
            Grow(Legs, legBones);
        Host.Run(1);
        var skill = Cast("Ascension");
        // Holding a direction key checks that moving in the air does not upset the height.
        Host.Devices.Press(Key.D);
        Host.Run(2);
        Host.Devices.Release(Key.D);
        Assert.InRange(Place.Y, skill.LiftHeight - 0.2f, skill.LiftHeight + 1.5f);

        skill.StopSkill();

        RunUntil(() => Place.Y < 0.05f, 2);
    }

    [Theory, InlineData("Spikes", 0), InlineData("Brazier", 0), InlineData("Blade", 4.8f)]
    public void AHazardHurtsThePlayerButNotTheEnemies(string name, float y)
    {
        Enter($"Maps: {{ children: {{ Hazard: {{ base: Prefabs/Hazards/{name}, position: [4, {y}] }} }} }}");
        var enemy = EnemyBeside(4 - Place.X, 0);
        Host.Run(3);
        Assert.Equal((enemy.MaxHealth, Health.MaxHealth), (enemy.Health, Health.Health));

        // Removed before the player steps into the hazard, so that the enemy cannot be what causes
        // the harm.
        enemy.DestroySelf();
        Player.Transform.Position = new(4, 0);
        RunUntil(() => Health.Health < Health.MaxHealth, 3);
    }

    /// <summary>
    /// Value tuples compare field by field, so one light, camera, limb or weapon not restored fails
    /// the test. Height is rounded to tenths, so a drift from 0 to 0.04 still counts as equal.
    /// </summary>
    static (
        int Lights,
        int Cameras,
        LayerMask Seen,
        int Limbs,
        float Gloves,
        bool Mortal,
        bool Held,
        int Y
    ) Surroundings() =>
        (
            FreeLights,
            Camera.Main!.Stack.Count,
            Camera.Main.CullingMask,
            Arms.Concat(Legs).Count(part => Limb(part) is { Enabled: true, Weapon.Enabled: true }),
            Arms.Sum(part => Limb(part).GetTotalLength()),
            Health.Enabled,
            Player.Get<RigidBody>()!.IsKinematic,
            Maths.RoundToInt(Place.Y * 10)
        );

    void FinishSkill()
    {
        // The active skill is cleared before all its effects are undone, so callers get some extra
        // time before they look.
        RunUntil(() => Skill.activeSkill == null, 6);
        Host.Run(1.5f);
    }
}
