using System.Diagnostics;

namespace Halvyn.Desktop.Tests;

/// <summary>An X display of its own, on a virtual screen of the size of the default window's display.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;
    private bool _isDisposed;

    private VirtualScreen(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    public string Display { get; }

    /// <summary>On a display of the server's choosing.</summary>
    /// <param name="options">More options for the server, such as -terminate.</param>
    public static VirtualScreen Start(params string[] options)
    {
        var server = StartServer(["-displayfd", "1", .. options]);
        var display = $":{server.StandardOutput.ReadLine()}";
        Assert.NotEqual(":", display);
        return new(server, display);
    }

    /// <summary>On a display that was named before it was there, such as one from <see cref="FreeDisplay"/>.</summary>
    public static VirtualScreen StartOn(string display)
    {
        var server = StartServer([display]);
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Socket(display)))
        {
            Assert.False(server.HasExited, $"No server started on {display}.");
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), $"No server took connections on {display}.");
            System.Threading.Thread.Sleep(10);
        }
        return new(server, display);
    }

    /// <summary>A display that no server has.</summary>
    public static string FreeDisplay()
    {
        var number = Enumerable
            .Range(Random.Shared.Next(400, 900), 100)
            .First(number => !File.Exists($"/tmp/.X{number}-lock") && !File.Exists(Socket($":{number}")));
        return $":{number}";
    }

    /// <summary>The game's window, once it shows.</summary>
    public string WindowOf(GameProcess game)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var search = Run("xdotool", "search", "--onlyvisible", "--pid", $"{game.Id}");
            if (search.Status == 0)
                return search.Output.Split('\n')[0];
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10), "The game's window never showed.");
            System.Threading.Thread.Sleep(100);
        }
    }

    /// <summary>As another client may, or the display as it goes.</summary>
    public void Destroy(string window) => Assert.Equal(0, Run("xdotool", "windowclose", window).Status);

    /// <summary>Ends the display, once, whatever its clients are doing.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private (int Status, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException($"These tests need {program}, as in Debian's package of that name.");
        }
    }

    private static string Socket(string display) => $"/tmp/.X11-unix/X{display[1..]}";

    private static Process StartServer(string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", [.. options, "-screen", "0", "1200x2000x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            return server;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("These tests need Xvfb, as in Debian's package xvfb.");
        }
    }
}
