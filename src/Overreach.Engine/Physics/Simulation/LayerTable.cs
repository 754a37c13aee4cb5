namespace Overreach.Engine.Physics.Simulation;

/// <summary>The layer pairs of the settings, made symmetric and laid out as one mask for each layer.</summary>
internal sealed class LayerTable
{
    readonly uint[] _blocks = new uint[Layer.Limit];
    readonly uint[] _meets = new uint[Layer.Limit];

    public LayerTable(List<LayerRule> rules)
    {
        foreach (var rule in rules)
        {
            Pair(_blocks, rule.Layer.Index, rule.Blocks.Bits);
            Pair(_meets, rule.Layer.Index, rule.Blocks.Bits | rule.Touches.Bits);
        }
        foreach (uint met in _meets)
            AllMet |= met;
    }

    /// <summary>The layers that meet any layer at all.</summary>
    public uint AllMet { get; }

    public uint BlockedBy(int layer) => _blocks[layer];

    public uint MetBy(int layer) => _meets[layer];

    static void Pair(uint[] table, int layer, uint others)
    {
        table[layer] |= others;
        for (; others != 0; others &= others - 1)
            table[BitOperations.TrailingZeroCount(others)] |= 1u << layer;
    }
}
