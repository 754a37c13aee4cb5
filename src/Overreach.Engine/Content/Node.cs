namespace Overreach.Engine.Content;

/// <summary>Where something was written.</summary>
public readonly record struct Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>Something wrong in a content file, and what was expected.</summary>
sealed class ContentException(Place place, string message) : Exception($"{place}: {message}");

/// <summary>A piece of a content file. Nodes never change, so inheritance and later launches share them.</summary>
abstract record Node(Place Place)
{
    public string Text => (this as Scalar)?.Value ?? throw Fault("found a list or map, expected a single value");

    public Mapping Map =>
        this as Mapping ?? (IsEmpty ? new Mapping(Place, []) : throw Fault("expected a map of names to values"));

    public bool IsEmpty => this is Scalar { Quoted: false, Value: "" or "null" or "~" };

    public ContentException Fault(string message) => new(Place, message);
}

/// <summary>A single value.</summary>
sealed record Scalar(Place Place, string Value, bool Quoted = false) : Node(Place);

/// <summary>A list.</summary>
sealed record Sequence(Place Place, Node[] Items) : Node(Place)
{
    /// <summary>The list with each item passed through a change. Left as it was, it is shared and not copied.</summary>
    public Sequence Changed(Func<Node, Node> change)
    {
        Node[]? changed = null;
        for (int i = 0; i < Items.Length; i++)
        {
            if (change(Items[i]) is var item && !ReferenceEquals(item, Items[i]))
                (changed ??= [.. Items])[i] = item;
        }
        return changed is null ? this : this with { Items = changed };
    }
}

/// <summary>One name and its value.</summary>
readonly record struct Entry(Scalar Name, Node Value)
{
    public string Key => Name.Value;
}

/// <summary>Names with their values, in the order written.</summary>
sealed record Mapping(Place Place, Entry[] Entries) : Node(Place)
{
    /// <summary>It named a base of its own, so it stands in place of what it would otherwise be merged into.</summary>
    public bool Replaces { get; init; }

    public Node? this[string key] => IndexOf(Entries, key) is >= 0 and var at ? Entries[at].Value : null;

    public static int IndexOf(ReadOnlySpan<Entry> entries, string key)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].Key == key)
                return i;
        }
        return -1;
    }

    public Mapping Without(params ReadOnlySpan<string> keys)
    {
        var rest = this;
        foreach (string key in keys)
        {
            if (IndexOf(rest.Entries, key) is >= 0 and var at)
                rest = rest with { Entries = [.. rest.Entries.AsSpan(..at), .. rest.Entries.AsSpan((at + 1)..)] };
        }
        return rest;
    }

    /// <summary>The map with each entry passed through a change. Left as it was, it is shared and not copied.</summary>
    public Mapping Changed(Func<Entry, Entry> change)
    {
        Entry[]? changed = null;
        for (int i = 0; i < Entries.Length; i++)
        {
            var entry = change(Entries[i]);
            if (!ReferenceEquals(entry.Name, Entries[i].Name) || !ReferenceEquals(entry.Value, Entries[i].Value))
                (changed ??= [.. Entries])[i] = entry;
        }
        return changed is null ? this : this with { Entries = changed };
    }
}
