namespace Overreach.Game.Combat.Weapons;

/// <summary>Fires one projectile at each of the nearest targets in reach.</summary>
public sealed class BasicSelfTargetWeapon : ProjectileWeapon
{
    /// <summary>How far toward the target the projectiles start, on each axis.</summary>
    [Authored]
    Vector2 _offset;

    [Authored]
    bool _shootFromBehind;

    readonly List<Transform> _bodies = [];
    readonly List<SceneObject> _enemies = [];

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        if (GameManager.GameState == null)
            return false;
        if (IsHostile)
        {
            ShootPlayers(holderPosition, playerTargetPartId);
            return true;
        }

        int spent = Sides.IsTwoPlayerLevel ? ShootRivals(holderPosition, playerTargetPartId) : 0;
        foreach (var enemy in GetTargets(holderPosition, ProjectileCount - spent))
            Shoot(holderPosition, enemy.Transform.Position);
        return true;
    }

    /// <summary>The bodies in reach, once for each collider. The list is good until the next call.</summary>
    public List<Transform> GetPlayerTarget(Vector2 from)
    {
        _bodies.Clear();
        using var players = Nearby.Players(from, EffectiveRange);
        foreach (var player in players.List)
            _bodies.Add(player.Object.Transform);
        return _bodies;
    }

    /// <summary>The nearest enemies in reach that no wall hides, nearest first. The list is good until the next call.</summary>
    public List<SceneObject> GetTargets(Vector2 from, int numberOfTargets)
    {
        _enemies.Clear();
        using var candidates = Nearby.Enemies(from, EffectiveRange);
        while (_enemies.Count < numberOfTargets && Nearby.IndexOfNearest(candidates.List, from) is >= 0 and var index)
        {
            var nearest = candidates.List[index];
            candidates.List.RemoveAt(index);
            if (!Nearby.IsWallBetween(from, nearest.Position))
                _enemies.Add(nearest.Object);
        }
        return _enemies;
    }

    static Vector2 AimPoint(Transform body, int partId) =>
        partId >= 0 && body.Find("Targets") is { } parts && partId < parts.ChildCount
            ? parts.GetChild(partId).Position
            : (body.Find("Center") ?? body).Position;

    // A child in reach is never shot at, but it does use up a shot.
    void ShootPlayers(Vector2 from, int partId)
    {
        var bodies = GetPlayerTarget(from);
        for (int i = 0, count = Math.Min(ProjectileCount, bodies.Count); i < count; i++)
        {
            if (Sides.PlayerIdOf(bodies[i].SceneObject) >= 0)
                Shoot(from, AimPoint(bodies[i], partId));
        }
    }

    int ShootRivals(Vector2 from, int partId)
    {
        int shots = 0;
        foreach (var body in GetPlayerTarget(from))
        {
            if (body.SceneObject == PlayerOwner)
                continue;
            Shoot(from, AimPoint(body, partId));
            shots++;
        }
        return shots;
    }

    void Shoot(Vector2 from, Vector2 target)
    {
        var direction = (target - from).Normalized();
        Fire(from + direction * (_shootFromBehind ? -_offset : _offset), direction);
    }
}
