/*
 * Adds panel controls for voice, music and effects, fed by a cloned loader's clips. OnStart offers
 * only a set-up button, which clones the loader, initialises the manager and adds the three tabs.
 * The tabs offer the same name arrays that SampleLoader gives its provider, so a chosen name
 * matches a listed clip. Playback goes through the shared manager, while the loop flag and the
 * last effect's id are kept here.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Core.Example;
using Halvyn.Framework.Debug;

namespace Halvyn.Framework.Audio.Example;

/// <summary>Plays voices, music and effects from a loader's clips.</summary>
public sealed class AudioExample() : PackageExample("Example/Audio")
{
    /// <summary>
    /// In seconds, for fading in as well as out.
    /// </summary>
    private const float FadeDuration = 2;

    private static readonly string[] VoiceNames = ["Counting", "LevelUp", "Narrative"];
    private static readonly string[] MusicNames = ["BGM", "BGM2", "BGM3"];
    private static readonly string[] EffectNames = ["SFX", "SFX2"];

    private bool _isLooping;
    private int _effectID;

    /// <summary>Lends the example's names to some of the game's sounds.</summary>
    public static Template SampleLoader { get; } =
        new(
            "Example Audio Loader",
            () =>
                new AudioLoader(
                    new AudioProvider(
                        "Example",
                        [
                            .. Clips(
                                AudioType.Voice,
                                VoiceNames,
                                "SFX/SFX_Result_AreaProgress",
                                "SFX/SFX_LevelSelect_UnlockMap",
                                "SFX/SFX_LevelSelect_MapSticker"
                            ),
                            .. Clips(
                                AudioType.BGM,
                                MusicNames,
                                "BGM/BGM_Main",
                                "BGM/BGM_Stage",
                                "SFX/SFX_LevelSelect_AreaSticker"
                            ),
                            .. Clips(AudioType.SFX, EffectNames, "SFX/SFX_Ingame_GetCoin", "SFX/SFX_Ingame_Rocket"),
                        ]
                    )
                )
        );

    /// <summary>
    /// Must be set before the set-up button is pressed, or Init only logs warnings and adds no
    /// tabs. SampleLoader fits here.
    /// </summary>
    public Template? LoaderPrefab { get; init; }

    private static AudioManager Audio => QDX.Audio;

    protected override void OnStart() => AddSetUpButton("Init Audio", Init);

    /// <summary>
    /// Names and files are paired by position, so their order must agree: "BGM2", second in its
    /// list, gets "BGM/BGM_Stage". Zip ends with the shorter list, so a name without a file would
    /// get no entry.
    /// </summary>
    private static IEnumerable<AudioData> Clips(AudioType type, string[] names, params string[] files) =>
        names.Zip(files, (name, file) => new AudioData(type, name, AudioClip.Load($"Audio/{file}")));

    private void Init()
    {
        if (LoaderPrefab is null)
        {
            QDX.LogWarning(
                "QDXExample cannot show example for Audio, if you are using QDXExample, switch to AudioExample instead"
            );
            QDX.LogWarning("because LoaderPrefab is not attached yet");
            return;
        }

        // The clone can come before Init because AudioLoader waits for its start before it loads
        // clips, and those need an initialised manager.
        LoaderPrefab.Clone(this);
        Audio.Init();
        AddVoiceTab($"{TabName}/Voice");
        AddMusicTab($"{TabName}/BGM");
        AddEffectTab($"{TabName}/SFX");
    }

    private static void AddVoiceTab(string tab)
    {
        // The result is a function, called at each press, so the buttons act on the choice of that
        // moment and not on the one at set-up.
        var chosen = Panel.AddChoice("Select VoiceOver", tab, VoiceNames);
        Panel.AddButton("Play VoiceOver", tab, () => Audio.PlayVoice(chosen()));
        Panel.AddButton("Pause Voice", tab, () => Audio.PauseVoice(chosen()));
        Panel.AddButton("Stop Voice", tab, () => Audio.StopVoice(chosen()));
        Panel.AddButton("Stop All Voice", tab, Audio.StopAllVoice);
        AudioDebug.AddMuteAndVolume(Audio, AudioType.Voice, tab);
    }

    private static void AddMusicTab(string tab)
    {
        var chosen = Panel.AddChoice("Select BGM", tab, MusicNames);
        Panel.AddButton("Play BGM", tab, () => Audio.PlayBGM(chosen(), FadeDuration));
        Panel.AddButton("Stop BGM", tab, () => Audio.StopBGM(chosen(), FadeDuration));
        // Unlike the button for a single track, this stops the music at once, without a fade.
        Panel.AddButton("Stop All BGM", tab, Audio.StopAllBGM);
        AudioDebug.AddMuteAndVolume(Audio, AudioType.BGM, tab);
    }

    private void AddEffectTab(string tab)
    {
        var chosen = Panel.AddChoice("Select SFX", tab, EffectNames);
        Panel.AddToggle("Toggle Loop SFX", tab, () => _isLooping, on => _isLooping = on);
        // The returned id is kept so that the stop button below acts on the effect last played.
        // The number field shows the same value and can change it to another slot.
        Panel.AddButton("Play SFX", tab, () => _effectID = Audio.PlaySFX(chosen(), _isLooping));
        // Plays both effects with the current loop flag but leaves the kept id as it was, so stop
        // these by name or all together.
        Panel.AddButton("Play Multiple SFX", tab, () => Audio.PlayMultipleSFX(EffectNames, _isLooping));
        Panel.AddIntegerInput("SFX ID", tab, () => _effectID, id => _effectID = id);
        Panel.AddButton("Stop SFX by ID", tab, () => Audio.StopSFX(_effectID));
        Panel.AddButton("Stop SFX by name", tab, () => Audio.StopSFX(chosen()));
        Panel.AddButton("Stop All SFX", tab, Audio.StopAllSFX);
        AudioDebug.AddMuteAndVolume(Audio, AudioType.SFX, tab);
    }
}
