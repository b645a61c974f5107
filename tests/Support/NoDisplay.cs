using System.Runtime.InteropServices;

namespace Halvyn.Support;

/// <summary>
/// While it lives, the process has no display to show a window on. The runtime keeps its own copy of the environment,
/// which the display libraries never read, so the variables go from both.
/// </summary>
public sealed partial class NoDisplay : IDisposable
{
    private static readonly string[] Names = ["DISPLAY", "WAYLAND_DISPLAY"];

    private readonly string?[] _values = [.. Names.Select(Environment.GetEnvironmentVariable)];

    public NoDisplay()
    {
        foreach (var name in Names)
            Set(name, null);
    }

    public void Dispose()
    {
        for (var i = 0; i < Names.Length; i++)
            Set(Names[i], _values[i]);
    }

    private static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (value is null ? UnsetNative(name) != 0 : SetNative(name, value, overwrite: 1) != 0)
            throw new InvalidOperationException($"{name} could not be changed: error {Marshal.GetLastPInvokeError()}.");
    }

    [LibraryImport("libc", EntryPoint = "setenv", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetNative(string name);
}
