/*
 * Compares the enemy's box with the active player parts that GameManager lists, once in six
 * frames, and raises PlayerColisionEvent when they overlap. OnFrame keeps the time,
 * CheckDamagePlayer finds the parts, and damagePlayer builds the hit from the Damage and Status
 * that EnemyHealth.Arm has set. Pausing or grasping the enemy switches the component off, which
 * also stops the remaining hits of a check under way.
 */
namespace Overreach.Game.Enemies.Troops;

/// <summary>Hurts the players that an enemy touches. A crowd is cheap, as it only compares boxes, and only now and then.</summary>
public sealed class DamagePlayerOnCollision : IEnemyDamage
{
    const int CheckFrameInterval = 5;

    Collider? _collider;
    /// <summary>
    /// With 5 skipped, the first check after a restart falls on the sixth counted frame.
    /// </summary>
    FrameSkip _checks = new(CheckFrameInterval);

    public GameEventHitData? PlayerColisionEvent { get; set; }

    public static SceneObject GetPlayer(SceneObject go) => Sides.RootOf(go);

    public void OnPauseEnemies(bool pause) => Enabled = !pause;

    public void OnGraspedByPlayer(SceneObject? goPlayer) => Enabled = false;

    public void CheckDamagePlayer()
    {
        if (GameManager.Instance == null || _collider == null)
            return;
        var (reach, parts) = (_collider.Bounds, GameManager.Instance.PlayerDamageColliders);
        SceneObject? lastHit = null;
        // By index: a hit may break armour, which leaves the list.
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part == null || !part.IsActiveAndEnabled || !reach.Overlaps(part.Bounds))
                continue;
            var player = GetPlayer(part.SceneObject);
            // Parts of one player that follow each other in the list make one hit: A, A, B raises
            // two events.
            if (player != lastHit)
                damagePlayer(player, part);
            lastHit = player;
        }
    }

    protected override void OnCreated() => _collider = Get<Collider>();

    protected override void OnEnabled() => _checks.Restart();

    protected override void OnFrame()
    {
        // Paused frames are not counted, as the state is tested before IsDue.
        if (GameManager.GameState is not { State: GameStateEnum.PAUSE } && _checks.IsDue())
            CheckDamagePlayer();
    }

    void damagePlayer(SceneObject goPlayer, Collider collider)
    {
        if (!Enabled)
            return;
        PlayerColisionEvent?.Raise(
            new HitData
            {
                damage = Damage,
                instanceID = goPlayer.InstanceId,
                position = Transform.Position,
                source = SceneObject,
                status = Status,
                hitTargetCollider = collider,
            }
        );
    }
}
