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

/// <summary>Every resource path under the content folders. The files are read once in a process.</summary>
sealed class ContentIndex
{
    const string Family = "assets";

    [Lasting]
    static readonly Dictionary<string, ContentIndex> ByRoots = [];

    readonly Dictionary<string, Source> _byPath = [];

    ContentIndex(IEnumerable<string> roots, IEnumerable<string> importedEndings)
    {
        string[] endings = [".yaml", .. importedEndings];
        var files =
            from root in roots
            from file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            where endings.Contains(Path.GetExtension(file))
            select (root, file);
        var sources = files.ToList().AsParallel().SelectMany(each => Read(each.root, each.file));
        foreach (var source in sources.ToList().OrderBy(source => source.Place.File, StringComparer.Ordinal))
        {
            if (!_byPath.TryAdd(source.Path, source))
                Errors.Add($"{source.Place}: {source.Path} is already defined at {_byPath[source.Path].Place}");
        }
        All = [.. _byPath.Values.OrderBy(source => source.Path, StringComparer.Ordinal)];
        Inheritance = new(this);
    }

    /// <summary>In ordinal path order.</summary>
    public Source[] All { get; }
    public Inheritance Inheritance { get; }
    public ConcurrentBag<string> Errors { get; } = [];

    public static ContentIndex Of(IReadOnlyList<string> roots, IEnumerable<string> importedEndings)
    {
        string key = string.Join('\n', roots);
        return ByRoots.TryGetValue(key, out var index) ? index : ByRoots[key] = new(roots, importedEndings);
    }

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
