/*
 * Sends a named message, carrying the centre, to the pickups in range that are tagged as
 * collectible, and does nothing without a physics manager.
 */
namespace Overreach.Game.Items.Pickups;

/// <summary>Calls the pullable pickups around a point to it.</summary>
static class Magnet
{
    public static void Pull(string message, Transform center, float radius)
    {
        var physics = PhysicsManager.Instance;
        if (physics == null)
            return;
        // The loop reads what this query leaves in Collectibles.
        physics.GetAllCollectibles(center.Position, radius);
        foreach (var pickup in physics.Collectibles)
        {
            if (pickup.SceneObject.Tag == Tags.Collectible)
                pickup.SceneObject.SendMessage(message, center);
        }
    }
}
