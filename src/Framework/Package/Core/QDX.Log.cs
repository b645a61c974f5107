/*
 * Sends messages to Logger at three levels, with or without a package in front. The public Log
 * methods only pick the sink and the package, then pass everything to Write or WriteFormat, which
 * ask IsLogging before any text is composed. EnableLogger goes straight to Logger, so its warning
 * doesn't depend on IsLogging.
 */
namespace Halvyn.Framework.Core;

// The framework's log, which is silent in the Release build mode.
public static partial class QDX
{
    public const string PACKAGE_LOG_FORMAT = "QDX {0} => {1}";

    /// <summary>Whether log lines go anywhere. Worth asking before composing a costly one.</summary>
    public static bool IsLogging => AppConfig.BUILD_MODE == BuildMode.Development && AppConfig.Instance.enableLog;

    public static void Log(object? message) => Write(Logger.Info, null, message);

    public static void LogWarning(object? message) => Write(Logger.Warning, null, message);

    public static void LogError(object? message) => Write(Logger.Error, null, message);

    public static void Log(PackageType package, object? message) => Write(Logger.Info, package, message);

    public static void LogWarning(PackageType package, object? message) => Write(Logger.Warning, package, message);

    public static void LogError(PackageType package, object? message) => Write(Logger.Error, package, message);

    /// <summary>
    /// The caller still evaluates the arguments and builds their array while logging is off; only
    /// the formatting is spared.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) => WriteFormat(Logger.Info, null, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormat(Logger.Warning, null, format, args);

    public static void LogErrorFormat(string format, params object?[] args) =>
        WriteFormat(Logger.Error, null, format, args);

    public static void LogFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Logger.Info, package, format, args);

    public static void LogWarningFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Logger.Warning, package, format, args);

    public static void LogErrorFormat(PackageType package, string format, params object?[] args) =>
        WriteFormat(Logger.Error, package, format, args);

    /// <summary>The build mode alone decides about logging; this only says so.</summary>
    public static void EnableLogger(bool value) =>
        Logger.Warning(
            "Can't enable or disable Ostrivel Log, because this feature didn't work on Release mode.\n"
                + " Ostrivel Log is automatically disabled in Release mode. Your build mode is "
                + $"<color=green>{AppConfig.BUILD_MODE.ToString().ToUpperInvariant()}.</color>"
        );

    private static void WriteFormat(Action<string> sink, PackageType? package, string format, object?[] args)
    {
        // Tested here as well as in Write, because string.Format would otherwise run first: it
        // would cost time for a line that goes nowhere, and throw on a format that doesn't fit its
        // arguments.
        if (IsLogging)
            Write(sink, package, string.Format(format, args));
    }

    private static void Write(Action<string> sink, PackageType? package, object? message)
    {
        // The message goes in as an argument, not as part of the format, so braces in it are
        // printed as they are. A null message becomes empty text in both branches.
        if (IsLogging)
            sink(package is null ? $"{message}" : string.Format(PACKAGE_LOG_FORMAT, package, message));
    }
}
