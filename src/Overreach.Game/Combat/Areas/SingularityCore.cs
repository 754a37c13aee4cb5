namespace Overreach.Game.Combat.Areas;

/// <summary>The centre of a black hole, where enemies and bosses end.</summary>
public sealed class SingularityCore : Component, ITriggerListener
{
    /// <summary>They vanish without a death, and so without loot.</summary>
    public bool DestroyDirectly = true;

    public void OnTriggerHeld(Collider other)
    {
        if (!Singularity.Swallows(other.SceneObject))
            return;
        if (DestroyDirectly)
            other.SceneObject.SetActive(false);
        else
            other.SceneObject.SendMessage(nameof(BaseHealth.Kill), Transform);
    }

    protected override void OnCreated() => Get<Collider>()?.IsTrigger = true;
}
