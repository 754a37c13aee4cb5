using System.Collections.Concurrent;

namespace Overreach.Engine.Content;

/// <summary>One asset, template or scene as its file gives it. A picture or other imported file has no node.</summary>
sealed record Source(string Path, string FullFileName, Place Place, Mapping? Node)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];
    public string Folder => Path[..^Name.Length];

    /// <summary>It only serves as a base.</summary>
    public bool IsAbstract { get; } = Node?["abstract"] is Scalar { Value: "true" };
}

/// <summary>
/// Every resource path under the content folders. The first folder is the game's own and is read once in a process;
/// any others only add to it, and are forgotten with their launch.
/// </summary>
sealed class ContentIndex
{
    const string Family = "assets";

    [Lasting]
    static readonly Dictionary<string, ContentIndex> ByRoot = [];

    readonly ContentIndex? _below;
    readonly Dictionary<string, Source> _byPath;
    readonly Inheritance _inheritance;

    ContentIndex(ContentIndex? below, string root, IEnumerable<string> importedEndings)
    {
        _below = below;
        _byPath = below is null ? [] : new(below._byPath);
        Errors = [.. below?.Errors ?? []];
        string[] endings = [".yaml", .. importedEndings];
        var files = Directory
            .GetFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => endings.Contains(Path.GetExtension(file)));
        var sources = files.ToList().AsParallel().SelectMany(file => Read(root, file));
        foreach (var source in sources.ToList().OrderBy(source => source.Place.File, StringComparer.Ordinal))
        {
            if (!_byPath.TryAdd(source.Path, source))
                Errors.Add($"{source.Place}: {source.Path} is already defined at {_byPath[source.Path].Place}");
        }
        All = [.. _byPath.Values.OrderBy(source => source.Path, StringComparer.Ordinal)];
        _inheritance = new(this);
    }

    /// <summary>In ordinal path order.</summary>
    public Source[] All { get; }
    public ConcurrentBag<string> Errors { get; }

    public static ContentIndex Of(IReadOnlyList<string> roots, IEnumerable<string> importedEndings)
    {
        if (!ByRoot.TryGetValue(roots[0], out var first))
            ByRoot[roots[0]] = first = new(null, roots[0], importedEndings);
        return roots.Skip(1).Aggregate(first, (below, root) => new(below, root, importedEndings));
    }

    /// <inheritdoc cref="Inheritance.Expand"/>
    public Mapping Expand(Source source) =>
        ReferenceEquals(_below?.Find(source.Path), source) ? _below!.Expand(source) : _inheritance.Expand(source);

    /// <summary>A full resource path, or a bare name for a neighbour of the source that asks.</summary>
    public Source? Find(string path, Source? from = null) =>
        _byPath.GetValueOrDefault(path) ?? (from is null ? null : _byPath.GetValueOrDefault(from.Folder + path));

    Source[] Read(string root, string file)
    {
        string relative = Path.GetRelativePath(root, file).Replace('\\', '/');
        string path = Path.ChangeExtension(relative, null);
        string shown = $"{Path.GetFileName(Path.TrimEndingDirectorySeparator(root))}/{relative}";
        if (!file.EndsWith(".yaml", StringComparison.Ordinal))
            return [new(path, file, new(shown, 1), null)];
        try
        {
            var top = YamlReader.Read(shown, File.ReadAllText(file));
            if (top[Family] is not { } members)
                return [new(path, file, top.Place, top)];
            return
            [
                .. members.Map.Entries.Select(member => new Source(
                    $"{path}/{member.Key}",
                    file,
                    member.Name.Place,
                    Member(top, member.Value.Map)
                )),
            ];
        }
        catch (ContentException fault)
        {
            Errors.Add(fault.Message);
            return [];
        }
    }

    // What a family says beside its members holds for each of them that names no base of its own.
    static Mapping Member(Mapping family, Mapping member) =>
        member["base"] is null ? Inheritance.Merge(family.Without(Family), member, keepRemovals: true) : member;
}
