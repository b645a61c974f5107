using Halvyn.Framework.Core.Example;
using Halvyn.Playtest;
using Halvyn.Services.Ads;

namespace Halvyn.Game.Tests;

public sealed class ExampleTests : IDisposable
{
    private readonly Playthrough _playthrough = new("global");

    public static TheoryData<string> Names => [.. ExampleCatalogue.Names];

    public void Dispose() => _playthrough.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryExampleOpensInAReleaseBuildAndWorksApartFromTheSave(string name)
    {
        _playthrough.PlayExample(
            name,
            game =>
            {
                game.AllowErrors("Triggered from");
                game.WaitForText("Opened ");
                game.Wait(1);
                if (!game.Sees<PackageExample>())
                    return;

                Assert.NotEmpty(game.WorkEveryEntry());
                if (name != "All")
                    return;

                // By now the packages have added their own tabs, also those that the game never starts.
                game.Panel.Open("QDX");
                Assert.Contains(
                    "QDX/Package/Leaderboard/Is Ready",
                    game.WorkEveryEntry("Disable Debug Panel", "Reset Data")
                );
            }
        );

        Assert.Equal(["examples"], Directory.GetFileSystemEntries(_playthrough.DataFolder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("Parser", "Run FieldJSON", "Run FieldJSON for 100000 process")]
    [InlineData("ParserTest", "", "[Bronze, 3], [Gold, 8]")]
    [InlineData("Connectivity", "Init", "State Changed : ")]
    [InlineData("Time", "Init,Timer,Start Timer", "Timer Elapsed Event executed")]
    [InlineData("Scheduler", "Init,Schedule", "Display Text successfully changed")]
    [InlineData("Permission", "Init,Request Permission", "Permission granted")]
    [InlineData("Storage", "Init,Upload Text,Download Text", "test string as Byte Data")]
    [InlineData("Storage", "Init,Upload Bulk,Download Bulk,Delete Bulk", "Bulk deleted")]
    [InlineData("Storage", "Init,Upload Image", "(image/png)")]
    [InlineData("Localization", "Load String,Change Language,Change Auto Tag ID", "Naik menjadi Penenun (Ahli)!")]
    [InlineData("Leaderboard", "Init,Set Player Data,Submit Score", "Score Submitted : 100")]
    [InlineData("News", "Init", "OnNewsDataReceived start here")]
    [InlineData("RemoteData", "Init", "Remote Data : ")]
    [InlineData("CloudSave", "Init", "Game is Auto Saved")]
    [InlineData("All", "Audio,Init Audio", "LoaderPrefab is not attached yet")]
    public void ButtonsHaveTheirEffect(string name, string buttons, string expected) =>
        _playthrough.PlayExample(
            name,
            game =>
            {
                foreach (var button in buttons.Split(',', StringSplitOptions.RemoveEmptyEntries))
                {
                    game.Use(button);
                    game.Wait(1);
                }

                game.WaitForText(expected);
            }
        );

    [Fact]
    public void APurchasePaysOnlyAfterAValidVerdict() =>
        _playthrough.PlayExample(
            "Purchasing",
            game =>
            {
                game.Use("Init IAP");
                foreach (
                    var (product, verdict, gold) in new[]
                    {
                        ("test_consumable_1", "Force Invalid", "0"),
                        ("test_consumable_2", "Force Valid", "120"),
                    }
                )
                {
                    game.Pick("Choose Item", product);
                    game.Use("Purchase");
                    game.Tap("ConfirmPurchase");
                    game.WaitForText($"{product} is paid for");
                    game.Use(verdict);
                    Assert.Equal(gold, game.Read("Gold"));
                }
            }
        );

    [Fact]
    public void AWatchedVideoPays() =>
        _playthrough.PlayExample(
            "Advertisement",
            game =>
            {
                game.Use("Init");
                game.Wait(1);
                game.Use("Show Video Rewarded");
                game.Tap("CollectReward");
                game.WaitUntilGone<HouseCard>();
                game.Wait(1);
                Assert.Equal("100", game.Read("Reward"));
            }
        );

    [Fact]
    public void TheAudioExamplePlaysItsClips() =>
        _playthrough.PlayExample(
            "Audio",
            game =>
            {
                var started = 0;
                game.Stage.Mixer.ClipStarted += _ => started++;
                game.Use("Init Audio", "Voice", "Play VoiceOver");
                game.OpenTab("Example/Audio/BGM");
                game.Use("Play BGM");
                game.OpenTab("Example/Audio/SFX");
                game.Use("Play Multiple SFX");
                Assert.Equal(4, started);
            }
        );

    [Fact]
    public void WhatTheExamplesSaveIsThereAtTheNextStart()
    {
        _playthrough.PlayExample("UserData", game => game.Use("Unlock Level"));
        _playthrough.PlayExample("UserData", game => Assert.Equal("True", game.Read("is Unlocked")));

        _playthrough.PlayExample(
            "Database",
            game =>
            {
                game.Choose("Character", "2. Komodo");
                game.Fill("atk", "42");
                game.TapText("Save CharData");
                game.TapText("Save PlayerData");
            }
        );
        _playthrough.PlayExample(
            "Database",
            game =>
            {
                Assert.DoesNotContain("42", game.Texts);
                game.Choose("Character", "2. Komodo");
                game.WaitForText("42");
                game.WaitForText("Penjelajah");
            }
        );
    }

    [Fact]
    public void AReinstalledCloudSaveExampleIsOfferedItsStoredData()
    {
        _playthrough.PlayExample(
            "CloudSave",
            game =>
            {
                game.Slide("Health", 1);
                game.Use("Init");
                game.WaitForText("Game is Auto Saved");
                Prefs.DeleteAll();
            }
        );
        _playthrough.PlayExample(
            "CloudSave",
            game =>
            {
                game.Use("Init", "Received Data", "Apply Server Data");
                Assert.Equal("Health : 20", game.Read("Cloud Preview"));
                Assert.DoesNotContain(game.Entries, entry => entry.Caption == "Received Data");
            }
        );
    }

    [Fact]
    public void TheBackKeyClosesTheNewestCardAndThenQuits() =>
        _playthrough.PlayExample(
            "UI",
            game =>
            {
                for (var i = 0; i < 3; i++)
                    game.Press(Key.Space);
                game.Wait(1);
                for (var newest = 2; newest >= 0; newest--)
                {
                    Assert.True(game.Sees($"UI {newest}"));
                    game.Back();
                    Assert.False(game.Sees($"UI {newest}") || game.Stage.IsQuitting);
                }

                game.Back();
                Assert.True(game.Stage.IsQuitting);
            }
        );
}
