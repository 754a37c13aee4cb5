namespace Overreach.Game.Items.Factories;

/// <summary>Makes keys, each with a locked chest of its own.</summary>
public sealed class KeyCollectibleSO : CollectibleSO<KeyCollectible>
{
    public override KeyCollectible? GetCollectible(Vector2 position)
    {
        // Crash: a key's chest is made by the stage's key controller, and a stage without locks has none.
        if (KeyController.Instance is not { } keys)
            return null;
        var key = SpawnEmpty(position);
        key?.Interactible = keys.queuChestGen(key);
        return key;
    }
}
