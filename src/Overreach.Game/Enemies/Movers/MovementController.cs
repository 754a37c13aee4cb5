/*
 * Chooses a target, steers by the direction that a subclass computes, and admits the enemy to the
 * fight zone. OnStart and SetupEnemy both lead to reset, which switches simulation off and picks a
 * target. From then on OnFrame checks the zone, asks ComputeDirection and hands the result to
 * Steer. Steer shifts the transform itself until CheckInFightZone turns simulation on, and after
 * that sets the velocity of a body that is not kinematic. Pausing and grasping disable the
 * component, which ends the steering until it is enabled again.
 */
namespace Overreach.Game.Enemies.Movers;

/// <summary>
/// The steering that all enemies share. An enemy glides in unsimulated, through everything, and only becomes a body that
/// can be fought when it reaches the fight zone.
/// </summary>
public abstract class MovementController : IEnemyMovement, IOutlivesLevels
{
    const int CheckFrameInterval = 60;
    const float ChildTargetChance = 0.5f;
    const float UnarmedTargetDistance = 0.01f;
    const float ShortestDirection = 0.000001f;

    /// <summary>The body it is after: a player or a hatched child.</summary>
    protected SceneObject? _player;
    protected int _playerId;
    protected int _playerTargetPartId;
    protected Collider? _collider;

    RigidBody? _rigidbody;
    EnemyHealth? _enemyHealth;
    FrameSkip _zoneChecks = new(CheckFrameInterval);

    bool MovesByVelocity => _rigidbody is { Simulated: true, IsKinematic: false };

    public override void SetupTarget(int playerTargetPartId) => _playerTargetPartId = playerTargetPartId;

    public void SetupEnemy(sEnemy enemy) => reset();

    public virtual void reset()
    {
        if (EnemyManager.Instance != null)
            EnemyManager.Instance.SetEnemyLayer(SceneObject, false);
        // Undoes what an earlier life left behind: CheckInFightZone had switched simulation on,
        // and OnGraspedByPlayer had made the collider a trigger.
        _rigidbody?.Simulated = false;
        _collider?.IsTrigger = false;
        _collider?.Enabled = true;
        Transform.Rotation = 0;
        _zoneChecks.Restart();
        GetPlayer();
    }

    public virtual void GetPlayer()
    {
        var eggs = EggSpawnedController.Instance;
        if (eggs != null && eggs.HasChildren() && Rng.Play.Value < ChildTargetChance)
        {
            // Child ids count down from FirstChildId, so slot 0 gets that id itself and slot 2
            // gets the id two below it.
            int slot = eggs.PickChildSlot();
            (_player, _playerId) = (eggs.Children[slot], EggSO.FirstChildId - slot);
            return;
        }
        var state = GameManager.GameState;
        _playerId = Rng.Play.Range(0, state?.PlayerCount ?? 0);
        _player = state?.GetPlayer(_playerId);
    }

    /// <summary>Its target went down with its level; the next life picks another before it steers.</summary>
    public virtual void ForgetTheGone()
    {
        if (_player is { IsDestroyed: true })
            _player = null;
    }

    /// <summary>
    /// Troop calls this too, while it keeps the mover disabled on the march. IsDue is asked last,
    /// so only an enemy still outside the zone uses up its turns.
    /// </summary>
    public void CheckInFightZone()
    {
        var manager = EnemyManager.Instance;
        if (manager == null || manager.IsInFightZone(SceneObject) || !_zoneChecks.IsDue())
            return;
        if (_collider == null || FightZone.Area is not { } zone || !zone.Overlaps(_collider.Bounds))
            return;
        manager.SetEnemyLayer(SceneObject, true);
        _rigidbody?.Simulated = true;
        // To the children too, since a step point rescales and retags its object and so is best kept on one of its own.
        SceneObject.Broadcast(nameof(GraspPoint.OnEnemyEnterFightZone));
    }

    public void OnGraspedByPlayer(SceneObject? goPlayer)
    {
        Enabled = false;
        Halt();
        _collider?.IsTrigger = true;
    }

    public void OnPauseEnemies(bool pause)
    {
        Enabled = !pause;
        // Once disabled, Steer no longer corrects the velocity, and a simulated body would drift
        // on with its last one.
        if (pause)
            Halt();
    }

    protected abstract (Vector2 Direction, float Distance) ComputeDirection();

    protected override void OnCreated()
    {
        _rigidbody = Get<RigidBody>();
        _collider = Get<Collider>();
        _enemyHealth = Get<EnemyHealth>();
    }

    protected override void OnStart() => reset();

    protected override void OnFrame()
    {
        if (_player == null)
            return;
        CheckInFightZone();
        // Unlike a stun, this leaves the velocity alone, so a dead or reeling body keeps the
        // motion it has.
        if (_enemyHealth is { IsDead: true } or { IsReeling: true })
            return;
        if (_enemyHealth?.hasStun() == true)
        {
            Halt();
            return;
        }

        // Asked for even when fear overrides the answer, since a subclass may keep time in it, as
        // SeekCollectibleController does with its cooldown.
        var direction = ComputeDirection().Direction;
        bool isAfraid = _enemyHealth?.hasFear() == true;
        Steer(isAfraid ? Transform.Position - _player.Transform.Position : direction);
    }

    void Steer(Vector2 direction)
    {
        // The floor keeps a zero direction from dividing by zero: the heading comes out as zero
        // and the length falls under the stopping limit below.
        float length = MathF.Max(direction.Length(), ShortestDirection);
        var heading = direction / length;
        float slow = _enemyHealth?.getSlowValue() ?? 1;
        var velocity = heading * (Speed * slow * (GameManager.GameState?.EnemySpeedMultiplier ?? 1));

        // The limit is a squared distance: a TargetDistance of 4 stops the enemy within 2 units,
        // and 0 falls back to 0.01, or 0.1 units. The length is that of the direction given, which
        // FollowPlayerController has already cut by 0.5.
        if (length * length < (TargetDistance > 0 ? TargetDistance : UnarmedTargetDistance))
            Halt();
        else if (MovesByVelocity)
            _rigidbody!.Velocity = velocity;
        else
            Transform.Position += velocity * Time.Delta;

        var scale = Transform.LocalScale;
        // Opposite signs mean that it faces away from its heading: 0.8 with a scale of -1 gives
        // -0.8, so the scale becomes 1. A heading straight up or down leaves the facing as it was.
        if (heading.X * scale.X < 0)
            Transform.LocalScale = scale with { X = -scale.X };
    }

    void Halt()
    {
        if (MovesByVelocity)
            _rigidbody!.Velocity = Vector2.Zero;
    }
}
