namespace Overreach.Game.Combat.Projectiles;

/// <summary>Flies ahead while turning toward a target in reach. A hostile projectile wavers between the players.</summary>
public abstract class HomingBehaviour() : MovementBehaviour(ProjectileState.Start)
{
    public float radius;

    public sealed override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        FlyAhead(orchestrator);
        var from = orchestrator.Transform.Position;
        if ((orchestrator.IsEnemyHost ? GetPlayerTarget(from) : ChooseTarget(orchestrator, from)) is { } target)
            TurnToward(orchestrator.Transform, target.Position);
    }

    /// <summary>Any of the players in reach, drawn anew each time.</summary>
    public Transform? GetPlayerTarget(Vector2 shootFrom)
    {
        using var players = Nearby.Players(shootFrom, radius);
        return players.List.Count > 0 ? Rng.Play.Pick(players.List).Object.Transform : null;
    }

    public Transform? GetTargetMonster(Vector2 shootFrom)
    {
        using var enemies = Nearby.Enemies(shootFrom, radius);
        return Nearest(enemies.List, shootFrom);
    }

    private protected static Transform? Nearest(List<Sighting> sightings, Vector2 from, SceneObject? except = null) =>
        Nearby.IndexOfNearest(sightings, from, except) is >= 0 and var index ? sightings[index].Object.Transform : null;

    /// <summary>The target of a player's projectile.</summary>
    protected abstract Transform? ChooseTarget(BaseBehaviourOrchestrator orchestrator, Vector2 from);
}

/// <summary>Homes on the nearest enemy, or on another body when that is nearer still.</summary>
public sealed class AimedMovementBehaviour : HomingBehaviour
{
    public Transform? GetPlayerTargetClose(BaseBehaviourOrchestrator orchestrator, Vector2 shootFrom)
    {
        using var players = Nearby.Players(shootFrom, radius);
        return Nearest(players.List, shootFrom, except: orchestrator.PlayerOwner);
    }

    protected override Transform? ChooseTarget(BaseBehaviourOrchestrator orchestrator, Vector2 from)
    {
        var (enemy, body) = (GetTargetMonster(from), GetPlayerTargetClose(orchestrator, from));
        if (enemy == null || body == null)
            return enemy ?? body;
        return Vector2.Distance(from, body.Position) < Vector2.Distance(from, enemy.Position) ? body : enemy;
    }
}

/// <summary>Homes on the nearest enemy, hit before or not, and never on another body.</summary>
public sealed class RicochetMovementBehaviour : HomingBehaviour
{
    public Transform? GetTarget(Vector2 shootFrom) => GetTargetMonster(shootFrom);

    protected override Transform? ChooseTarget(BaseBehaviourOrchestrator orchestrator, Vector2 from) => GetTarget(from);
}
