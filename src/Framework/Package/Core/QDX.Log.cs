namespace Halvyn.Framework.Core;

// The framework's log, which is silent in the Release build mode.
public static partial class QDX
{
    public const string PACKAGE_LOG_FORMAT = "QDX {0} => {1}";

    /// <summary>Whether log lines go anywhere. Worth asking before composing a costly one.</summary>
    public static bool IsLogging => AppConfig.BUILD_MODE == BuildMode.Development && AppConfig.Instance.enableLog;

    public static void Log(object? message) => Write(Info, null, message);

    public static void LogWarning(object? message) => Write(Warning, null, message);

    public static void LogError(object? message) => Write(Failure, null, message);

    public static void Log(PackageType package, object? message) => Write(Info, package, message);

    public static void LogWarning(PackageType package, object? message) => Write(Warning, package, message);

    public static void LogError(PackageType package, object? message) => Write(Failure, package, message);

    public static void LogFormat(string format, params object?[] args) => WriteFormat(Info, null, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormat(Warning, null, format, args);

    public static void LogErrorFormat(string format, params object?[] args) => WriteFormat(Failure, null, format, args);

    public static void LogFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Info, package, format, args);

    public static void LogWarningFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Warning, package, format, args);

    public static void LogErrorFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Failure, package, format, args);

    /// <summary>The build mode alone decides about logging; this only says so.</summary>
    public static void EnableLogger(bool value) =>
        Warning(
            "Can't enable or disable Ostrivel Log, because this feature didn't work on Release mode.\n"
                + " Ostrivel Log is automatically disabled in Release mode. Your build mode is "
                + $"<color=green>{AppConfig.BUILD_MODE.ToString().ToUpperInvariant()}.</color>"
        );

    private static void WriteFormat(Action<string> sink, PackageType? package, string format, object?[] args)
    {
        if (IsLogging)
            Write(sink, package, string.Format(format, args));
    }

    private static void Write(Action<string> sink, PackageType? package, object? message)
    {
        if (IsLogging)
            sink(package is null ? $"{message}" : string.Format(PACKAGE_LOG_FORMAT, package, message));
    }

    // PENDING: Logger (send these three to the engine's log at their severity)
    private static void Info(string line) => Console.Error.WriteLine(line);

    private static void Warning(string line) => Console.Error.WriteLine(line);

    private static void Failure(string line) => Console.Error.WriteLine(line);
}
