namespace Overreach.Game.Combat.Projectiles;

/// <summary>Changes the projectile's state on a contact of the right kind.</summary>
public abstract class ContactTrigger(params ProjectileState[] states)
    : OnCollisionDamageBehaviour(states),
        IStateTrigger
{
    public ProjectileState TriggeredProjectileState { get; set; } = ProjectileState.End;

    public sealed override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, Collider contact)
    {
        if (IsTriggered(orchestrator, contact))
            orchestrator.currentState = TriggeredProjectileState;
    }

    protected abstract bool IsTriggered(OnAllBehaviourOrchestrator orchestrator, Collider contact);
}

/// <summary>Triggers on a wall or on a blocker held in the way.</summary>
public sealed class EndOnWallHit() : ContactTrigger(ProjectileState.Start, ProjectileState.End)
{
    protected override bool IsTriggered(OnAllBehaviourOrchestrator orchestrator, Collider contact) =>
        contact.SceneObject.Tag is Tags.Wall or Tags.ProjectileBlocker;
}

/// <summary>Triggers once enough different targets have been touched.</summary>
public sealed class SelfDestroyNbrOfHits() : ContactTrigger(ProjectileState.Start)
{
    public int numberOfHits;

    protected override bool IsTriggered(OnAllBehaviourOrchestrator orchestrator, Collider contact) =>
        orchestrator.alreadyTargeted.Count >= numberOfHits;
}

/// <summary>Triggers on touching whoever fired, in the few cases where that contact is not passed through.</summary>
public sealed class SelfDestroyOnPlayerReach() : ContactTrigger(ProjectileState.Start)
{
    protected override bool IsTriggered(OnAllBehaviourOrchestrator orchestrator, Collider contact) =>
        contact.BodyObject == orchestrator.parent || contact.BodyObject == orchestrator.PlayerOwner;
}
