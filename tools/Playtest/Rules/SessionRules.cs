/*
 * Compares names written in code and content with what the library really holds. Check reads the
 * authored objects once and shares the list between two rules: NamesInCode, which takes its texts
 * from CompiledGame, and ScenesInContent, which reads members that name a scene. Stages and Pool
 * load what they need themselves. UnusedComponents is no part of Check: it lists component types
 * and not faults.
 */
using System.Reflection;
using Overreach.Game.Enemies.HordeSpawn;

namespace Overreach.Playtest.Rules;

/// <summary>The game finds much by name and goes without what is not there, so a wrong name would fail in silence.</summary>
static class SessionRules
{
    /// <summary>
    /// A text that starts with one of these is taken for a resource path, whatever method it is
    /// passed to.
    /// </summary>
    static readonly string[] ContentFolders =
    [
        "Prefabs/",
        "ScriptableObjects/",
        "Materials/",
        "Sprites/",
        "Sounds/",
        "Settings/",
        "Input/",
    ];

    /// <summary>What the code takes from the pool with no content pointing to it.</summary>
    static readonly string[] PooledByName =
    [
        "Arm_Rope",
        "puff_1",
        "destructible_gibs",
        "damage_display",
        "Enemy_Corpse",
    ];

    /// <summary>
    /// Matched against the end of a member's key without regard to case, so a key like
    /// nextLevelName is caught as well.
    /// </summary>
    static readonly string[] SceneKeyEndings = ["SceneName", "LevelName", "StartScene", "GateScene"];

    public static IEnumerable<string> Check()
    {
        List<(string Path, SceneObject Object)> objects = [.. Resources.Library.AuthoredObjects()];
        // One type may load the same text many times, and one object may hold several components
        // with the same wrong scene. Distinct leaves a single line for each.
        return [.. NamesInCode(objects).Distinct(), .. ScenesInContent(objects).Distinct(), .. Stages(), .. Pool()];
    }

    /// <summary>The kinds of component that no scene or template holds and no code adds.</summary>
    public static IEnumerable<string> UnusedComponents()
    {
        var code = new CompiledGame();
        HashSet<Type> used =
        [
            .. code.Made,
            .. Resources
                .Library.AuthoredObjects()
                .SelectMany(found => found.Object.Components.ToArray())
                .Select(part => part.GetType()),
        ];
        // A type counts as used when something derived from it is used, so a base class is not
        // listed while a subclass sits on a template. Abstract types can't be held by anything and
        // are left out.
        return code
            .Types.Where(type =>
                type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom)
            )
            .Select(type => type.Name)
            .Order(StringComparer.Ordinal);
    }

    static IEnumerable<string> NamesInCode(List<(string Path, SceneObject Object)> objects)
    {
        // HasPath searches these. A text that ends in a letter or digit must be a whole path or a
        // whole folder: "Prefabs/Pool" is not met by "Prefabs/Pooled/x". One that ends otherwise,
        // as in "Prefabs/", may be the start of any path.
        List<string> paths = [.. Resources.Library.Paths];
        HashSet<string> names = [.. objects.Select(found => found.Object.Name)];
        var code = new CompiledGame();
        // Inherited and private methods are included, since GetRuntimeMethods returns those too.
        HashSet<string> methods =
        [
            .. code.Types.SelectMany(type => type.GetRuntimeMethods()).Select(method => method.Name),
        ];

        foreach (var (text, owner, taker) in code.Texts)
        {
            // The first arm that fits decides, so a resource path is never judged as an object or
            // scene name. The others depend on the method that follows the text, and a text
            // without one passes. For Find, each step of a path must be the name of some authored
            // object: "HeadTop/BubbleUI" needs both names, but this does not prove that one lies
            // under the other.
            string? missing = (taker?.DeclaringType?.Name, taker?.Name) switch
            {
                _ when ContentFolders.Any(text.StartsWith) => HasPath(text) ? null : "resource",
                (nameof(SceneDirector), _) when !HasScene(text) => "scene",
                (nameof(Transform) or nameof(SceneObject), nameof(Transform.Find))
                    when !names.IsSupersetOf(text.Split('/')) => "object",
                (
                    nameof(SceneObject),
                    nameof(SceneObject.SendMessage)
                        or nameof(SceneObject.Broadcast)
                        or nameof(SceneObject.SendUpwards)
                ) when !methods.Contains(text) => "receiver of the message",
                _ => null,
            };
            if (missing is not null)
                yield return $"{owner}: there is no {missing} '{text}'";
        }

        // A text may also name a folder, or be the start of a name that the code completes.
        bool HasPath(string text) =>
            paths.Exists(path =>
                path == text
                || path.StartsWith(char.IsLetterOrDigit(text[^1]) ? $"{text}/" : text, StringComparison.Ordinal)
            );
    }

    static IEnumerable<string> ScenesInContent(List<(string Path, SceneObject Object)> objects)
    {
        // Components, stages and the store settings are brought to one shape, each with the path
        // to report, so that a single query can read the members of them all.
        IEnumerable<(string Path, Entity Holder)> holders =
        [
            .. objects.SelectMany(found =>
                found.Object.Components.ToArray().Select(part => (found.Path, (Entity)part))
            ),
            .. Resources.LoadAll<StageSO>("").Select(stage => (stage.AssetPath, (Entity)stage)),
            (StoreSettings.Path, StoreSettings.Current),
        ];
        // Members that hold no text become null through the cast and drop out with the empty ones:
        // a scene left unset is no fault, only one that names nothing.
        return from found in holders
            from member in AuthoredMember.Of(found.Holder.GetType())
            where SceneKeyEndings.Any(ending => member.Key.EndsWith(ending, StringComparison.OrdinalIgnoreCase))
            let scene = member.Get(found.Holder) as string
            where !string.IsNullOrEmpty(scene) && !HasScene(scene)
            select $"{Resources.Library.PlaceOf(found.Path)}: there is no scene '{scene}' for {member.Key}";
    }

    /// <summary>
    /// The level data is found through the stage's scene name. If there is none, its id comes out
    /// as null and differs from the stage's, so the test ends before it reads the characters.
    /// </summary>
    static IEnumerable<string> Stages() =>
        from stage in Resources.LoadAll<StageSO>("")
        let rules = Resources.Load<GameDataManager>($"{GameManager.LevelDataPath}{stage.SceneName}")
        where rules?.LevelID != stage.Id || rules.PlayableCharacters.Count == 0
        select $"{Resources.Library.PlaceOf(stage.AssetPath)}: expected level data with the id {stage.Id} and a character to play";

    static IEnumerable<string> Pool()
    {
        const string Path = "Prefabs/Level/Pool";
        // Distinct comes before the count, so a template listed in two entries counts once. A
        // count above one therefore means different templates with the same name, which a lookup
        // by name can't tell apart.
        var pooled = Resources
            .Load<PoolingSystem>(Path)!
            .poolingItems.SelectMany(entry => entry.Templates)
            .Distinct()
            .CountBy(template => template.Name)
            .ToDictionary();
        var place = Resources.Library.PlaceOf(Path);
        // Three faults are sought: names that the code asks for, names that timed spawners ask
        // for, and names that several templates share. The first two need an exact match with a
        // pooled template's name.
        return
        [
            .. PooledByName.Except(pooled.Keys).Select(name => $"{place}: the pool holds no '{name}'"),
            .. TimedTroops()
                .Where(troop => !pooled.ContainsKey(troop.Name))
                .Select(troop =>
                    $"{Resources.Library.PlaceOf(troop.Path)}: a timed spawner takes '{troop.Name}' from the pool, which holds none"
                ),
            .. pooled
                .Where(kind => kind.Value > 1)
                .Select(kind => $"{place}: {kind.Value} pooled templates are named '{kind.Key}'"),
        ];
    }

    /// <summary>The templates that timed spawners ask the pool for by name, with where each is asked for.</summary>
    static IEnumerable<(string Path, string Name)> TimedTroops() =>
        from found in Resources.Library.AuthoredObjects()
        from spawner in found.Object.Components.ToArray().OfType<TimedSpawner>()
        from entry in spawner.EnemyList
        where entry.template != null
        select (found.Path, entry.template!.Name);

    static bool HasScene(string name) => Resources.Library.SceneNames.Contains(name);
}
