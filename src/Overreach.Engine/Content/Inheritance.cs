/*
 * Resolves the bases of a source and keeps one merged map per path. Expand takes the unfilled
 * result of Inherit, which climbs through the bases recursively and joins each level to the next
 * with Merge, and only then fills in the variables. The two stages are cached apart, and a set of
 * paths in progress turns a circle of bases into a fault.
 */
using System.Runtime.InteropServices;

namespace Overreach.Engine.Content;

/// <summary>
/// Expands <c>base:</c>. Maps merge name by name, anything else is replaced whole, and the value <c>removed</c> takes an
/// inherited entry out.
/// </summary>
sealed class Inheritance(ContentIndex index)
{
    /// <summary>
    /// Merged, but with variables still unfilled, because Expand fills text that came from a base
    /// on behalf of the heir's source.
    /// </summary>
    readonly Dictionary<string, Mapping> _inherited = [];
    readonly Dictionary<string, Mapping> _finished = [];
    readonly HashSet<string> _underway = [];

    /// <summary>The source with all its bases merged in and its variables filled.</summary>
    public Mapping Expand(Source source) =>
        _finished.TryGetValue(source.Path, out var done)
            ? done
            : _finished[source.Path] = Variables.Fill(Inherit(source), source);

    /// <summary>
    /// Inherited {a: 1, b: 2} under own {b: removed, c: 3} gives {a: 1, c: 3}. With keepRemovals
    /// the word stays as the value of b, so a later merge can still act on it.
    /// </summary>
    public static Mapping Merge(Mapping inherited, Mapping own, bool keepRemovals = false)
    {
        List<Entry> entries = [.. inherited.Entries];
        foreach (var entry in own.Entries)
        {
            int at = Mapping.IndexOf(CollectionsMarshal.AsSpan(entries), entry.Key);
            if (at < 0)
                entries.Add(entry);
            else if (!keepRemovals && entry.Value is Scalar { Quoted: false, Value: "removed" })
                entries.RemoveAt(at);
            else if (entries[at].Value is Mapping below && entry.Value is Mapping { Replaces: false } above)
                entries[at] = entry with { Value = Merge(below, above, keepRemovals) };
            else
                entries[at] = entry;
        }
        return new(own.Place, [.. entries]) { Replaces = inherited.Replaces };
    }

    Mapping Inherit(Source source)
    {
        if (_inherited.TryGetValue(source.Path, out var known))
            return known;
        // This throws before the try, so the mark of the outer call on the same path stays until
        // that call ends.
        if (!_underway.Add(source.Path))
            throw new ContentException(source.Place, $"{source.Path} inherits from itself");
        try
        {
            // The abstract mark goes before the result is cached, so heirs of a template do not
            // inherit it.
            return _inherited[source.Path] = Inherit(source.Node!.Without("abstract"), source).Map;
        }
        finally
        {
            _underway.Remove(source.Path);
        }
    }

    Node Inherit(Node node, Source source)
    {
        if (node is Sequence sequence)
            return sequence.Changed(item => Inherit(item, source));
        if (node is not Mapping map)
            return node;
        // Nested bases are resolved first, so that Merge finds those maps marked Replaces and puts
        // them in whole.
        var own = map.Without("base").Changed(entry => entry with { Value = Inherit(entry.Value, source) });
        if (map["base"] is not { } name)
            return own;
        if (index.Find(name.Text, source) is not { Node: not null } parent)
            throw name.Fault($"unknown base \"{name.Text}\", expected the path of an asset or template");
        return Merge(Inherit(parent), own) with { Replaces = true };
    }
}
