/*
 * Judges QDX.Audio by what reaches the mixer's output, so fading, focus, muting and stopping are
 * all checked as sound levels. Start gives the stage an output and loads one clip, "hum", for each
 * AudioType. Loudness then advances the stage frame by frame, rendering as it goes, and returns
 * the last level, so calling it also moves time on.
 */
using Halvyn.Framework.Audio;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tests;

public sealed class AudioTests
{
    [Fact]
    public void MusicFadesPausesWithFocusAndMutesInTheOutput() =>
        Isolated.Run(() =>
        {
            using var test = Start();
            QDX.Audio.SetVolume(AudioType.BGM, 0.6f);
            QDX.Audio.PlayBGM("hum", 1);
            var early = Loudness(test, 0.2f);
            var full = Loudness(test, 1.2f);
            // After 0.2 seconds of a one-second fade the music is audible but under half its final
            // level.
            Assert.InRange(early, 0.01f, full / 2);

            test.Stage.SetFocused(false);
            Assert.Equal(0, Loudness(test, 0.2f));
            test.Stage.SetFocused(true);
            Assert.Equal(full, Loudness(test, 0.2f), 0.01f);

            QDX.Audio.MuteAudio(AudioType.BGM, true);
            Assert.Equal(0, Loudness(test, 0.2f));
            QDX.Audio.MuteAudio(AudioType.BGM, false);
            QDX.Audio.StopBGM("hum", 1);
            Assert.InRange(Loudness(test, 0.5f), 0.01f, full * 0.7f);
            Assert.Equal(0, Loudness(test, 1));
        });

    [Fact]
    public void EffectsReuseIdleSlotsAndStopById() =>
        Isolated.Run(() =>
        {
            using var test = Start();
            Assert.Equal((0, 1), (QDX.Audio.PlaySFX("hum", true), QDX.Audio.PlaySFX("hum", true)));
            // An id that belongs to no slot is ignored, and both loops go on.
            QDX.Audio.StopSFX(-1);
            QDX.Audio.StopSFX(1);
            // Slot 1 has just been freed, so it is handed out again instead of a new slot 2.
            Assert.Equal(1, QDX.Audio.PlaySFX("hum"));
            // The clip lasts one second, so what is still heard after two is the loop in slot 0.
            Assert.True(Loudness(test, 2) > 0);

            QDX.Audio.StopSFX("hum");
            Assert.Equal(0, Loudness(test, 0.2f));
        });

    [Fact]
    public void SettingsSurviveARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var test = Start(path);
            // Starting up writes nothing; the setting is first stored when something is changed.
            Assert.False(Prefs.Has("_Audio_Setting_"));
            QDX.Audio.ToggleMuteAudio(AudioType.SFX);
        });
        Isolated.Run(() =>
        {
            using var test = Start(path);
            QDX.Audio.PlaySFX("hum", true);
            Assert.Equal((true, 0), (QDX.Audio.IsAudioMuted(AudioType.SFX), Loudness(test, 0.2f)));
        });
    }

    [Fact]
    public void MusicStartedWhileThePlayerIsAwayWaitsForTheirReturn() =>
        Isolated.Run(() =>
        {
            using var test = Start();
            test.Stage.SetFocused(false);
            QDX.Audio.PlayBGM("hum", 0.25f);
            // The fade would be over by now, but nothing may sound while the game is out of focus.
            Assert.Equal(0, Loudness(test, 0.5f));

            test.Stage.SetFocused(true);
            Assert.True(Loudness(test, 0.2f) > 0);
        });

    [Fact]
    public void AVoiceLinePausesAndThenPlaysToItsEnd() =>
        Isolated.Run(() =>
        {
            using var test = Start();
            QDX.Audio.PlayVoice("hum");
            QDX.Audio.PauseVoice("hum");
            // The pause outlasts the one-second clip, so hearing it afterwards shows that paused
            // time doesn't use the clip up.
            Assert.Equal(0, Loudness(test, 1.5f));

            QDX.Audio.ResumeVoice("hum");
            Assert.True(Loudness(test, 0.5f) > 0);
            // 0.5 and 0.7 seconds make 1.2, past the end of the clip.
            Assert.Equal(0, Loudness(test, 0.7f));
        });

    private static TestStage Start(string? dataFolder = null)
    {
        var test = new TestStage(dataFolder);
        test.Stage.Mixer.HasOutput = true;
        // 8,000 equal samples at 8,000 Hz make one second of constant level, so a single output
        // sample is enough to measure the volume.
        var hum = new AudioClip("hum", [.. Enumerable.Repeat((short)8000, 8000)], 1, 8000);
        QDX.Audio.Init();
        new AudioProvider(
            "test",
            [.. Enum.GetValues<AudioType>().Select(type => new AudioData(type, "hum", hum))]
        ).Load();
        return test;
    }

    /// <summary>The level of the mix after that much time.</summary>
    private static float Loudness(TestStage test, float seconds)
    {
        // Holds one frame of sound at 60 frames a second, with two channels. Half a second
        // therefore means 30 steps, each rendered.
        var mix = new float[2 * Mixer.SampleRate / 60];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            test.Step();
            test.Stage.Mixer.Render(mix);
        }
        return Math.Abs(mix[^1]);
    }
}
