/*
 * Spawns an empty box before choosing its contents, because the bag's draw takes the box itself as
 * its argument; a failed spawn draws nothing.
 */
namespace Overreach.Game.Items.Factories;

/// <summary>Makes blind boxes, dealt by the level's bag unless a spawn point fixes their contents.</summary>
public sealed class BlindBoxCollectibleSO : CollectibleSO<BlindBoxCollectible>
{
    public override BlindBoxCollectible? GetCollectible(Vector2 position)
    {
        var box = SpawnEmpty(position);
        box?.BlindBox = BlindBoxSpawnedController.Instance?.getRandomBlindBoxSO(box);
        return box;
    }

    public override SceneObject? SpawnPickup(Transform spawn)
    {
        // A marker without a blindBox counts as no marker, so its items are ignored and the bag
        // deals.
        if (spawn.SceneObject.Get<BlindBoxSpawn>() is not { blindBox: { } definition } marker)
            return SpawnPickup(spawn.Position);
        if (SpawnEmpty(spawn.Position) is not { } box)
            return null;
        box.BlindBox = definition;
        foreach (var item in marker.items.Concat(definition.items))
            box.AddItem(item);
        return box.SceneObject;
    }
}
