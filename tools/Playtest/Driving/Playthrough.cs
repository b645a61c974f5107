using System.Reflection;

namespace Halvyn.Playtest;

/// <summary>
/// One player's installation: a data folder and a wall clock that outlast the game. Each Play is one run, from launch
/// to exit, with every static field as fresh as in a new process; so a restart is simply the next Play.
/// </summary>
/// <remarks>
/// A script works on copies of the variables it captures. To carry something out of it, return it or add it to a
/// captured list, as a type of the standard library.
/// </remarks>
public sealed class Playthrough(string edition = LaunchOptions.Local) : IDisposable
{
    private readonly TempFolder _folder = new();
    private TempFolder? _contentOverlay;

    /// <summary>The options of the next run.</summary>
    public LaunchOptions Options { get; set; } = new() { Edition = edition };

    /// <summary>The wall clock at the next launch. A run leaves it where it ended.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The seed of the next run. It counts up, so that a restart doesn't draw the same numbers again.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Names the picture that is saved of a failure.</summary>
    public string Name { get; init; } = "playthrough";

    public string? ShotFolder { get; init; }

    public string DataFolder => _folder.Path;

    internal string? ContentOverlay => _contentOverlay?.Path;

    /// <summary>Launches the game, plays the script and closes the window, unless the script crashed the game.</summary>
    public void Play(Action<Driver> script) => Run(script, launch: true);

    /// <inheritdoc cref="Play(Action{Driver})"/>
    public T Play<T>(Func<Driver, T> script) => (T)Run(script, launch: true)!;

    /// <summary>
    /// Like Play, but the stage is empty until the script calls <see cref="Driver.Launch"/>: for arranging a save
    /// first, or for showing one view by itself.
    /// </summary>
    public void PlayUnlaunched(Action<Driver> script) => Run(script, launch: false);

    /// <summary>Puts a file in front of the shipped one of the same path, for every later run.</summary>
    /// <param name="path">Relative to a content folder, such as "Resources/Localization/en/startup.json".</param>
    public void OverrideContent(string path, string text)
    {
        var file = Path.Combine((_contentOverlay ??= new()).Path, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void Dispose()
    {
        _folder.Dispose();
        _contentOverlay?.Dispose();
    }

    private object? Run(Delegate script, bool launch)
    {
        (var result, Now) = Isolated.Run(() => RunHere(script, launch));
        Seed++;
        return result;
    }

    private (object? Result, DateTimeOffset Now) RunHere(Delegate script, bool launch)
    {
        var driver = new Driver(this);
        try
        {
            if (launch)
                driver.Launch();
            var result = script.Method.Invoke(script.Target, BindingFlags.DoNotWrapExceptions, null, [driver], null);
            driver.Close();
            return (result, driver.Now);
        }
        catch when (ShotFolder != null)
        {
            Guard.Run(() => driver.SavePicture(Driver.FailurePicture(Name)));
            throw;
        }
        finally
        {
            driver.Stage.Preferences.Dispose();
        }
    }
}
