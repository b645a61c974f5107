using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Playtest;
using AudioType = Halvyn.Framework.Audio.AudioType;

namespace Halvyn.Game.Tests;

public sealed class SettingTests
{
    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    public void ASwitchSurvivesARestartAndLeavesTheOthersAlone(string name)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader().OpenSetting(SettingType.Default);
            game.Tap(name);
            game.Crash();
        });
        playthrough.PlayUnlaunched(game =>
        {
            game.LoadHeader().OpenSetting(SettingType.Default);
            game.Wait(1);
            Assert.Equal([name], game.All<Toggle>().Where(toggle => !toggle.IsOn).Select(toggle => toggle.Node.Name));
            Assert.Equal(name != "Music", Global.Audio.IsSoundActive(AudioType.BGM));
            Assert.Equal(name != "Sound", Global.Audio.IsSoundActive(AudioType.SFX));
        });
    }

    [Fact]
    public void OnlyALevelOffersTheWayOutAndListenersHearOfItBeforeThePanelCloses() =>
        HeaderRun.Play(game =>
        {
            var header = game.LoadHeader();
            var events = new List<string>();
            SettingController.OnAppearEvent += isOpen => events.Add(isOpen ? "open" : "close");
            SettingController.OnBackToMenu += () => events.Add("leave");

            header.OpenSetting(SettingType.Default);
            game.Wait(1);
            Assert.False(game.Sees("Menu") || game.Sees("HowToPlay"));
            game.Back();
            Assert.False(header.SettingController.IsOpen);

            Global.UserProgress.Tutorial.EndTutorial();
            header.OpenSetting(SettingType.InGame);
            game.Tap("Menu");
            Assert.Equal(["open", "close", "open", "leave", "close"], events);
            Assert.True(header.IsInTransition);
        });
}
