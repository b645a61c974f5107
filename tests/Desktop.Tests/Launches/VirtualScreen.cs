using System.Diagnostics;

namespace Halvyn.Desktop.Tests;

/// <summary>An X display of its own, on a virtual screen of the size of the default window's display.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server;

    /// <param name="options">More options for the server, such as -terminate.</param>
    public VirtualScreen(params string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1200x2000x24", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            _server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException("These tests need Xvfb, as in Debian's package xvfb.");
        }

        _server.BeginErrorReadLine();
        Display = $":{_server.StandardOutput.ReadLine()}";
        Assert.NotEqual(":", Display);
    }

    public string Display { get; }

    public bool HasEnded => _server.HasExited;

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
