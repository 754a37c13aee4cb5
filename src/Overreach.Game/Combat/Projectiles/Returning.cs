namespace Overreach.Game.Combat.Projectiles;

/// <summary>Flies a spent projectile back to the hand that fired it.</summary>
public sealed class ComebackToPlayerBehaviour() : StraightMovementBehaviour(ProjectileState.Destroy)
{
    const float CatchDistance = 1;

    Transform? _tmPlayerCenter;

    public override void HandleStartBehaviour(OnAllBehaviourOrchestrator orchestrator)
    {
        base.HandleStartBehaviour(orchestrator);
        var body = orchestrator.parent != null ? Sides.RootOf(orchestrator.parent) : null;
        bool hasCenter =
            body != null
            && (GameManager.IsPlayer(body) || GameManager.IsBoss(body) || GameManager.IsEquipableBoss(body));
        _tmPlayerCenter = hasCenter ? body!.Transform.Find("Center") : null;
    }

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        var (projectile, holder) = (orchestrator.transformCached, orchestrator.transformCachedParent);
        if (holder is not { SceneObject.ActiveInHierarchy: true })
        {
            Spawning.Return(projectile.SceneObject);
            return;
        }

        FlyAhead(orchestrator);
        TurnToward(projectile, holder.Position);
        // The hand catches it too: at the end of a long arm it would circle there and never come near the body.
        if (IsCaught(projectile, _tmPlayerCenter) || IsCaught(projectile, holder))
            Spawning.Return(projectile.SceneObject);
    }

    static bool IsCaught(Transform projectile, Transform? catcher) =>
        catcher != null && Vector2.Distance(projectile.Position, catcher.Position) <= CatchDistance;
}

/// <summary>Turns the projectile round for another flight, at its owner. With a wall in between it ends instead.</summary>
public sealed class TurnTowardPlayerOnRestart() : MovementBehaviour(ProjectileState.Restart)
{
    public Transform? Player;

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        if (Player == null)
            return;
        var projectile = orchestrator.Transform;
        if (Nearby.IsWallBetween(projectile.Position, Player.Position))
        {
            orchestrator.currentState = ProjectileState.End;
            return;
        }

        projectile.Rotation = (Player.Position - projectile.Position).Angle();
        orchestrator.getEachFrameBehaviourByType<SelfDestroyRange>()?.InitPosition = Player.Position;
        orchestrator.currentState = ProjectileState.Start;
    }
}
