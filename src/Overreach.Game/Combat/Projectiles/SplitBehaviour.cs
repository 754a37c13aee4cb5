namespace Overreach.Game.Combat.Projectiles;

/// <summary>Hurts what the projectile touched and fans out splinters, which share this behaviour and so its splits left.</summary>
public sealed class SplitBehaviour() : DirectDamageBehaviour(ProjectileState.Start)
{
    const float DegreesBetweenSplinters = 25;

    /// <summary>Splinters for each split.</summary>
    public int splitNbr;

    /// <summary>Splits left to the whole family.</summary>
    public int splitTimes;

    public override void HandleBehaviour(OnAllBehaviourOrchestrator orchestrator, Collider contact)
    {
        base.HandleBehaviour(orchestrator, contact);
        if (splitTimes <= 0)
            return;
        // One split costs the family one, whether its splinters are new or come back from the pool.
        splitTimes--;
        for (int i = 0; i < splitNbr; i++)
            SplitOff(orchestrator, DegreesBetweenSplinters * (i - splitNbr / 2));
    }

    static void SplitOff(OnAllBehaviourOrchestrator orchestrator, float turn)
    {
        var from = orchestrator.Transform;
        if (Spawning.TakeAnother(from.SceneObject, from.Position, from.Rotation + turn) is not { } splinter)
            return;
        splinter.Transform.SetParent(from.Parent);
        // Otherwise it would have the size and side of whatever the pool last used it for.
        splinter.Transform.LocalScale = from.LocalScale;
        splinter.Layer = from.SceneObject.Layer;
        splinter.GetOrAdd<OnAllBehaviourOrchestrator>().SetupSplitBehaviour(orchestrator);
        splinter.SetActive(true);
    }
}
