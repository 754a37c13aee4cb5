namespace Overreach.Game.Ui.Worn;

/// <summary>Finds what a player wears at the tips of the limbs.</summary>
public static class WornWeapons
{
    /// <summary>The holders in the order of their limbs.</summary>
    public static IEnumerable<WeaponController> Of(int playerId) =>
        GameManager
            .GameState?.GetPlayer(playerId)
            ?.Get<WeaponInventoryManager>()
            ?.Inventory.Where(holder => holder != null && holder.weapon != null)
            .OrderBy(holder => holder.partId)
        ?? Enumerable.Empty<WeaponController>();
}
