namespace Overreach.Game.Items.Factories;

/// <summary>Makes keys, each with a locked chest of its own.</summary>
public sealed class KeyCollectibleSO : CollectibleSO<KeyCollectible>
{
    public override KeyCollectible? GetCollectible(Vector2 position)
    {
        // The same enemies roam every stage, but only some stages have chests to unlock.
        if (KeyController.Instance is not { } keys)
            return null;
        var key = SpawnEmpty(position);
        key?.Interactible = keys.queuChestGen(key);
        return key;
    }
}
