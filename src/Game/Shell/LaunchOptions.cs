using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX;

/// <summary>What the build and the command line decide about a run.</summary>
public sealed record LaunchOptions
{
    public const string Local = ProductConstant.KWXTOVERA_KEY;
    public const string Global = ProductConstant.MIRELUNE_KEY;

    /// <summary><see cref="Local"/> or <see cref="Global"/>, which is also the name of its content folder.</summary>
    public string Edition
    {
        get;
        init =>
            field = value is Local or Global
                ? value
                : throw new ArgumentException($"The edition must be {Local} or {Global}, not \"{value}\".");
    } = Local;

    /// <summary>An example always runs in Development, since it works through the developer panel and the log.</summary>
    public BuildMode BuildMode
    {
        get => Example is null ? field : BuildMode.Development;
        init;
    } = BuildMode.Release;

    /// <summary>Play as if there were no connection.</summary>
    public bool Offline { get; init; }

    /// <summary>Open the level editor instead of the game.</summary>
    public bool Editor { get; init; }

    /// <summary>The framework example to open instead of the game.</summary>
    public string? Example { get; init; }

    public bool IsGlobal => Edition == Global;

    public string Title => IsGlobal ? "Mirelune" : "Tovera";

    /// <summary>Where this run keeps its files. Examples write and clear freely, so they stay apart from the save.</summary>
    public string FolderWithin(string dataFolder) =>
        Example is null ? dataFolder : Path.Combine(dataFolder, "examples");
}
