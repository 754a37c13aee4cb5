namespace Overreach.Game.Enemies.Movers;

/// <summary>Heads for the aim point of one of its target's limbs.</summary>
public sealed class FollowPlayerController : MovementController
{
    const float StopShortBy = 0.5f;

    /// <summary>The aim points of each side of a body.</summary>
    static int[][]? sTargetPointsList;

    /// <summary>A place to note a speed while tuning. The steering goes by <see cref="IEnemyMovement.Speed"/>.</summary>
    public float SpeedDebug;

    Transform? _aimPoints;

    public override void SetupTarget(int playerTargetPartId)
    {
        if (GameManager.GameState is { EnemyRandomTargetPoint: true } && sTargetPointsList is { } sides)
            playerTargetPartId = Rng.Play.Pick(sides[playerTargetPartId & 1]);
        base.SetupTarget(playerTargetPartId);
    }

    public override void GetPlayer()
    {
        base.GetPlayer();
        _aimPoints = _player?.Transform.Find("Targets");
    }

    public override void ForgetTheGone()
    {
        base.ForgetTheGone();
        if (_aimPoints is { IsDestroyed: true })
            _aimPoints = null;
    }

    public void OnPlayerDeath(int playerId)
    {
        if (playerId == _playerId)
            StartRoutine(Retarget());
    }

    protected override void OnStart()
    {
        base.OnStart();
        sTargetPointsList ??=
        [
            [0, 2, 4, 6],
            [1, 3, 5, 7],
        ];
    }

    protected override (Vector2 Direction, float Distance) ComputeDirection()
    {
        var aim = _aimPoints?.ChildCount > _playerTargetPartId ? _aimPoints.GetChild(_playerTargetPartId) : null;
        var offset = (aim ?? _player!.Transform).Position - Transform.Position;
        return (offset - offset.Normalized() * StopShortBy, offset.Length());
    }

    IEnumerator<Wait> Retarget()
    {
        // By then a dead child has left its slot, whoever heard of the death first.
        yield return Wait.Frame;
        GetPlayer();
    }
}
