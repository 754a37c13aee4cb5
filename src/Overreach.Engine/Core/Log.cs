namespace Overreach.Engine.Core;

/// <summary>How much a log entry matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The launch's log. The host decides where the entries go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string message) => Written?.Invoke(LogLevel.Debug, message);

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports a callback that threw, naming whose it was, so that play can go on.</summary>
    public static void Fault(object? owner, Exception exception) => Error($"{owner}: {exception}");

    // Each level's name as a line begins with it. Kept, so that a blank entry, which the game writes in play, costs
    // nothing.
    static readonly string[] Openings = Array.ConvertAll(
        Enum.GetValues<LogLevel>(),
        level => $"{level.ToString().ToLowerInvariant()} "
    );

    /// <summary>An entry as the one line that the log file holds for it.</summary>
    public static string Line(LogLevel level, string message) =>
        message.Length == 0 ? Openings[(int)level] : Openings[(int)level] + message.ReplaceLineEndings(" | ");
}
