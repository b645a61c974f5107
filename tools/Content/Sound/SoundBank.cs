namespace Halvyn.Content.Sound;

/// <summary>All of the game's sounds and where they are kept.</summary>
public static class SoundBank
{
    /// <summary>Each sound's synthesis, by its path in the content folder.</summary>
    public static IReadOnlyDictionary<string, Func<Recording>> All { get; } = Collect();

    public static string PathOf(string key) => $"common/Resources/Audio/{key[..3]}/{key}.wav";

    /// <summary>Synthesises every sound into the content folder.</summary>
    public static bool WriteAll(Arguments arguments)
    {
        foreach (var (name, render) in All)
        {
            var file = new FileInfo(Path.Combine(arguments.ContentFolder, name));
            file.Directory?.Create();
            var sound = render();
            sound.Save(file.FullName);
            Console.WriteLine(
                $"{file.Name, -34}{sound.Seconds, 6:F2} s{sound.Loudness, 7:F1} dB  peak {sound.Peak:F2}"
            );
        }
        return true;
    }

    private static Dictionary<string, Func<Recording>> Collect()
    {
        var sounds = new Dictionary<string, Func<Recording>>
        {
            [PathOf("BGM_Main")] = MenuMusic.Render,
            [PathOf("BGM_Stage")] = StageMusic.Render,
        };
        foreach (var (key, effect) in Effects.All)
            sounds[PathOf(key)] = effect.Render;
        return sounds;
    }
}
