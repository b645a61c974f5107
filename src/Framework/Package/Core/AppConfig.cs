namespace Halvyn.Framework.Core;

/// <summary>What the running build is: its mode, environment, name and version.</summary>
public sealed class AppConfig
{
    public const string CUSTOM = "Core/AppConfig";
    public const string DEFAULT = "_Core_/AppConfig";

    public static readonly Environment ENVIRONMENT = Environment.Production;

    /// <summary>Whether the Development build mode writes the framework's log.</summary>
    public bool enableLog = true;

    public GameVersion version = new();

    /// <summary>Handed over by the executable before anything is initialised.</summary>
    public static BuildMode BUILD_MODE { get; set; } = BuildMode.Release;

    public static AppConfig Instance => ConfigRecords.Get<AppConfig>(CUSTOM, DEFAULT);
}
