/*
 * Loads and stores the saved values, falling back on a backup when the main file is missing or
 * will not decode. Reading remembers the bytes that decoded; the next write puts those in the
 * backup before replacing the save. Disk faults end in LastWriteFailed and a log entry instead of
 * reaching the caller.
 */
namespace Overreach.Engine.Storage;

/// <summary>
/// The save and its backup on disk. Each only ever changes by a rename, so a process killed at any moment leaves
/// either the old contents or the new.
/// </summary>
sealed class SaveFile(string folder)
{
    readonly string _savePath = Path.Combine(folder, "save.json");
    readonly string _backupPath = Path.Combine(folder, "save.json.bak");

    // Damaged files that could not be moved yet. Nothing is written while one is in the way.
    readonly List<string> _damaged = [];
    /// <summary>
    /// The bytes last decoded or written, which the next write makes the backup. While null, the
    /// backup is left alone.
    /// </summary>
    byte[]? _lastGood;
    bool _failureLogged;

    public bool LastWriteFailed { get; private set; }

    public Dictionary<string, object> Read()
    {
        // A missing file counts as absent, not damaged, so a first run gives empty values without
        // a warning.
        var values = Read(_savePath) ?? Read(_backupPath);
        if (_damaged.Count > 0)
        {
            string outcome = values == null ? "starting afresh" : "using the backup";
            Log.Warning($"{_damaged[0]} cannot be read: setting it aside and {outcome}.");
            if (values == null)
                Attempt(SetAsideDamaged);
            else
                Write(values);
        }
        return values ?? [];
    }

    public void Write(Dictionary<string, object> values) =>
        Attempt(() =>
        {
            byte[] bytes = SaveFormat.Encode(values);
            Directory.CreateDirectory(folder);
            // Must precede the replacing, which would overwrite the damaged file. If the move
            // fails, the write ends here.
            SetAsideDamaged();
            if (_lastGood != null)
                Replace(_backupPath, _lastGood);
            Replace(_savePath, bytes);
            // Set only once the rename is done, so a failed write cannot put unsaved bytes in the
            // backup.
            _lastGood = bytes;
        });

    Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        byte[] bytes = ReadOrEmpty(path);
        var values = SaveFormat.Decode(bytes);
        if (values == null)
            _damaged.Add(path);
        else
            _lastGood = bytes;
        return values;
    }

    void SetAsideDamaged()
    {
        // An entry goes only after its move succeeded, so a failed one is tried again at the next
        // write.
        for (; _damaged.Count > 0; _damaged.RemoveAt(0))
        {
            int number = 1;
            // With damaged-1 and damaged-2 taken, the file becomes damaged-3.
            while (Path.Exists($"{_damaged[0]}.damaged-{number}"))
                number++;
            File.Move(_damaged[0], $"{_damaged[0]}.damaged-{number}");
        }
    }

    void Attempt(Action change)
    {
        try
        {
            change();
            LastWriteFailed = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            LastWriteFailed = true;
            if (!_failureLogged)
                Log.Error($"Progress cannot be saved in {folder}: {fault.Message}");
            _failureLogged = true;
        }
    }

    static byte[] ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return [];
        }
    }

    static void Replace(string path, byte[] bytes)
    {
        string temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(bytes);
            // The bytes must reach the disk before the rename gives them the real name.
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;
}
