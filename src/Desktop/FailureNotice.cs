namespace Halvyn.Desktop;

/// <summary>Tells why the game could not start, in the terminal and, for a player who started it from an icon, in a box.</summary>
internal static unsafe class FailureNotice
{
    public static void Show(string title, string message)
    {
        // Neither line may keep the box from showing, for a player who has no terminal to read.
        Logger.WriteLineOrDrop(Console.Error, message);
        if (NamesDisplay() && !SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null))
            Logger.WriteLineOrDrop(Console.Error, $"The message could not be shown in a window: {SDL_GetError()}");
    }

    /// <summary>Whether the environment names a display. Without one, the box would only add an error of its own.</summary>
    public static bool NamesDisplay() =>
        !OperatingSystem.IsLinux() || !IsUnset("DISPLAY") || !IsUnset("WAYLAND_DISPLAY");

    /// <summary>Whether the environment leaves <paramref name="variable"/> unset or empty.</summary>
    public static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
