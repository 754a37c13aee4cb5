namespace Overreach.Engine.Core;

/// <summary>A named group of objects, for physics and for cameras. The default value is the layer "Default".</summary>
public readonly record struct Layer
{
    public const int Limit = 32;

    [Lasting]
    static readonly List<string> Names = ["Default"];

    Layer(int index) => Index = index;

    public static Layer Default => default;

    /// <summary>The layers that the project declares, which are all that content may name.</summary>
    public static IReadOnlyList<string> Declared { get; internal set; } = ["Default"];

    public int Index { get; }
    public string Name => Names[Index];

    /// <summary>Works before any content is loaded, so that code can keep its layers in constants.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException($"Over {Limit} layers"));
        return new(Names.IndexOf(name));
    }

    public static Layer Parse(string name) =>
        Declared.Contains(name)
            ? Named(name)
            : throw new FormatException($"expected one of the layers {string.Join(", ", Declared)}");

    public override string ToString() => Name;
}

/// <summary>A set of layers. Content writes it as a list of names, one name, or "Everything".</summary>
public readonly record struct LayerMask
{
    public LayerMask(params Layer[] layers)
    {
        foreach (var layer in layers)
            Bits |= 1u << layer.Index;
    }

    public static LayerMask Everything => new() { Bits = uint.MaxValue };

    public uint Bits { get; init; }

    public static implicit operator LayerMask(Layer layer) => new() { Bits = 1u << layer.Index };

    public static LayerMask operator |(LayerMask a, LayerMask b) => new() { Bits = a.Bits | b.Bits };

    public static LayerMask operator &(LayerMask a, LayerMask b) => new() { Bits = a.Bits & b.Bits };

    public static LayerMask operator ~(LayerMask mask) => new() { Bits = ~mask.Bits };

    public static LayerMask Parse(string name) => name == nameof(Everything) ? Everything : Layer.Parse(name);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
