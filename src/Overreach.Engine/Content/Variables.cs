/*
 * Rewrites a node tree from the top down, carrying a scope that maps each marker to its filled
 * value. Fill sends the parts of mappings and sequences back through the two kept delegates, and a
 * mapping with vars: first gets a scope of its own from Within. Splice does the replacing inside
 * longer text.
 */
namespace Overreach.Engine.Content;

/// <summary>
/// Fills in <c>vars:</c>. Below the map that declares a variable, <c>&lt;its name&gt;</c> in any name or value stands
/// for it. <c>&lt;name&gt;</c> is the asset's own name.
/// </summary>
sealed class Variables
{
    readonly Dictionary<string, Node> _scope;
    readonly Func<Node, Node> _fillItem;
    readonly Func<Entry, Entry> _fillEntry;

    Variables(Dictionary<string, Node> scope)
    {
        _scope = scope;
        _fillItem = Fill;
        _fillEntry = entry => new(Splice(entry.Name), Fill(entry.Value));
    }

    public static Mapping Fill(Mapping top, Source source) =>
        new Variables(new() { ["<name>"] = new Scalar(source.Place, source.Name) }).Fill(top).Map;

    /// <summary>
    /// A value that is nothing but a marker becomes the declared node itself, which may be a
    /// mapping or a sequence. With size: 3, "a&lt;size&gt;" is spliced into "a3" instead.
    /// </summary>
    Node Fill(Node node) =>
        node switch
        {
            Scalar scalar when scalar.Value.Contains('<') => _scope.GetValueOrDefault(scalar.Value) ?? Splice(scalar),
            Mapping map => map.Without("vars").Changed(Within(map)._fillEntry),
            Sequence sequence => sequence.Changed(_fillItem),
            _ => node,
        };

    Variables Within(Mapping map)
    {
        if (map["vars"] is not { } declared)
            return this;
        // A copy, so that the variables stay unknown outside this map.
        var inner = new Variables(new(_scope));
        // Filled in order, so a variable can use the outer ones and those declared above it.
        foreach (var variable in declared.Map.Entries)
            inner._scope[$"<{variable.Key}>"] = inner.Fill(variable.Value);
        return inner;
    }

    /// <summary>
    /// A marker that is unknown, or stands for a mapping or sequence, stays in the text as written.
    /// </summary>
    Scalar Splice(Scalar scalar)
    {
        if (!scalar.Value.Contains('<'))
            return scalar;
        string text = scalar.Value;
        foreach (var (marker, value) in _scope)
        {
            if (value is Scalar plain)
                text = text.Replace(marker, plain.Value, StringComparison.Ordinal);
        }
        return scalar with { Value = text };
    }
}
