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
sealed record Sequence(Place Place, Node[] Items) : Node(Place);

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

    public Node? this[string key] => Array.Find(Entries, entry => entry.Key == key).Value;

    public Mapping Without(params string[] keys) =>
        this with
        {
            Entries = Array.FindAll(Entries, entry => !keys.Contains(entry.Key)),
        };
}
