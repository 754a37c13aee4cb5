namespace Overreach.Game.Combat.Projectiles;

/// <summary>Sits on a projectile's animated child, so that the last frame of its ending can take it out of play.</summary>
public sealed class ChangeOrchestratorState : Component
{
    public void ChangeState(int state) =>
        Transform.Parent?.SceneObject.Get<BaseBehaviourOrchestrator>()?.TriggerNewState((ProjectileState)state);
}
