namespace Overreach.Game.Body.Characters;

/// <summary>A part of a body that can be hit. Its collider is in the damage list of the side that the body is on.</summary>
public sealed class PlayerBody : Component
{
    public Collider? Collider => field ??= Get<Collider>();

    public void Show(bool show) => Get<SpriteRenderer>()?.Enabled = show;

    public void OnBecameFriendlyBoss()
    {
        if (GameManager.Instance == null)
            return;
        SceneObject.Layer = GameLayers.PlayerBody;
        if (Collider == null)
            return;
        GameManager.Instance.BossDamageColliders.Remove(Collider);
        GameManager.Instance.PlayerDamageColliders.Add(Collider);
    }

    /// <summary>A body in somebody's hand is out of harm's way for good.</summary>
    public void OnGraspedByPlayer(SceneObject grasper)
    {
        if (GameManager.Instance == null || Collider == null)
            return;
        GameManager.Instance.PlayerDamageColliders.Remove(Collider);
        Collider.Enabled = false;
    }
}
