/*
 * Checks how a start recovers when the newest save, its previous copy or both hold progress that
 * can't be used. A finished player's save is built once, and the helpers at the end derive altered
 * files from its bytes. A test places these as the current and previous copy, starts the progress
 * or a whole playthrough on that folder, then compares the loaded values and the files left
 * behind. The save is a JSON object of strings, and the progress is itself JSON text inside one of
 * them, so damage can be done at either level.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Halvyn.Framework.RemoteData;
using Halvyn.Framework.UserData;
using Halvyn.Playtest;
using Halvyn.Services.Backend;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

/// <summary>A save whose file reads but whose progress does not, beside an intact copy from the write before.</summary>
public sealed class DamagedSaveTests
{
    private const string Current = "prefs.json";
    private const string Previous = "prefs.previous.json";

    /// <summary>
    /// Built by the first test that asks and shared by the others. The helpers return new arrays
    /// and must go on doing so, since a change made in place would reach the other tests.
    /// </summary>
    private static readonly Lazy<byte[]> Finished = new(SaveFinishedPlayer);

    private static UserProgressController Progress => Global.UserProgress;

    [Theory]
    [InlineData("", null)] // one flipped bit
    [InlineData("", "null")]
    [InlineData("", "42")]
    [InlineData("", "\"x\"")]
    [InlineData("", "[]")]
    [InlineData("", "\u0007garbage{{{")]
    [InlineData("", "deep")] // an array 10,000 deep
    [InlineData("Currency.Gold", "-1e18")]
    [InlineData("Currency.Gold", "1e300")]
    [InlineData("Currency.Gold", "2147483648")]
    [InlineData("Currency.Gold", "\"lots\"")]
    [InlineData("Currency.Gold", "true")]
    [InlineData("World.LevelPlayedCount", "2147483648")]
    [InlineData("World._maps.*._areas.*._levels.*._completedWords", "[999,-1,2147483648]")]
    [InlineData("World._maps", "[1,2]")]
    [InlineData("Player", "[]")]
    [InlineData("Player", "5")]
    [InlineData("World", "\"x\"")]
    [InlineData("Currency", "true")]
    [InlineData("Collection._stickers", "9")]
    // What the game never writes, though it reads.
    [InlineData("", "")]
    [InlineData("", "{}")]
    [InlineData("@file", "removed")]
    [InlineData("@file", "twice")] // the record, then a second member of its name
    [InlineData("World", "null")]
    [InlineData("World._maps", "null")]
    [InlineData("World._maps.*._areas.*._levels.*", "null")]
    [InlineData("Collection", "null")]
    [InlineData("Collection._stickers", "null")]
    [InlineData("Collection._stickers[0]", "null")]
    [InlineData("Currency", "null")]
    [InlineData("Currency.Gold", "null")]
    [InlineData("Currency.Gold", "@gone")]
    [InlineData("World", "@gone")]
    [InlineData("Currency.Gold", "7362,\"Gold\":0")]
    [InlineData("Currency", "{},\"currency\":{}")]
    public void ADamagedRecordIsTakenWholeFromThePreviousCopy(string path, string? value)
    {
        using var folder = new TempFolder();
        var intact = Finished.Value;
        var damaged =
            path == "@file"
                ? WithoutProgress(intact, value!)
                : WithProgress(intact, Damage(ProgressIn(intact), path, value));
        File.WriteAllBytes(Path.Combine(folder.Path, Previous), intact);
        File.WriteAllBytes(Path.Combine(folder.Path, Current), damaged);

        Isolated.Run(() =>
        {
            var log = new List<string>();
            // Subscribed before the start, because the copies are read and the fallback is logged
            // during it.
            Logger.Logged += entry => log.Add(entry.Message);
            using var stage = ProgressRun.Start(folder.Path);
            // A new player has no finished levels and no gold, so these numbers can come only from
            // the previous copy.
            Assert.Equal((2, 7362), (Progress.World.LevelCompletedCount, Progress.Currency.Gold));
            Assert.Equal(["kebunraya"], Progress.Collection.GetAllCollectedStickerIDs());
            // Either message will do: the first names the progress entry that was taken from the
            // older copy, the second speaks of the current file as a whole.
            Assert.Contains(
                log,
                line =>
                    line.Contains("\"_UserData_\"") && line.Contains("copy before")
                    || line.Contains($"{Current} is damaged")
            );

            // Set aside before anything was written, and not rotated over the copy that read.
            Assert.True(Prefs.Flush());
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, "prefs.damaged-1.json")));
            Assert.Equal(intact, File.ReadAllBytes(Path.Combine(folder.Path, Previous)));
            // A file set aside whole is written again only once something changes.
            var current = Path.Combine(folder.Path, Current);
            // Only the "twice" case may leave no current file at this point. In the other cases a
            // missing file must fail, which ReadAllBytes does by throwing.
            if (value != "twice" || File.Exists(current))
                Assert.Equal(ProgressIn(intact), ProgressIn(File.ReadAllBytes(current)));
        });
    }

    [Fact]
    public void AKillAfterAWriteThatCameBeforeTheProgressWasReadLeavesTheProgressOnTheDisk()
    {
        using var playthrough = new Playthrough();
        var intact = Finished.Value;
        // The sole readable progress lies in the previous copy. If the early write pushed the
        // damaged file over it, the second run would have nothing to recover.
        File.WriteAllBytes(Path.Combine(playthrough.DataFolder, Previous), intact);
        File.WriteAllBytes(Path.Combine(playthrough.DataFolder, Current), WithProgress(intact, "[]"));

        playthrough.PlayUnlaunched(game =>
        {
            // A changed remote configuration is saved as soon as it comes, before the progress is read.
            AtomicFile.WriteText(RemoteValues.FilePath, """{ "PowerupConfig": { "HintPrice": 50 } }""");
            game.Launch();
            // Waits for the file on disk and not for the value in memory, so the early write has
            // surely happened before the crash.
            game.WaitUntil(() =>
                File.ReadAllText(Path.Combine(game.Stage.Host.DataFolder, Current)).Contains(RemoteDataCache.KEYWORD)
            );
            // The damaged text still stands in memory, which shows that the write came before the
            // progress was read and replaced.
            Assert.Equal("[]", Prefs.GetString(UserDataManager.KEYWORD));
            game.Crash();
        });

        playthrough.Play(game =>
        {
            // The second run has just the files to go by, so reaching two levels proves that the
            // first run's write spared the good copy.
            game.WaitUntil(() => Progress.World.LevelCompletedCount == 2);
            Assert.Equal(7362, Progress.Currency.Gold);
        });
    }

    [Fact]
    public void ALargeRemoteConfigurationLeavesASaveThatStillLoads()
    {
        using var playthrough = new Playthrough();
        File.WriteAllBytes(Path.Combine(playthrough.DataFolder, Current), Finished.Value);
        playthrough.PlayUnlaunched(game =>
        {
            // Within what a remote configuration may be, but of many small members, which the save escapes twice.
            var members = string.Join(",", Enumerable.Range(0, 250_000).Select(n => $"\"{n}\":\"\""));
            // The members come to about 2.9 million characters and hold a million quotes. Escaped
            // twice, a quote takes at least four characters, which brings the whole to about 5.9
            // million, above the 4 MiB allowed at the end.
            AtomicFile.WriteText(RemoteValues.FilePath, $"{{ \"Big\": {{ {members} }} }}");
            game.Launch();
            game.WaitUntil(() => Progress.World.LevelCompletedCount == 2);
        });

        playthrough.Play(game => game.WaitUntil(() => Progress.World.LevelCompletedCount == 2));
        // Loading alone would not be enough: falling back to the previous copy also gives two
        // levels, but would leave this file behind.
        Assert.False(File.Exists(Path.Combine(playthrough.DataFolder, "prefs.damaged-1.json")));
        Assert.InRange(new FileInfo(Path.Combine(playthrough.DataFolder, Current)).Length, 0, 4 * 1024 * 1024);
    }

    [Fact]
    public void ValuesThatPlayCopesWithStillLoadFromTheNewestCopy()
    {
        using var folder = new TempFolder();
        var intact = Finished.Value;
        // Odd values that must not cause a fallback. Compare the refused list in the first test,
        // which differs from the one below by 2147483648, one more than an int can hold.
        var odd = Damage(ProgressIn(intact), "Currency.Gold", "-5");
        odd = Damage(odd, "World._maps.*._areas.*._levels.*._completedWords", "[999,-1]");
        // Members that earlier versions did not write.
        odd = Damage(odd, "Currency.gemConverted", "@gone");
        odd = Damage(odd, "Shop._grantedPayments", "@gone");
        odd = Damage(
            odd,
            "Collection._stickers",
            """
            [{"StickerID":"kebunraya","Seen":false,"TimeAcquired":0,"SeenTime":0},
             {"StickerID":"nowhere","Seen":false,"TimeAcquired":0,"SeenTime":0}]
            """
        );
        File.WriteAllBytes(Path.Combine(folder.Path, Previous), intact);
        File.WriteAllBytes(Path.Combine(folder.Path, Current), WithProgress(intact, odd));

        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(folder.Path);
            // The -5 is raised to 0. The previous copy holds 7362, so 0 also shows that the newest
            // copy was the one used.
            Assert.Equal(0, Progress.Currency.Gold);
            // Word ids that fit an int are kept as they stand, even 999 and -1.
            Assert.Equal([999, -1], Progress.World.GetLevel("jabar", "kebunraya", "kebunraya_1")!.GetCompletedWords());
            Assert.Equal(["kebunraya", "nowhere"], Progress.Collection.GetAllCollectedStickerIDs());
            Assert.False(File.Exists(Path.Combine(folder.Path, "prefs.damaged-1.json")));
        });
    }

    [Fact]
    public void WhenNeitherCopyReadsPlayStartsFreshAndBothAreKept()
    {
        using var folder = new TempFolder();
        var intact = Finished.Value;
        // Both files are sound on the outside. The newest has an array where the progress object
        // belongs, the older an object whose maps are a number.
        var (newest, older) = (WithProgress(intact, "[]"), WithProgress(intact, "{\"World\":{\"_maps\":7}}"));
        File.WriteAllBytes(Path.Combine(folder.Path, Previous), older);
        File.WriteAllBytes(Path.Combine(folder.Path, Current), newest);

        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(folder.Path);
            // Assert.Single also guards against the loss being reported once per copy.
            Assert.Contains("_UserData_", Assert.Single(stage.TakeErrors()));
            Assert.Equal((0, 0), (Progress.World.LevelCompletedCount, Progress.Currency.Gold));
            // The unreadable text is kept under a key of its own, so the fresh progress can take
            // the usual key without wiping it out.
            Assert.Equal("[]", Prefs.GetString("_UserData_.unreadable.1"));
            Assert.Equal(newest, File.ReadAllBytes(Path.Combine(folder.Path, "prefs.damaged-1.json")));
            Assert.Equal(older, File.ReadAllBytes(Path.Combine(folder.Path, Previous)));
        });
    }

    [Fact]
    public void AProgressMissingBesideACopyBeforeThatCantBeReadIsKeptAsideAndSaid()
    {
        using var folder = new TempFolder();
        var intact = Finished.Value;
        // The current file lacks the progress entry altogether, so the text worth keeping is the
        // one in the older copy, although it can't be loaded.
        var older = WithProgress(intact, Damage(ProgressIn(intact), "World._maps", "null"));
        File.WriteAllBytes(Path.Combine(folder.Path, Previous), older);
        File.WriteAllBytes(Path.Combine(folder.Path, Current), WithoutProgress(intact, "removed"));

        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(folder.Path);
            Assert.Contains("_UserData_", Assert.Single(stage.TakeErrors()));
            Assert.Equal(0, Progress.World.LevelCompletedCount);

            // Two writes, which rotate the copy before away.
            foreach (var change in new[] { "1", "2" })
            {
                // A different value in each round gives each flush something new to write.
                Prefs.SetString("change", change);
                Assert.True(Prefs.Flush());
            }
            var kept = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder.Path, Current)));
            // By now the file it came from has been rotated away, so the old text must have been
            // carried into the current file, unchanged.
            Assert.Equal(ProgressIn(older), kept.RootElement.GetProperty("_UserData_.unreadable.1").GetString());
        });
    }

    /// <summary>A player with two levels and an area finished, a sticker and gold, as the game writes them.</summary>
    private static byte[] SaveFinishedPlayer()
    {
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            using var stage = ProgressRun.Start(folder.Path);
            Progress.Player.MarkFirstPlay();
            // Both levels get a completed word, so the _completedWords list that the damage paths
            // aim at has content.
            foreach (var id in new[] { "kebunraya_1", "kebunraya_2" })
            {
                var level = Progress.World.GetOrAddLevel("jabar", "kebunraya", id);
                level.MarkFirstTimePlay();
                level.AddCompleteWord(1);
                level.CompleteLevel();
            }
            Progress.World.GetOrAddArea("jabar", "kebunraya").CompleteArea();
            Progress.Collection.CollectSticker("kebunraya");
            Progress.Currency.AddCurrency(CurrencyType.Gold, 7362);
            // Changes are written by the end of a frame, so one step must pass before the stage
            // closes.
            stage.Step();
        });
        // Read after the run has ended but before the using declaration removes the folder.
        return File.ReadAllBytes(Path.Combine(folder.Path, Current));
    }

    private static string Damage(string text, string path, string? value)
    {
        if (value is null)
        {
            // One bit of the colon after the maps' name, which then reads as a semicolon.
            var at = text.IndexOf("\"_maps\"", StringComparison.Ordinal) + "\"_maps\"".Length;
            // The codes of ':' and ';' are 58 and 59, so XOR with 1 changes the lowest bit alone.
            // This relies on compact text, where the colon directly follows the name.
            return $"{text[..at]}{(char)(text[at] ^ 1)}{text[(at + 1)..]}";
        }
        // The brackets of "deep" balance, so it is well-formed JSON that can be refused for its
        // depth alone.
        if (path.Length == 0)
            return value == "deep" ? new string('[', 10_000) + new string(']', 10_000) : value;

        // The library would write a number in its own form; the damage must stand as it is given.
        const string Marker = "\"@damage@\"";
        var tree = JObject.Parse(text);
        if (value == "@gone")
        {
            // The match is the value; its parent is the property, so name and value go together.
            // Use this for object members only, as the parent of a list element is the whole list.
            tree.SelectTokens(path).First().Parent!.Remove();
            return tree.ToString(Newtonsoft.Json.Formatting.None);
        }
        tree.SelectTokens(path).First().Replace(JToken.Parse(Marker));
        var damaged = tree.ToString(Newtonsoft.Json.Formatting.None);
        // Exactly one marker must be present, or the text replacement below would damage several
        // places or none.
        Assert.Single(Regex.Matches(damaged, Marker));
        // Raw text may carry more than a value: 7362,"Gold":0 gives Gold twice in one object,
        // which a JSON tree could not hold.
        return damaged.Replace(Marker, value, StringComparison.Ordinal);
    }

    /// <summary>
    /// GetString undoes the outer escaping, so the result is the progress as plain JSON text.
    /// </summary>
    private static string ProgressIn(byte[] file) =>
        JsonDocument.Parse(file).RootElement.GetProperty(UserDataManager.KEYWORD).GetString()!;

    /// <summary>The file without its progress, or with a second member of the progress's name after it.</summary>
    private static byte[] WithoutProgress(byte[] file, string how)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
        if (how == "removed")
            entries.Remove(UserDataManager.KEYWORD);
        var text = JsonSerializer.Serialize(entries);
        // A dictionary can't hold a name twice, so the closing brace is cut off and the second
        // member added by hand. Its value is an empty object, so a reader that let the last one
        // win would load an empty player.
        return Encoding.UTF8.GetBytes(
            how == "removed" ? text : $"{text[..^1]},\"{UserDataManager.KEYWORD}\":\"{{}}\"}}"
        );
    }

    /// <summary>
    /// Serializing escapes the progress as a string, so even text that isn't JSON leaves the file
    /// around it readable.
    /// </summary>
    private static byte[] WithProgress(byte[] file, string progress)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(file)!;
        entries[UserDataManager.KEYWORD] = progress;
        return JsonSerializer.SerializeToUtf8Bytes(entries);
    }
}
