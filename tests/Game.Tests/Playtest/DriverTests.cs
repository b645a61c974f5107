/*
 * Tests the playtest driver itself, on which the game's other tests rely: how it taps, counts
 * attended time, ends and restarts a session, and reports failures. Most tests use PlayUnlaunched
 * to put a few nodes of their own on the stage without the game's screens. Those about restarts
 * then call Play on the same Playthrough, to see what a quit or a crash left in the data folder.
 */
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests;

public sealed class DriverTests
{
    [Fact]
    public void ATapWaitsForItsTargetAndNamesWhatIsInTheWay()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            var clicks = 0;
            var menu = game.Show(new Node("Menu").Stretched());
            var play = new Button(() => clicks++).Named("Play").Stretched().Under(menu);
            new Label("Start", new(40, FontWeight.Bold, Color.Black)).Stretched().Under(play);
            game.Tap("Menu/Play");
            game.TapText("start");
            game.Tap<Button>();

            var cover = game.Show(new Button().Named("Cover").Stretched());
            Assert.Matches("covered by .*Cover", Assert.Throws<TimeoutException>(() => game.TapText("Start")).Message);
            // The cover is destroyed only when the stage runs its posted work, so it is still in
            // place when the tap below begins; the tap must wait for it to go.
            game.Stage.Post(cover.Node.Destroy);
            game.Tap(play);

            play.IsInteractable = false;
            Assert.Contains("is disabled", Assert.Throws<TimeoutException>(() => game.Tap(play)).Message);
            menu.Alpha = 0;
            Assert.False(game.SeesText("Start"));
            // Four taps got through: by path, by text in another case, by type, and by reference
            // once the cover had gone. The two that timed out must not have clicked.
            Assert.Equal(4, clicks);
        });
    }

    /// <summary>The game pauses out of focus, so a wait that must not last for the player counts only the time they watch.</summary>
    [Fact]
    public void OnlyTimeInFocusIsWatched()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayUnlaunched(game =>
        {
            game.Step();
            var start = game.AttendedTime;
            game.Stage.SetFocused(false);
            game.Wait(5);
            Assert.Equal(start, game.AttendedTime);

            game.Stage.SetFocused(true);
            game.Wait(2);
            game.LeaveFor(TimeSpan.FromHours(3));
            // Only the two seconds waited in focus count; the five out of focus and the three
            // hours away add nothing.
            Assert.Equal(2, game.AttendedTime - start, 0.05);
        });
    }

    [Theory]
    [InlineData(false, "saved on quit")]
    [InlineData(true, "saved in play")]
    public void ARestartKeepsOnlyTheDataFolderAndTheClock(bool crash, string expected)
    {
        using var playthrough = new Playthrough("global");
        var start = playthrough.Now;
        playthrough.PlayUnlaunched(game =>
        {
            Prefs.SetString("note", "saved in play");
            game.Show(new SavesOnQuit());
            // Leaving the game also writes the preferences out, which is why "saved in play"
            // survives the crash below with no call to Settle. It moves the clock on two days as
            // well, and the next session must start from there.
            game.LeaveFor(TimeSpan.FromDays(2));
            // Registered in memory only, so finding it in the next session would mean that static
            // state had leaked across the restart.
            Templates.Register("left over", () => new Node());
            if (crash)
                game.Crash();
        });

        var note = playthrough.Play(game =>
        {
            Assert.True(ProductConfig.IsMirelune);
            Assert.Null(Templates.Find("left over"));
            Assert.Equal(2, (Clock.Now - start).Days);
            return Prefs.GetString("note");
        });
        Assert.Equal(expected, note);
    }

    [Fact]
    public void ACrashLosesWhatThePreferencesHadNotYetWrittenOut()
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            Prefs.SetString("note", "written out");
            // Settling writes the first value out; the second is set after it and is lost, so the
            // next session reads the older one.
            game.Settle();
            Prefs.SetString("note", "still in memory");
            game.Crash();
        });

        Assert.Equal("written out", playthrough.Play(_ => Prefs.GetString("note")));
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheRunAndLeavesAPicture()
    {
        // Declared before the playthrough and so disposed after it: the folder outlasts the
        // session that saves its picture there.
        using var shots = new TempFolder();
        using var playthrough = new Playthrough { Name = "broken", ShotFolder = shots.Path };

        // The handler's FormatException comes out of the run as an InvalidOperationException that
        // keeps its message, and the picture is named after the playthrough: "failed-" and
        // "broken".
        var failure = Assert.Throws<InvalidOperationException>(() =>
            playthrough.PlayUnlaunched(game =>
                game.Tap(game.Show(new Button(() => throw new FormatException("boom")).Stretched()))
            )
        );

        Assert.Contains("boom", failure.Message);
        Assert.True(File.Exists(Path.Combine(shots.Path, "failed-broken.png")));
    }

    [Theory]
    [InlineData("text", "lacks the text")]
    [InlineData("sprite", "lacks the sprite")]
    [InlineData("tag", "unfilled tag")]
    public void APictureFailsOnWhatIsMissingFromTheScreen(string missing, string complaint)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayUnlaunched(game =>
        {
            var label = Kit.Text(missing == "tag" ? "Level [level]" : "Level 1", TextStyles.Note).Sized(300);
            var image = new Image().Sized(300);
            if (missing == "text")
                label.Localized("UI_Nowhere", "nothing");
            if (missing == "sprite")
                image.FromCatalogue(AssetTypes.UI, "nothing");
            var page = game.Show(new Node("Page").Stretched().With(label, image));

            Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => game.Shot("page")).Message);
            // The fault is still there but can no longer be seen, so the same page must now pass:
            // a picture is held only to what it shows.
            page.Alpha = 0;
            game.Shot("hidden");
        });
    }

    /// <summary>
    /// Overwrites the note when the session quits in good order. A crash skips OnQuit, so the value
    /// read afterwards tells which way the session ended.
    /// </summary>
    private sealed class SavesOnQuit : Component
    {
        protected override void OnQuit() => Prefs.SetString("note", "saved on quit");
    }
}
