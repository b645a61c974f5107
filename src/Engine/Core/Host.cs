namespace Halvyn.Engine;

/// <summary>Everything the engine takes from outside, so that a window and a test run the same loop.</summary>
public sealed record Host
{
    /// <summary>Content folders, the one that wins first.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    /// <summary>The content folders are the project's own sources, which an editor may change.</summary>
    public bool IsContentEditable { get; init; }

    /// <summary>The folder for everything the game writes.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The wall clock, with the player's offset from UTC.</summary>
    public required Func<DateTimeOffset> Now { get; init; }

    public required int Seed { get; init; }

    public Func<string> ReadClipboard { get; init; } = () => "";

    public Action<string> WriteClipboard { get; init; } = _ => { };

    /// <summary>Opens an address that <see cref="Stage.OpenLink"/> has already vetted.</summary>
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
}
