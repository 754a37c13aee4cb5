namespace Overreach.Game.Combat.Projectiles;

/// <summary>Plays the projectile's hit animation on each contact.</summary>
public sealed class AnimateOnHitBehaviour() : OnCollisionDamageBehaviour(ProjectileState.Start, ProjectileState.End)
{
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, Collider contact) =>
        orchestrator.animator?.SetTrigger("isHit");
}

/// <summary>Starts the end animation, whose last frame takes the projectile on to leave play.</summary>
public sealed class AnimateOnEndBehaviour() : MovementBehaviour(ProjectileState.End)
{
    // Keeps no note of having done so: splinters share this object, and each has an animator of its own.
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        if (orchestrator.animator is { IsActiveAndEnabled: true } animator)
            animator.SetFlag("isDestroyed", true);
    }
}

/// <summary>Ends without an animation.</summary>
public sealed class NoAnimateOnEndBehaviour() : MovementBehaviour(ProjectileState.End)
{
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds) =>
        orchestrator.currentState = ProjectileState.Destroy;
}

/// <summary>Takes the projectile out of play.</summary>
public class DestroyBehaviour() : ProgressBehaviour(ProjectileState.Destroy)
{
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        orchestrator.rb2D?.Stop();
        orchestrator.Get<ProjectileLook>()?.ShowVanishing();
        Spawning.Return(orchestrator.SceneObject);
    }
}

/// <summary>Takes the projectile out of play after its ending.</summary>
public sealed class DestroyOnEndBehaviour : DestroyBehaviour;

/// <summary>Ends an orbit whose holder has died or left, which would otherwise hang in the air and hurt for ever.</summary>
public sealed class LeaveWithHolderBehaviour() : ProgressBehaviour(ProjectileState.Start)
{
    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, float seconds)
    {
        var (holder, owner) = (orchestrator.parent, orchestrator.PlayerOwner);
        // A dead body's gloves are thrown clear of it.
        if (holder == null || !holder.ActiveInHierarchy || (owner != null && Sides.RootOf(holder) != owner))
            orchestrator.currentState = ProjectileState.Destroy;
    }
}
