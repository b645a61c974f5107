/*
 * Follows the game from launch to its first scene: the splash bar, the notices that can halt the
 * start, and work queued until loading ends. Options, remote status and replaced content are set
 * on the Playthrough before Play, since the launch reads them. Each test gets its own Playthrough,
 * as xUnit creates and disposes the class once per test.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Splash;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;
using Newtonsoft.Json.Linq;

namespace Halvyn.Game.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly Playthrough _playthrough = new(LaunchOptions.Global);

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void WithoutAConnectionTheBarFillsEvenlyAndTheSplashThenLeaves()
    {
        _playthrough.Options = _playthrough.Options with { Offline = true };
        _playthrough.Play(game =>
        {
            var splash = game.WaitForSplash();
            var trivia = (SplashScreenQuestionModel)splash.Child<SplashScreenQuestionView>().BaseModel!;
            var (ticks, triviaChanges) = (new List<float>(), new List<float>());
            // Has to be attached as soon as the splash appears, because the first tick, 1/24, is
            // expected in the list too.
            splash.ProgressingEvent += ticks.Add;
            // Notes where the bar stands at each change of the trivia question. The single 0.5
            // expected below means one change, at tick 12 of 24.
            trivia.OnDirty += () => triviaChanges.Add(splash.Child<Slider>().Value);

            var lines = new HashSet<string>();
            game.WaitUntil(() =>
            {
                // Looks again on every check until the splash is gone; the set keeps each
                // different text once.
                lines.UnionWith(game.Texts.Where(text => text.StartsWith("Loading", StringComparison.Ordinal)));
                return !splash.IsAlive();
            });
            game.WaitUntilIdle();

            // The generic bundle, then 23 controllers.
            Assert.Equal(Enumerable.Range(1, 24).Select(tick => tick / 24f), ticks);
            Assert.Equal([0.5f], triviaChanges);
            // From no dots to three. A set promises no order, so the lines are sorted first.
            Assert.Equal(["Loading", "Loading.", "Loading..", "Loading..."], lines.Order());
            // Localized texts must be there even with no connection.
            Assert.NotEmpty(Global.Localization.GetLocalizedString("Game_Trivia", "0"));
        });
    }

    /// <summary>
    /// Maintenance wins over an update. An update stops the start only if it is forced and the
    /// latest version is newer: 0.0.0.0.1 is forced but old, and 9.0.0.0.0 is newer but not forced
    /// in the last row, so both go through.
    /// </summary>
    [Theory]
    [InlineData(true, false, "9.0.0.0.0", "maintenance")]
    [InlineData(true, true, "9.0.0.0.0", "maintenance")]
    [InlineData(false, true, "9.0.0.0.0", "update")]
    [InlineData(false, true, "0.0.0.0.1", null)]
    [InlineData(false, false, "9.0.0.0.0", null)]
    public void TheRemoteStatusCanStopTheStart(bool maintenance, bool forceUpdate, string latest, string? notice)
    {
        _playthrough.SetGameStatus(maintenance, forceUpdate, latest);
        _playthrough.Play(game =>
        {
            game.Wait(5);
            // The back key must not dismiss a notice and let the game start behind it.
            game.BackAndWait();
            Assert.Equal(notice == null, Global.State.CurrentController != null);
            Assert.Equal(notice != null, game.Sees<PopupEarlyView>());
            if (notice == null)
                return;

            Assert.True(game.SeesText(notice));
            // Only the update notice offers a button; maintenance leaves nothing to confirm.
            Assert.Equal(notice == "update", game.Sees("Confirm"));
            if (notice != "update")
                return;

            Assert.True(game.SeesText($"Your version: {Global.Config.CurrentVersion}\nLatest version: {latest}"));
            // Two taps must open two links, which shows that the notice stays up after the first.
            game.Tap("Confirm");
            game.Tap("Confirm");
            Assert.Equal([new(Constants.GAME_LINK), new(Constants.GAME_LINK)], game.OpenedLinks);
        });
    }

    /// <summary>A stray brace in a translation leaves the notice readable, and the update's button still there.</summary>
    [Theory]
    [InlineData("maintenance", "Back at {8:00}, {0} {", "Back at {8:00}, {0} {")]
    [InlineData("please_update", "Update {soon}: {0} to {1}", "Update {soon}: [current] to 9.0.0.0.0")]
    public void TheEarlyTextIsShownAsItStands(string textId, string written, string shown)
    {
        const string Pack = "Resources/Localization/en/startup.json";
        var texts = JObject.Parse(File.ReadAllText(Path.Combine(ContentFolders.Root, "common", Pack)));
        // Single throws if the text is missing or listed twice, so a renamed entry fails here
        // instead of leaving the test without its stray brace.
        texts["Data"]!.Single(text => $"{text["Type"]}/{text["Id"]}" == $"UI_Early_Popup_Description/{textId}")[
            "Value"
        ] = written;
        _playthrough.OverrideContent(Pack, texts.ToString());
        var isUpdate = textId == "please_update";
        _playthrough.SetGameStatus(maintenance: !isUpdate, forceUpdate: isUpdate, "9.0.0.0.0");
        _playthrough.Play(game =>
        {
            game.WaitFor<PopupEarlyView>();
            // The running version is not a constant that InlineData could hold, so "[current]" is
            // replaced here. In the update text {0} and {1} are filled in while {soon} stays; the
            // maintenance text keeps even its {0}.
            Assert.True(
                game.SeesText(shown.Replace("[current]", Global.Config.CurrentVersion, StringComparison.Ordinal))
            );
            Assert.Equal(isUpdate, game.Sees("Confirm"));
        });
    }

    [Fact]
    public void DeferredWorkWaitsForTheLastController() =>
        _playthrough.Play(game =>
        {
            var bar = game.WaitForSplash().Child<Slider>();
            // Stays null if the work never runs, so that case fails the check as well.
            float? ranAt = null;
            // Queued while the splash is still loading. Reading the bar when the work runs shows
            // how far loading had got, and 1 means every tick was done.
            Global.TriggerQueue.Add("probe", () => ranAt = bar.Value, default, TriggerLock.All);
            game.WaitUntilIdle();
            Assert.Equal(1, ranAt);
        });
}
