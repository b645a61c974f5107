/*
 * Checks how start-up settles a conflict between the progress on the device and the copy in the
 * cloud: the pop-up that asks, the cases that need no question, unreadable copies on either side,
 * and accounts that must stay current. Most tests first prepare a cloud copy, through
 * PlayAndReinstall, SaveGold or CloudFiles.Store, and then start the game again and compare.
 * Summary boils the progress down to a string for comparing across runs, while CloudFiles reads
 * the stored files directly. Where files or event handlers must be in place before the check,
 * PlayUnlaunched leaves the call to Launch to the test.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.CloudSave.Controller;
using Halvyn.Casual.KWX.CloudSave.View;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Parser;
using Halvyn.Framework.UserData;
using Halvyn.Playtest;
using Halvyn.Services.Storage;
using Newtonsoft.Json.Linq;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class CloudSaveFlowTests
{
    /// <summary>
    /// PlayAndReinstall sets this amount before its last upload, so the stored copy can be told
    /// from a fresh local one by its gold alone.
    /// </summary>
    private const int StoredGold = 1240;

    /// <summary>The sections that start-up and opening a level leave alone, and the counters that could double.</summary>
    private static string Summary
    {
        get
        {
            var (progress, world) = (Global.UserProgress, Global.UserProgress.World);
            // Turned into one JSON string, the sections compare by content, and the result stays
            // valid after the run it came from has ended. GetOrAddLevel allows a summary of a
            // profile that has not played the level yet.
            object[] parts =
            [
                progress.Currency,
                progress.Collection,
                progress.Shop,
                new[] { world.LevelCompletedCount, world.AreaUnlockedCount, world.MapUnlockedCount },
                world.GetOrAddLevel("jabar", "kebunraya", "kebunraya_1").GetCompletedWords(),
            ];
            return JSONParser.ToJSON(parts);
        }
    }

    /// <summary>
    /// Both cases start from the same conflict, a stored copy with one finished level against a new
    /// profile. The summary after the choice must equal the chosen side exactly, so a mixture of
    /// the two fails as well.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAReinstallEitherChoiceGivesExactlyThatProgress(bool takeStored)
    {
        using var playthrough = new Playthrough("global");
        var stored = PlayAndReinstall(playthrough);

        var chosen = playthrough.Play(game =>
        {
            game.WaitFor<CloudSaveChooseView>();
            game.Wait(9);
            var local = Summary;
            // Guards the test itself: if both sides were equal, the later comparison couldn't tell
            // which of them was taken.
            Assert.NotEqual(stored, local);
            Assert.Equal(2, game.All<CloudSavePreviewView>().Count());
            Assert.True(
                game.SeesText("In the cloud") && game.SeesText($"{StoredGold}") && game.SeesText("This device")
            );
            // After nine seconds with the pop-up open the file still holds 1240, so the local
            // progress isn't uploaded over it before the player has chosen.
            Assert.Equal(StoredGold, CloudFiles.Gold(CloudFiles.Device));

            game.ChooseProgress(takeStored);
            game.WaitForLevel();

            Assert.Equal(takeStored ? stored : local, Summary);
            // The stored progress has kebunraya_1 behind it and goes on with kebunraya_2, while
            // the local one still has the first level to play.
            Assert.Equal(takeStored ? "kebunraya_2" : "kebunraya_1", Global.Gameflow.SelectedLevel?.LevelID);
            Assert.Equal(Global.UserProgress.Currency.Gold, CloudFiles.Gold(CloudFiles.Device));
            Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnSDK));
            return Summary;
        });

        // Starts once more to show that the choice lasts: no question comes up and nothing is
        // counted a second time.
        playthrough.Play(game =>
        {
            game.WaitUntilIdle();
            game.WaitForCloud();
            Assert.False(game.Sees<CloudSaveView>());
            Assert.Equal(chosen, Summary);
        });
    }

    [Fact]
    public void WhenBothLocalCopiesAreDamagedTheStoredProgressIsOfferedAndTaken()
    {
        using var playthrough = new Playthrough();
        // Keeping the preferences leaves both files in place for the loop to damage.
        var stored = PlayAndReinstall(playthrough, keepPreferences: true);
        foreach (var name in new[] { "prefs.json", "prefs.previous.json" })
        {
            // Each still reads as JSON, but without the world, as the game never writes it.
            var file = Path.Combine(playthrough.DataFolder, name);
            var entries = JObject.Parse(File.ReadAllText(file));
            // The progress is a JSON string inside a JSON file, so it has to be parsed a second
            // time and put back as a string.
            var progress = JObject.Parse((string)entries[UserDataManager.KEYWORD]!);
            progress["World"] = null;
            entries[UserDataManager.KEYWORD] = progress.ToString(Newtonsoft.Json.Formatting.None);
            File.WriteAllText(file, entries.ToString());
        }

        playthrough.PlayUnlaunched(game =>
        {
            // The error is reported during Launch, so it must be allowed before that call.
            game.AllowErrors("can't be read");
            game.Launch();
            game.ChooseProgress(stored: true);
            game.Wait(4);
            game.WaitForCloud();
            Assert.Equal(stored, Summary);
        });
    }

    [Fact]
    public void ThePopUpCanOnlyBeLeftByChoosingAndConfirming()
    {
        using var playthrough = new Playthrough();
        PlayAndReinstall(playthrough);
        playthrough.Play(game =>
        {
            game.WaitFor<CloudSaveChooseView>();
            game.WaitUntilIdle();
            // Neither going back nor a tap near the edge may close the pop-up. The Choose button
            // is still found afterwards, and it stays disabled as no card has been picked.
            game.Back();
            game.TapAt(new(20, 900));
            Assert.False(game.WaitFor("Choose").Get<Button>()!.IsInteractable);

            game.Tap("StoredCard");
            game.Tap("Choose");
            // Cancelling the confirmation also drops the picked card, so Choose is disabled again,
            // and the gold shows that nothing was taken over.
            game.Tap("CloudSave/Cancel");
            Assert.False(game.WaitFor("Choose").Get<Button>()!.IsInteractable);
            Assert.NotEqual(StoredGold, Global.UserProgress.Currency.Gold);
        });
    }

    /// <summary>
    /// The stored copy is a new player's but for one sticker. Such a difference must not raise a
    /// question: the local progress is kept and written over the copy, so the sticker is gone from
    /// the file.
    /// </summary>
    [Fact]
    public void TheSameFiveNumbersKeepTheLocalProgressUnasked()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.PlayUnlaunched(game =>
        {
            // One list collects both events, so the assertion covers their order and number too.
            // The handlers have to be attached before Launch, which sets off the check.
            var seen = new List<string>();
            CloudSaveController.OnCloudSaveDataApply += takeServer => seen.Add($"apply {takeServer}");
            CloudSaveController.OnCloudSaveChecked += () => seen.Add("checked");
            var theirs = """{"StickerID":"theirs","Seen":false,"TimeAcquired":0,"SeenTime":0}""";
            CloudFiles.Store(
                CloudFiles.Device,
                CloudFiles.NewPlayerWith($$$"""{"Collection":{"_stickers":[{{{theirs}}}]}}""").ToString()
            );
            game.Launch();
            game.WaitForMenu();

            Assert.Equal(["apply False", "checked"], seen);
            Assert.DoesNotContain("theirs", CloudFiles.Text(CloudFiles.Device));
        });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Currency":{"Gold":"lots"}}""")]
    [InlineData("""{"Currency":{"Gold":99999999999}}""")]
    [InlineData("""{"Currency":{"currencyCache":{"nonsense":1}}}""")]
    // A snapshot as the game writes it, but for what it never writes, which would be taken for progress.
    [InlineData("World", "null")]
    [InlineData("World._maps", "null")]
    [InlineData("Collection._stickers", "[null]")]
    [InlineData("Currency", "null")]
    [InlineData("Currency.Gold", "null")]
    [InlineData("Currency.Gold", "@gone")]
    [InlineData("World", "@gone")]
    [InlineData("SavedTime", "@gone")]
    [InlineData("Currency.Gold", "@twice")]
    public void AnUnreadableCopyIsKeptAsideAndTheGameGoesOn(string? pathOrCopy, string? value = "")
    {
        var cloudData = value == "" ? pathOrCopy : Damage(CloudFiles.NewPlayerWith(), pathOrCopy!, value!);
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        // With 55 gold the local progress differs from the new player's snapshot that the damaged
        // copies are made from, so the assertion can tell which one won.
        playthrough.PrepareSave(progress => progress.Currency.SetCurrency(CurrencyType.Gold, 55));
        playthrough.PlayUnlaunched(game =>
        {
            game.AllowErrors("can't be read");
            CloudFiles.Store(CloudFiles.Device, cloudData);
            // Read before Launch, because the game then writes its own copy to the same path and
            // this text would be lost for the comparison.
            var text = CloudFiles.Text(CloudFiles.Device);
            game.Launch();
            game.WaitForMenu();
            game.WaitForCloud();

            Assert.Equal((55, 55), (Global.UserProgress.Currency.Gold, CloudFiles.Gold(CloudFiles.Device)));
            // The copy set aside must match the damaged file character for character; where it
            // lies below the bucket folder doesn't matter.
            Assert.Contains(
                text,
                Directory
                    .GetFiles(BucketFolder.Root, "*.unreadable.*", SearchOption.AllDirectories)
                    .Select(File.ReadAllText)
            );
        });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void TheFirstRunIsCoveredOnlyWhileItsCheckIsOutstanding(bool isOffline, int coveredSeconds)
    {
        using var playthrough = new Playthrough();
        // The with expression changes only this option and keeps the others as the playthrough set
        // them.
        playthrough.Options = playthrough.Options with { Offline = isOffline };
        playthrough.SkipTutorial();
        playthrough.Play(game =>
        {
            var coveredFrames = 0;
            // Twenty seconds is far more than the five expected, so a cover that never lifts, or
            // comes back later, is counted as well.
            for (var frame = 0; frame < 20 * Clock.TargetFrameRate; frame++)
            {
                game.Step();
                coveredFrames += Global.TriggerQueue.IsLocked(TriggerLock.OnSDK) ? 1 : 0;
            }
            // At a target rate of 60, for example, the offline case must count 300 to 302 covered
            // frames and the online case 0 to 2.
            Assert.InRange(coveredFrames - coveredSeconds * Clock.TargetFrameRate, 0, 2);
        });
    }

    /// <summary>
    /// The first run links an account and leaves 100 gold in both cloud files. The second starts
    /// from a damaged save, takes the device copy, and must go on updating the account although the
    /// local save that knew of the login is unreadable.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterADamagedSaveALoggedInAccountIsCheckedAgainAndKeptCurrent(bool isAccountCopyOther)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game =>
        {
            game.OpenAccounts();
            game.LogInToSocial();
            SaveGold(game, 100);
        });

        playthrough.PlayUnlaunched(game =>
        {
            // With 700 gold in the account's file the account disagrees with the device copy, so a
            // second question follows the first. Without it both files hold 100 and one answer is
            // enough.
            if (isAccountCopyOther)
                CloudFiles.Store(
                    CloudFiles.Social,
                    CloudFiles.NewPlayerWith("""{"Currency":{"Gold":700}}""").ToString()
                );
            // Cutting the text after 500 characters leaves JSON that breaks off. The range throws
            // if the save is shorter than that, so the run before must have written a full one.
            Prefs.SetString(UserDataManager.KEYWORD, Prefs.GetString(UserDataManager.KEYWORD)[..500]);
            game.AllowErrors("can't be read");
            game.Launch();
            game.ChooseProgress(stored: true);
            if (isAccountCopyOther)
            {
                game.WaitFor<CloudSaveChooseView>();
                Assert.True(game.SeesText("700") && game.SeesText("100"));
                // Local now means the 100 gold just restored from the device copy, so keeping it
                // must replace the 700 in the account's file.
                game.ChooseProgress(stored: false);
            }
            // Taking the stored progress keeps the cover up for 3 s before play resumes.
            game.Wait(4);
            game.WaitForCloud();
            Assert.Equal((100, 100), (Gold, CloudFiles.Gold(CloudFiles.Social)));

            // A later save has to reach both files, which shows that the account stays linked
            // beyond the check at start-up.
            SaveGold(game, 300);
            Assert.Equal((300, 300), (CloudFiles.Gold(CloudFiles.Social), CloudFiles.Gold(CloudFiles.Device)));
        });
    }

    [Fact]
    public void AfterADamagedSaveTheAccountsScreenShowsEveryAccountThatIsKeptCurrentAsLinked()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayFromMenu(game =>
        {
            game.OpenAccounts();
            game.LogInToSocial();
            game.Tap("Games");
            game.WaitForCloud();
            SaveGold(game, 100);
        });

        playthrough.PlayUnlaunched(game =>
        {
            Prefs.SetString(UserDataManager.KEYWORD, Prefs.GetString(UserDataManager.KEYWORD)[..500]);
            game.AllowErrors("can't be read");
            game.Launch();
            game.ChooseProgress(stored: true);
            game.Wait(4);
            game.WaitForCloud();
            SaveGold(game, 300);
            // Both linked accounts must receive the save, not just the first one that was logged
            // in.
            Assert.Equal((300, 300), (CloudFiles.Gold(CloudFiles.Social), CloudFiles.Gold(CloudFiles.Games)));

            game.GoTo(Constants.MAIN_MENU_SCENE);
            game.OpenAccounts();
            // The second half is needed because a single linked account would be enough to satisfy
            // the first.
            Assert.True(game.SeesText("Linked") && !game.SeesText("Not linked"));
        });
    }

    private static string Damage(JObject snapshot, string path, string value)
    {
        // SelectToken returns the value, not the property, so a removal goes through the parent to
        // take the name out with it.
        var member = snapshot.SelectToken(path)!;
        if (value == "@gone")
            member.Parent!.Remove();
        else if (value != "@twice")
            member.Replace(JToken.Parse(value));
        // The text must be compact: indented output would read "Gold": 0 with a space, and the
        // Replace below would find nothing to double.
        var text = snapshot.ToString(Newtonsoft.Json.Formatting.None);
        // Named twice, the second time in another case, as the reader matches names.
        return value == "@twice" ? text.Replace("\"Gold\":0", "\"Gold\":0,\"gold\":0") : text;
    }

    /// <summary>
    /// Sets the gold, asks for an upload and waits for it, so callers can read the cloud files
    /// straight afterwards. It needs a running game whose scene has the header.
    /// </summary>
    private static void SaveGold(Driver game, int gold)
    {
        Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, gold);
        Header.Instance.CloudSave();
        game.WaitForCloud();
    }

    /// <summary>Finishes a level, which saves to the cloud, and deletes the preferences. Returns the summary.</summary>
    private static string PlayAndReinstall(Playthrough playthrough, bool keepPreferences = false)
    {
        playthrough.SkipTutorial();
        var summary = playthrough.Play(game =>
        {
            game.WaitForMenu();
            game.StartLevel("kebunraya_1");
            game.SolveLevel();
            game.WaitForResult();
            game.WaitForCloud();
            // Checked before the explicit save further down, which would otherwise hide a finished
            // level that had not been uploaded by itself.
            Assert.Equal(1, (int?)CloudFiles.Snapshot(CloudFiles.Device)["World"]?["LevelCompletedCount"]);

            // Overrides whatever the level paid, so the stored amount doesn't depend on rewards,
            // and then uploads again.
            Global.UserProgress.Currency.SetCurrency(CurrencyType.Gold, StoredGold);
            Global.Currency.RefreshCachedCurrency();
            Header.Instance.CloudSave();
            game.WaitForCloud();
            return Summary;
        });
        // The cloud files stay while the preferences go, which is all that a reinstall means here.
        if (!keepPreferences)
            playthrough.DeletePreferences();
        return summary;
    }
}
