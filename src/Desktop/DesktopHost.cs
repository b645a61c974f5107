/*
 * Builds the Host that gives the engine its folders, clock, random seed, clipboard and browser,
 * from the parsed command line and SDL. DesktopApp creates the stage from it before any window
 * exists.
 */
using System.Diagnostics.CodeAnalysis;
using Halvyn.Casual.KWX;

namespace Halvyn.Desktop;

/// <summary>The real world, as the engine sees it.</summary>
internal static class DesktopHost
{
    /// <summary>
    /// The default folder is worked out only when none was named, so --data-dir still works for a
    /// user who has no application data folder.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The real clock and the seed come in here.")]
    public static Host Create(CommandLine commandLine) =>
        new()
        {
            ContentFolders = ContentFolders.Of(commandLine.Launch.Edition),
            IsContentEditable = commandLine.Launch.Editor && ContentFolders.IsInCheckout,
            DataFolder = commandLine.Launch.FolderWithin(
                commandLine.DataFolder ?? DefaultDataFolder(commandLine.Launch)
            ),
            Now = () => DateTimeOffset.Now,
            Seed = Random.Shared.Next(),
            ReadClipboard = () => SDL_GetClipboardText() ?? "",
            WriteClipboard = text => SDL_SetClipboardText(text),
            OpenBrowser = OpenBrowser,
        };

    /// <summary>Each edition has its own, since a save refers to that edition's words.</summary>
    private static string DefaultDataFolder(LaunchOptions launch)
    {
        // DoNotVerify returns the path even if the folder does not exist yet; by default that case
        // would give an empty string and be taken for a missing location.
        var root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return root != ""
            ? Path.Combine(root, "Halvyn", launch.Title)
            : throw new StartupException("This user has no application data folder; name one with --data-dir.");
    }

    private static void OpenBrowser(Uri address)
    {
        // A browser that fails to open costs only a warning, and the game goes on.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Logger.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
