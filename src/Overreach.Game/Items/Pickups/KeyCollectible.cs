namespace Overreach.Game.Items.Pickups;

/// <summary>The key to one locked chest, whose lock has the same colour.</summary>
public sealed class KeyCollectible : CollectibleItem
{
    public InteractibleController? Interactible { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Collect(Collider? collision)
    {
        base.Collect(collision);
        // The lock and the HUD know the key by this very object, so it cannot be another key until it has been used.
        if (Interactible != null)
            PoolingSystem.SetAside(SceneObject);
    }
}
