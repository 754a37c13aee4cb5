namespace Overreach.Game.Items.Factories;

/// <summary>Makes keys, each with a locked chest of its own.</summary>
public sealed class KeyCollectibleSO : CollectibleSO<KeyCollectible>
{
    public override KeyCollectible? GetCollectible(Vector2 position)
    {
        var key = SpawnEmpty(position);
        key?.Interactible = KeyController.Instance?.queuChestGen(key);
        return key;
    }
}
