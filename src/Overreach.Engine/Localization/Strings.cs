using Overreach.Engine.Content;

namespace Overreach.Engine.Localization;

/// <summary>Looks keys up in the tables, which are read when the first key is asked for.</summary>
public static class Strings
{
    internal const string Folder = "Strings";

    static readonly HashSet<string> Missed = [];
    static Dictionary<string, Table>? _tables;

    /// <summary>The text in the selected language. A missing one shows as its key.</summary>
    public static string Get(string key) => Get<string>(key, Languages.Selected) ?? key;

    public static bool Has(string key) => TableOf(key) is Table<string>;

    /// <summary>Every text in every language, for checking that the fonts can show them.</summary>
    public static IEnumerable<(string Key, string Text)> All() =>
        from table in Resources.LoadAll<StringTable>(Folder)
        from entry in table.Entries
        from language in Languages.Available
        select (entry.Key, entry.Value?.In(language) ?? "");

    internal static T? Get<T>(string key, Language language)
        where T : class
    {
        var found = (TableOf(key) as Table<T>)?.Entries[key]?.In(language);
        // A label may ask on every frame, and once is enough for the log.
        if (found is null && Missed.Add(key))
            Log.Error($"No {typeof(T).Name.ToLowerInvariant()} has the key \"{key}\"");
        return found;
    }

    /// <summary>The key itself, if content may refer to it.</summary>
    internal static string Known<T>(string key)
        where T : class =>
        TableOf(key) is Table<T>
            ? key
            : throw new FormatException($"expected the key of a {typeof(T).Name.ToLowerInvariant()} in {Folder}/");

    internal static Table? TableOf(string key) => (_tables ??= ReadTables()).GetValueOrDefault(key);

    static Dictionary<string, Table> ReadTables()
    {
        Dictionary<string, Table> tables = [];
        foreach (var table in Resources.LoadAll<Table>(Folder))
        {
            foreach (string key in table.Keys)
                tables.TryAdd(key, table);
        }
        return tables;
    }
}
