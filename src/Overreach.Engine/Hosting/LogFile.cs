namespace Overreach.Engine.Hosting;

/// <summary>Writes this launch's log through to a file. The game does without one where it cannot be written.</summary>
sealed class LogFile : IDisposable
{
    readonly Lock _gate = new();
    StreamWriter? _writer;

    public LogFile(string folder)
    {
        Quietly(
            folder,
            static (file, folder) =>
            {
                Directory.CreateDirectory(folder);
                string path = Path.Combine(folder, "overreach.log");
                file._writer = new(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite))
                {
                    AutoFlush = true,
                };
            }
        );
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Quietly(0, static (file, _) => file._writer?.Dispose());
    }

    // Play writes entries too, so the work takes what it needs as a value and no entry makes a closure.
    void Write(LogLevel level, string message) =>
        Quietly(
            (level, message),
            static (file, entry) => file._writer?.WriteLine(Log.Line(entry.level, entry.message))
        );

    void Quietly<T>(T given, Action<LogFile, T> work)
    {
        lock (_gate)
        {
            try
            {
                work(this, given);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _writer = null;
            }
        }
    }
}
