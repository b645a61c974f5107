using System.Diagnostics;

namespace Halvyn.Desktop.Tests;

/// <summary>The built game, started as a player would start it, on a fresh data folder. Its log is read as it comes.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _log = [];
    private readonly TempFolder? _data;

    /// <param name="display">The X display to open on, or null for none at all.</param>
    public GameProcess(string? display, params string[] options)
        : this(display, null, options) { }

    private GameProcess(string? display, string? dataFolder, string[] options)
    {
        if (dataFolder == null)
            _data = new();
        DataFolder = dataFolder ?? _data!.Path;
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [typeof(FailureNotice).Assembly.Location, "--data-dir", DataFolder, "--verbose", .. options]
        )
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var variable in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR" })
            start.Environment.Remove(variable);
        if (display != null)
            start.Environment["DISPLAY"] = display;

        _process = new Process { StartInfo = start };
        _process.ErrorDataReceived += (_, line) => Add(line.Data);
        _process.OutputDataReceived += (_, line) => Add(line.Data);
        _process.Start();
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    /// <summary>On a data folder of the caller's, which it keeps.</summary>
    public static GameProcess WithData(string? display, string dataFolder) => new(display, dataFolder, []);

    public string DataFolder { get; }

    public int Id => _process.Id;

    public string Log
    {
        get
        {
            lock (_log)
                return string.Join('\n', _log);
        }
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Waits for a line of the log that starts so, and fails if the game ends or takes too long first.</summary>
    public void WaitForLine(string start, double seconds = 30)
    {
        var deadline = Stopwatch.StartNew();
        while (!Log.Split('\n').Any(line => line.StartsWith(start)))
        {
            Assert.False(_process.HasExited, $"The game ended before it logged \"{start}\":\n{Log}");
            Assert.True(deadline.Elapsed.TotalSeconds < seconds, $"No \"{start}\" in {seconds} s:\n{Log}");
            System.Threading.Thread.Sleep(10);
        }
    }

    /// <summary>Fails if the game ends within that time.</summary>
    public void KeepsRunningFor(double seconds)
    {
        var ended = _process.WaitForExit(TimeSpan.FromSeconds(seconds));
        Assert.False(ended, $"The game ended by itself, with status {(ended ? _process.ExitCode : 0)}:\n{Log}");
    }

    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", $"{_process.Id}"]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>The status it ends with, within that time.</summary>
    public int Status(double seconds = 10)
    {
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(seconds)), $"Still running after {seconds} s:\n{Log}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>The save, if one was written: it must be whole.</summary>
    public void AssertSaveIsWhole()
    {
        var save = Path.Combine(DataFolder, "prefs.json");
        if (File.Exists(save))
            System.Text.Json.JsonDocument.Parse(File.ReadAllText(save)).Dispose();
        Assert.Empty(Directory.GetFiles(DataFolder, "prefs.damaged-*"));
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data?.Dispose();
    }

    private void Add(string? line)
    {
        if (line == null)
            return;
        lock (_log)
            _log.Add(line);
    }
}
