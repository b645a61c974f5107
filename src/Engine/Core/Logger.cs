namespace Halvyn.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>
/// The log. Any thread may write, and writing never throws; <see cref="Logged"/> is raised on the writer's thread.
/// </summary>
public static class Logger
{
    public static event Action<LogEntry>? Logged;

    /// <summary>Lines below this level reach only <see cref="Logged"/>, not stderr.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new(LogLevel.Error, message, ""));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    private static void Write(LogEntry entry)
    {
        if (entry.Level >= ConsoleLevel)
            WriteToConsole($"[{entry.Level}] {entry.Message}\n{entry.StackTrace}".TrimEnd());

        foreach (var listener in Delegate.EnumerateInvocationList(Logged))
        {
            try
            {
                listener(entry);
            }
            catch (Exception failure)
            {
                // Logging it would call the same listener again.
                WriteToConsole(failure.ToString());
            }
        }
    }

    /// <summary>
    /// A line that the writer can't take (a full disk, a closed pipe) is dropped: writing to the terminal must never
    /// stop the caller, which may be a thread that nothing guards, a save that is reporting its own failure, or a
    /// failed start that has yet to show its message.
    /// </summary>
    public static void WriteLineOrDrop(TextWriter writer, string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception)
        {
            // Nowhere is left to say so.
        }
    }

    private static void WriteToConsole(string line) => WriteLineOrDrop(Console.Error, line);
}
