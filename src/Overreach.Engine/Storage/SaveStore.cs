namespace Overreach.Engine.Storage;

/// <summary>
/// What lasts between launches: integers and texts by key. A value of another type than the one asked for reads as
/// absent, and stays in the file until the game writes that key.
/// </summary>
public static class SaveStore
{
    static Dictionary<string, object> _values = [];
    static SaveFile? _file;
    static bool _changed;

    public static bool HasInt(string key) => _values.GetValueOrDefault(key) is int;

    public static bool HasString(string key) => _values.GetValueOrDefault(key) is string;

    public static int GetInt(string key, int absent = 0) =>
        _values.GetValueOrDefault(key) is int value ? value : absent;

    public static string GetString(string key, string absent = "") =>
        _values.GetValueOrDefault(key) as string ?? absent;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Reads the save in a folder. Without a folder, values last only as long as the launch.</summary>
    public static void Open(string? folder)
    {
        _file = folder == null ? null : new SaveFile(folder);
        _values = _file?.Read() ?? [];
        _changed = false;
    }

    /// <summary>Runs after every frame, so keys set together reach the disk together.</summary>
    public static void WriteChanges()
    {
        if (_changed)
            _file?.Write(_values);
        _changed = false;
    }

    /// <summary>Writes what is left, and gives a folder that refused the last write one more chance.</summary>
    public static void Close()
    {
        _changed |= _file?.LastWriteFailed == true;
        WriteChanges();
        _file = null;
    }

    static void Set(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key)))
            return;
        _values[key] = value;
        _changed = true;
    }
}
