/*
 * Builds the arena that the combat tests share and gives them the means to dress a body, place
 * targets and read what happened. LaunchRange comes first: it registers the fixture assets, starts
 * the arena and connects the hit event to Hits. After that Wear and TakeOff change the weapons on
 * a limb, and PlaceTarget and PlaceBoss add something to hit. Hits then holds the damage that
 * targets report, and Shots is read anew from the scene on each use.
 */
namespace Overreach.Game.Tests.Combat;

/// <summary>A real body in an empty arena, and targets that have an enemy's health and steering but never bite.</summary>
public abstract class CombatTest : GameTest
{
    protected const string Catalogue = "ScriptableObjects/Weapons/P0";
    protected const float TargetHealth = 39;

    /// <summary>
    /// The health repeats TargetHealth and must change with it. The log event names Fixtures/Hits,
    /// the same asset that LaunchRange listens to, and without that link Hits would stay empty.
    /// </summary>
    const string Target = """
        type: EnemySO
        health: 39
        canHoldWeapon: true
        enemyHitEvent: ScriptableObjects/Events/EnemyHit
        playerHealEvent: ScriptableObjects/Events/Heal
        onTakeDamageLogEvent: Fixtures/Hits
        prefab: Fixtures/TargetBody
        """;

    const string TargetBody = """
        type: Template
        components:
          RigidBody: { gravityScale: 0 }
          BoxCollider: { size: [1, 1] }
        children:
          Body: { components: { SpriteRenderer: { sprite: Sprites/Enemies/BatA/Plain, sortingOrder: 20 } } }
        """;

    const string Boss = """
        base: ScriptableObjects/PlayableCharacters/Character
        isAI: true
        isBoss: true
        prefab: Fixtures/BossBody
        characterStatistics: [[MaxHp, 100], [Invincibility, 0.5]]
        """;

    const string BossBody = """
        base: Prefabs/Bodies/Rig
        tag: Boss
        vars: { art: Sexton, partTag: BossBody }
        """;

    /// <summary>
    /// The armour of 25 takes a quarter off a hit, so 20 costs 15, and many expected values in the
    /// derived tests rest on this and the other figures here.
    /// </summary>
    const string Hero = """
        base: ScriptableObjects/PlayableCharacters/Character
        prefab: Prefabs/Bodies/Players/Rattle
        characterStatistics:
          [[MaxHp, 100], [MovementSpeed, 15], [Armor, 25], [Invincibility, 0.5],
           [HealthRecoveryDelay, 4], [HealthRecoveryTickRate, 1], [HealthPerTick, 2]]
        """;

    /// <summary>Every hit that a target has taken, with what it cost.</summary>
    protected List<HitData> Hits { get; } = [];

    /// <summary>Every projectile that is out of the pool.</summary>
    protected static List<OnAllBehaviourOrchestrator> Shots =>
        [
            .. new[] { Tags.Projectiles, Tags.ProjectilesEnemy }.SelectMany(tag =>
                SceneObject.FindWithTag(tag)!.GetAllInChildren<OnAllBehaviourOrchestrator>()
            ),
        ];

    /// <summary>
    /// The box is ten high around y = 5 and one wide, so it covers heights 0 to 10 and its near
    /// face is half a unit before x. A wall at 7 is met at 6.5.
    /// </summary>
    protected static string Wall(float x) =>
        $"Wall: {{ tag: Wall, layer: Wall, position: [{x}, 5], components: {{ BoxCollider: {{ size: [1, 10] }} }} }}";

    /// <summary>Puts a weapon of the catalogue, or any other by its path, on a limb, and answers the limb's holder.</summary>
    protected static WeaponController Wear(string weapon, CharmPart limb = CharmPart.ArmRight, SceneObject? body = null)
    {
        body ??= Player;
        // A short name such as Iron is found in the catalogue. A full path finds nothing under
        // that prefix and falls through to the second lookup, which is how tests reach the weapons
        // of other folders.
        var definition = Resources.Load<WeaponSO>($"{Catalogue}/{weapon}") ?? Asset<WeaponSO>(weapon);
        body.Get<PlayerCollect>()!.CollectWeapon(definition, (int)limb, false);
        return body.Get<WeaponInventoryManager>()!.getTmWeapon((int)limb)!.SceneObject.Get<WeaponController>()!;
    }

    /// <summary>
    /// A limb is bared by collecting null for it, through the same call that puts a weapon on.
    /// </summary>
    protected static void TakeOff(CharmPart limb = CharmPart.ArmRight) =>
        Collector.CollectWeapon(null, (int)limb, false);

    /// <summary>The first player stands at the origin.</summary>
    protected void LaunchRange(string objects = "", int players = 1, params (string Path, string Yaml)[] files)
    {
        Hits.Clear();
        LaunchArena(
            objects,
            characters: [.. Enumerable.Repeat("Fixtures/Hero", players)],
            files:
            [
                ("Fixtures/Target", Target),
                ("Fixtures/TargetBody", TargetBody),
                ("Fixtures/Hits", "type: GameEventHitData"),
                ("Fixtures/Boss", Boss),
                ("Fixtures/BossBody", BossBody),
                ("Fixtures/Hero", Hero),
                .. files,
            ]
        );
        // The listener can be made only after the launch, because the event asset it needs is one
        // of the files passed in there.
        var listener = new GameEventListenerHitData { GameEvent = Asset<GameEventHitData>("Fixtures/Hits") };
        listener.Response.Add(Hits.Add);
        new SceneObject("HitLog").Add(listener);
        Player.Transform.Position = Vector2.Zero;
        // Half a second passes before the test gets control, so the times in a test count from a
        // body that has already stood at the origin for that long.
        Host.Run(0.5f);
    }

    protected EnemyHealth PlaceTarget(float x, float y = 1.5f, float speed = 0, float health = TargetHealth)
    {
        // Speed and health are written to the definition before Spawn, so both are set on each
        // call, even when the defaults are wanted.
        var kind = Asset<EnemySO>("Fixtures/Target");
        (kind.Speed, kind.health) = (speed, health);
        var target = Spawn(kind, new(x, y));
        Host.Step();
        // An enemy would take up to a second to notice that it is in the fight zone.
        target.Layer = GameLayers.Enemy;
        // With the layer set and the simulation on, the target can be hit as soon as this method
        // returns, and no test has to wait for it.
        target.Get<RigidBody>()!.Simulated = true;
        return target.Get<EnemyHealth>()!;
    }

    protected PlayerHealth PlaceBoss(float x)
    {
        var boss = Asset<PlayableCharacterSO>("Fixtures/Boss").Init(new(x, 0), -1, true, true);
        Host.Step(2);
        return boss.Get<PlayerHealth>()!;
    }
}
