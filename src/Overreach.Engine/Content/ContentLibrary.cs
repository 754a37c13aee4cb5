using System.Reflection;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Content;

/// <summary>Makes an asset from a file that is not YAML. It throws <see cref="FormatException"/> for a broken one.</summary>
public delegate DataAsset Importer(string fullFileName);

/// <summary>One launch's content. Each asset and template is built when first asked for, and then shared.</summary>
public sealed class ContentLibrary
{
    const string TemplateType = "Template";
    const string SceneType = "Scene";
    const string SceneFolder = "Scenes/";

    readonly IReadOnlyDictionary<string, Importer> _importers;
    readonly Dictionary<string, Entity?> _built = [];
    readonly Queue<(object Made, Place Place)> _unfinished = [];

    // Where each thing made since the outermost build began was written, for the checks of what lies within a thing.
    readonly Dictionary<object, Place> _placeOf = new(ReferenceEqualityComparer.Instance);
    readonly List<string> _errors = [];
    int _depth;

    /// <param name="roots">The content folders.</param>
    /// <param name="assemblies">Where the types that content names are found.</param>
    /// <param name="importers">By file ending, such as ".svg".</param>
    public ContentLibrary(
        IReadOnlyList<string> roots,
        IEnumerable<Assembly> assemblies,
        IReadOnlyDictionary<string, Importer> importers
    )
    {
        _importers = importers;
        // Looking through the game's types takes about as long as reading its files, so the two go side by side.
        var types = Task.Run(() => new TypeCatalogue(assemblies));
        Index = ContentIndex.Of(roots, importers.Keys);
        Types = types.Result;
        foreach (string error in Index.Errors.Order(StringComparer.Ordinal))
            Report(error);
    }

    /// <summary>Everything found wrong so far, each as "file:line: what". Each was logged as well.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public IEnumerable<string> Paths => Under("").Select(source => source.Path);

    public IEnumerable<string> SceneNames => Under(SceneFolder).Where(IsScene).Select(source => source.Name);

    public IEnumerable<string> TemplatePaths =>
        Under("").Where(source => TypeName(source) == TemplateType).Select(source => source.Path);

    internal ContentIndex Index { get; }
    internal TypeCatalogue Types { get; }

    /// <summary>An asset, a template, or a component on a template's top object; none when the path holds no such thing.</summary>
    public T? Load<T>(string path)
        where T : class => Index.Find(path) is { IsAbstract: false } source ? As<T>(Build(source)) : null;

    /// <summary>Everything of a kind in a folder or family and below it, in ordinal path order.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class => [.. Under(AsPrefix(folder)).Select(source => As<T>(Build(source))).OfType<T>()];

    /// <summary>The assets under a path that come from files other than YAML, such as pictures.</summary>
    internal IEnumerable<T> Imported<T>(string folder) =>
        Under(AsPrefix(folder)).Where(source => source.Node is null).Select(Build).OfType<T>();

    public Place? PlaceOf(string path) => Index.Find(path)?.Place;

    /// <summary>Builds every asset, template and scene, and answers all that is wrong with them.</summary>
    public IReadOnlyList<string> Verify()
    {
        foreach (var source in Under(""))
        {
            if (IsScene(source))
                BuildScene(source);
            else
                Build(source);
        }
        return Errors;
    }

    /// <summary>Every object of every template and scene, as authored and with the path it comes from. None is in play.</summary>
    public IEnumerable<(string Path, SceneObject Object)> AuthoredObjects()
    {
        foreach (var source in Under(""))
        {
            List<SceneObject> objects = [];
            if (IsScene(source))
                BuildScene(source).ForEach(root => root.CollectSubtree(objects));
            else
                (Build(source) as SceneObject)?.CollectSubtree(objects);
            foreach (var authored in objects)
                yield return (source.Path, authored);
        }
    }

    internal List<SceneObject>? BuildScene(string name) =>
        Under(SceneFolder).FirstOrDefault(source => source.Name == name && IsScene(source)) is { } found
            ? BuildScene(found)
            : null;

    internal Entity? Build(Source source)
    {
        // Listed before it is filled in, so that assets may refer to one another in circles.
        if (_built.TryAdd(source.Path, null) && !IsScene(source))
            Building(() => BuildAnew(source));
        return _built[source.Path];
    }

    /// <summary>Runs one step of loading, so that a fault in it is reported and the next step still runs.</summary>
    internal void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Report(fault.Message);
        }
    }

    /// <summary>Has something checked once all that it refers to is filled in.</summary>
    internal void FinishLater(object made, Place place)
    {
        _placeOf[made] = place;
        if (made is IContentCheck or IContentCheckWithin)
            _unfinished.Enqueue((made, place));
    }

    static string AsPrefix(string folder) => folder.Length == 0 ? "" : $"{folder.TrimEnd('/')}/";

    static T? As<T>(Entity? built)
        where T : class => built as T ?? (built as SceneObject)?.Get<T>();

    IEnumerable<Source> Under(string prefix) =>
        Index.All.Where(source => !source.IsAbstract && source.Path.StartsWith(prefix, StringComparison.Ordinal));

    bool IsScene(Source source) => TypeName(source) == SceneType;

    string? TypeName(Source source)
    {
        string? name = null;
        if (source.Node is not null)
            Attempt(() => name = Index.Expand(source)["type"]?.Text);
        return name;
    }

    List<SceneObject> BuildScene(Source source)
    {
        List<SceneObject> roots = [];
        Building(() => roots = new ObjectBuilder(this, source).BuildScene(Index.Expand(source)));
        return roots;
    }

    void BuildAnew(Source source)
    {
        if (source.Node is null)
        {
            FinishLater(Register(source, Import(source)), source.Place);
            return;
        }
        var node = Index.Expand(source);
        var type = node["type"] ?? throw node.Fault("expected a type: or a base:");
        if (type.Text == TemplateType)
        {
            var top = SceneObject.Unplaced(source.Name, null);
            _built[source.Path] = top;
            new ObjectBuilder(this, source).BuildTemplate(top, node);
            return;
        }
        var asset = (DataAsset)TypeCatalogue.Make(Types.Find(type.Text, typeof(DataAsset), type), type);
        new ValueReader(this, source, null).Fill(Register(source, asset), node.Without("type"));
    }

    DataAsset Import(Source source)
    {
        try
        {
            return _importers[Path.GetExtension(source.FullFileName)](source.FullFileName);
        }
        catch (FormatException fault)
        {
            throw new ContentException(source.Place, fault.Message);
        }
    }

    DataAsset Register(Source source, DataAsset asset)
    {
        (asset.AssetName, asset.AssetPath) = (source.Name, source.Path);
        _built[source.Path] = asset;
        return asset;
    }

    void Building(Action build)
    {
        _depth++;
        Attempt(build);
        while (_depth == 1 && _unfinished.TryDequeue(out var next))
            Finish(next.Made, next.Place);
        if (_depth == 1)
            _placeOf.Clear();
        _depth--;
    }

    void Finish(object made, Place place)
    {
        try
        {
            foreach (string fault in (made as IContentCheck)?.Check() ?? [])
                Report($"{place}: {fault}");
            foreach (var (part, fault) in (made as IContentCheckWithin)?.CheckWithin() ?? [])
                Report($"{_placeOf.GetValueOrDefault(part, place)}: {fault}");
        }
        catch (Exception exception)
        {
            Report($"{place}: {made.GetType().Name} could not be loaded: {exception.Message}");
        }
    }

    void Report(string error)
    {
        if (_errors.Contains(error))
            return;
        _errors.Add(error);
        Log.Error(error);
    }
}
