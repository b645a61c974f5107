/*
 * Checks when adverts show, what they call back, and that the trigger queue is held for as long as
 * one is up. Start prepares a stage with the interstitial timer running, Play moves the clock and
 * reports finished words, and CloseAdvert dismisses whatever is showing. An interstitial depends
 * on elapsed time and on the number of words, both counted since the last one.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Services;
using Halvyn.Services.Ads;

namespace Halvyn.Game.Tests;

public sealed class AdControllerTests
{
    private static bool IsQueueHeld => Global.TriggerQueue.IsLocked(TriggerLock.OnSDK);

    /// <summary>
    /// A video closed after 6 seconds pays, after 1 second it fails. Offline no video holds the
    /// queue, yet the same start, end and failure calls must arrive.
    /// </summary>
    [Theory]
    [InlineData(false, 6, "True False paid")]
    [InlineData(false, 1, "True False failed")]
    [InlineData(true, 0, "True False failed")]
    public void A_video_holds_the_queue_while_it_shows_and_ends_once(bool isOffline, int seconds, string expected) =>
        Isolated.Run(() =>
        {
            Launch.Offline = isOffline;
            using var stage = Start();
            var calls = new List<string>();
            Global.Ad.OnVideoAdShowing += isShowing => calls.Add($"{isShowing}");

            Global.Ad.ShowRewardedVideoAd(() => calls.Add("paid"), () => calls.Add("failed"));
            stage.Run(seconds);
            Assert.Equal(!isOffline, IsQueueHeld);
            // Offline there is nothing to close, and the key press must not add a second outcome.
            CloseAdvert(stage);

            Assert.Equal(expected.Split(' '), calls);
            Assert.False(IsQueueHeld);
        });

    /// <summary>
    /// The limits are 180 seconds and 6 words: 5 words fail even after 900 seconds, and 20 words
    /// fail at 179. Closing the settings waives the words but not the time, and removed ads
    /// override both.
    /// </summary>
    [Theory]
    [InlineData(6, 180, false, false, true)]
    [InlineData(5, 900, false, false, false)]
    [InlineData(20, 179, false, false, false)]
    [InlineData(0, 180, true, false, true)]
    [InlineData(0, 179, true, false, false)]
    [InlineData(20, 900, true, true, false)]
    public void An_interstitial_needs_time_and_either_words_or_closed_settings(
        int words,
        int seconds,
        bool closesSettings,
        bool isAdRemoved,
        bool isShown
    ) =>
        Isolated.Run(() =>
        {
            using var stage = Start();
            if (isAdRemoved)
                Global.Ad.RemoveAd();

            Play(stage, seconds, words);
            if (closesSettings)
                Global.Ad.IngameSettingCloseEvent(words);

            Assert.Equal(isShown, stage.Stage.Find<HouseCard>() is not null);
            Assert.Equal(isShown, IsQueueHeld);
        });

    [Fact]
    public void A_levels_last_word_waits_for_the_board_and_counting_starts_again_after_the_advert() =>
        Isolated.Run(() =>
        {
            using var stage = Start();
            var continued = 0;
            Play(stage, 200, 5);
            Global.Ad.GameCompleteCloseEvent(isLevelComplete: true);
            // The five words and this last one make 6 after 200 seconds, so an advert is due, but
            // it is kept back until the board asks for it.
            Assert.False(IsQueueHeld);

            Global.Ad.CheckPendingInterstitial(() => continued++);
            stage.Run(1);
            // The continuation has to wait until the advert is closed.
            Assert.Equal((0, true), (continued, IsQueueHeld));
            CloseAdvert(stage);
            Assert.Equal((1, false), (continued, IsQueueHeld));

            Play(stage, 100, 10);
            // Ten words are enough, but only about 100 seconds have passed since the advert. The
            // next call brings the time to about 200.
            Assert.False(IsQueueHeld);
            Play(stage, 100, 1);
            // The continuation is still at 1: the second advert must not run the first one's
            // callback again.
            Assert.Equal((1, true), (continued, IsQueueHeld));
        });

    [Fact]
    public void The_board_goes_on_when_the_settings_were_closed_after_the_last_word() =>
        Isolated.Run(() =>
        {
            using var stage = Start();
            var continued = 0;

            Global.Ad.GameCompleteCloseEvent(isLevelComplete: true);
            Global.Ad.IngameSettingCloseEvent(1);
            Global.Ad.CheckPendingInterstitial(() => continued++);

            // No advert is due, so the continuation must run at once, and only once, or the board
            // would be stuck.
            Assert.Equal(1, continued);
        });

    /// <summary>A player past the first area, whose leaving a level is judged by time alone.</summary>
    private static TestStage Start()
    {
        var stage = new TestStage();
        Global.UserProgress.World.GetOrAddArea("jabar", "kebunraya").CompleteArea();
        Global.Ad.Init();
        stage.Run(1);
        // Started last, so the second spent on initialising does not count towards the limits.
        Global.Ad.StartInterstitialTimer();
        return stage;
    }

    private static void Play(TestStage stage, int seconds, int words)
    {
        // The clock moves before any word is reported, so every word is judged at the later time.
        stage.Now += TimeSpan.FromSeconds(seconds);
        for (var i = 0; i < words; i++)
            Global.Ad.GameCompleteCloseEvent(isLevelComplete: false);
    }

    private static void CloseAdvert(TestStage stage)
    {
        stage.Press(Key.Escape);
        stage.Run(1);
    }
}
