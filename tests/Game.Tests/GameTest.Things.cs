namespace Overreach.Game.Tests;

// Short names for the assets, and the parts of the first player, that tests of every area reach for.
public abstract partial class GameTest
{
    const string Players = "ScriptableObjects/PlayableCharacters/Game/Players";
    protected const string Rattle = $"{Players}/Player_0_Rattle";
    protected const string Marigold = $"{Players}/Player_1_Marigold";
    protected const string Knuckles = $"{Players}/Player_2_Knuckles";

    protected static Vector2 Place => Player.Transform.Position;
    protected static PlayerHealth Health => Player.Get<PlayerHealth>()!;
    protected static PlayerCollect Collector => Player.Get<PlayerCollect>()!;
    protected static BoneSO PlainBone => Asset<BoneSO>("ScriptableObjects/Bones/Plain");

    protected static WeaponSO Weapon(string name, int player = 0) =>
        Asset<WeaponSO>($"ScriptableObjects/Weapons/P{player}/{name}");

    protected static StatusSO Status(string name) => Asset<StatusSO>($"ScriptableObjects/Statuses/{name}");

    protected static T Event<T>(string name)
        where T : Entity => Asset<T>($"ScriptableObjects/Events/{name}");

    protected static void Raise(string gameEvent) => Event<GameEvent>(gameEvent).Raise();

    protected static void Give(string gameEvent, float amount, int playerId = 0) =>
        Event<GameEventPlayerFloat>(gameEvent).Raise(playerId, amount);

    /// <summary>A hit that no body survives, as an enemy would land it.</summary>
    protected static void StrikeDead(SceneObject body) =>
        body.Get<PlayerHealth>()!
            .TakeDamage(
                new()
                {
                    damage = 10_000,
                    instanceID = body.InstanceId,
                    source = body,
                }
            );

    /// <summary>The pickups of a kind that lie in the stage.</summary>
    protected static List<T> Lying<T>()
        where T : CollectibleItem =>
        [
            .. new[] { Tags.Collectibles, Tags.CollectiblesGrasp }.SelectMany(tag =>
                SceneObject.FindWithTag(tag)!.GetAllInChildren<T>()
            ),
        ];

    /// <summary>Puts an enemy into the level as a spawner does, whether it is new or comes back from the pool.</summary>
    protected static SceneObject Spawn(EnemySO kind, Vector2 position, float gravity = 0, bool mayBeArmed = false)
    {
        var enemy = kind.GetEnemy(Vector2.One, out bool isNew, gravity, playerTargetPartId: 0, mayBeArmed);
        enemy.Transform.SetParent(SceneObject.FindWithTag(Tags.Enemies)!.Transform);
        enemy.Transform.Position = position;
        if (!isNew)
            enemy.SendMessage(nameof(EnemyHealth.SetupEnemy), new sEnemy(kind, 0, mayBeArmed));
        return enemy;
    }

    /// <summary>A hit from the first player.</summary>
    protected static void Strike(BaseHealth victim, float damage, string? status = null, Collider? part = null) =>
        victim.TakeDamage(
            new()
            {
                damage = damage,
                instanceID = victim.SceneObject.InstanceId,
                source = Player,
                status = status is null ? null : Status(status),
                hitTargetCollider = part,
            }
        );
}
