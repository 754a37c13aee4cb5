namespace Overreach.Game.Items.Props;

/// <summary>One line of a chest's contents.</summary>
public sealed class Loot
{
    public BaseCollectibleSO? Item;
    public int Amount;
}

/// <summary>One possible filling of a locked chest.</summary>
public sealed class LootTable
{
    public List<Loot> loots = [];

    /// <summary>What a draw from 0 to 1 must reach for the table to be considered: the higher, the rarer.</summary>
    public float probability;
}
