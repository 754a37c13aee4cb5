namespace Overreach.Engine.Hosting;

/// <summary>Writes this launch's log through to a file. The game does without one where it cannot be written.</summary>
sealed class LogFile : IDisposable
{
    readonly Lock _gate = new();
    StreamWriter? _writer;

    public LogFile(string folder)
    {
        Quietly(() =>
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, "overreach.log");
            _writer = new(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Quietly(() => _writer?.Dispose());
    }

    void Write(LogLevel level, string message) => Quietly(() => _writer?.WriteLine(Log.Line(level, message)));

    void Quietly(Action work)
    {
        lock (_gate)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _writer = null;
            }
        }
    }
}
