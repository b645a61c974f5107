/*
 * Checks QDX.Advertisement by what its callbacks report, what it stores and which advert types it
 * calls available. Start builds a stage, initialises the manager and lets 2.5 seconds pass, so a
 * test changes settings, connection and subscriptions beforehand if they are to affect the first
 * loads. It then shows an advert, advances time or presses Escape, and compares the recorded
 * outcomes. Most tests use the house adverts, found on the stage as HouseCard and HouseBanner,
 * while the last one selects the simulation.
 */
using Halvyn.Framework.Advertisement;
using Halvyn.Framework.Advertisement.Config;
using Halvyn.Framework.Advertisement.Implementor;
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;
using Halvyn.Services;
using Halvyn.Services.Ads;

namespace Halvyn.Framework.Tests;

public sealed class AdvertisementTests
{
    private static AdvertisementManager Ads => QDX.Advertisement;

    [Fact]
    public void A_video_pays_once_when_seen_out_and_not_when_closed_early() =>
        Isolated.Run(() =>
        {
            using var stage = Start();
            // With game input off Escape must still reach the card: the "failed" outcomes below
            // come from closing it early.
            Input.IsEnabled = false;
            var outcomes = new List<string>();

            // The waits lie on both sides of the countdown: 1 second and a tenth short of the end
            // give "failed", three seconds past it and 6 seconds pay. Two payments in four shows
            // make the _videoAdWatched of 2 checked at the end.
            foreach (var seconds in new[] { 1, HouseCard.CountdownSeconds + 3, HouseCard.CountdownSeconds - 0.1f, 6 })
            {
                Ads.ShowRewardedVideoAds(clicked => outcomes.Add($"paid {clicked}"), () => outcomes.Add("failed"));
                Assert.False(Ads.IsAdAvailable(AdType.VideoRewarded));
                stage.Run(seconds);
                stage.Press(Key.Escape);
                // A repeated press must not answer the same show twice, which would add an extra
                // entry to outcomes.
                stage.Press(Key.Escape);
                // Leaves time for the next video to load before the loop shows it, and for a late
                // callback to turn up.
                stage.Run(10);
                Assert.Null(stage.Stage.Find<HouseCard>());
            }

            Assert.Equal(["failed", "paid False", "failed", "paid False"], outcomes);
            Assert.Equal(
                """{"_videoAdWatched":2,"_interstitialAdShown":0,"_bannerAdShown":0,"isAdRemoved":false}""",
                Prefs.GetString("_AdProgress_")
            );
        });

    /// <summary>
    /// Both rows stand for the same seven moments; in the BigQuery format six of them are named
    /// "process" and only the showing keeps a name of its own.
    /// </summary>
    [Theory]
    [InlineData(false, "Requested Loaded Shown Requested Success count Loaded")]
    [InlineData(true, "process process shown process process process process")]
    public void An_interstitial_closes_by_itself_and_is_tracked_in_the_hubs_format(bool isBigQuery, string expected) =>
        Isolated.Run(() =>
        {
            // Must be set before Start, because the first request and load are tracked while Start
            // runs.
            if (isBigQuery)
                AnalyticConfig.Instance.activeEventFormat = AnalyticEventFormat.BigQuery;
            using var stage = Start();
            var successes = 0;

            Ads.ShowInterstitialAds(_ => successes++, null);
            stage.Run(HouseCard.CountdownSeconds + 1);

            Assert.Equal(1, successes);
            Assert.True(Ads.IsAdAvailable(AdType.Interstitial));
            // Sorting both sides checks which events were sent and how often, but not their order.
            // Requested and Loaded come twice because a new advert is fetched after the first one
            // is shown.
            Assert.Equal(expected.Split(' ').Order(), SentEvents.After("qdx.ads.Interstitial.").Order());
        });

    [Fact]
    public void Offline_a_show_fails_at_once_and_adverts_load_when_the_connection_comes() =>
        Isolated.Run(() =>
        {
            Launch.Offline = true;
            var reports = new List<string>();
            // Subscribed ahead of Start so that the three "False" reports made during it are
            // caught.
            Ads.OnAdAvailabilityChanged += (type, isAvailable) => reports.Add($"{type} {isAvailable}");
            using var stage = Start();

            Ads.ShowRewardedVideoAds(null, () => reports.Add("failed"));
            // No stage time passes between the call and this check, so "failed" was reported
            // within ShowRewardedVideoAds itself.
            Assert.Equal(["Banner False", "Interstitial False", "VideoRewarded False", "failed"], reports);

            Launch.Offline = false;
            // Four reports are in already, and one more for each of the three types makes seven;
            // the slice from index 4 then leaves just the new ones.
            stage.RunUntil(() => reports.Count == 7);
            Assert.Equal(["Banner True", "Interstitial True", "VideoRewarded True"], reports[4..]);
        });

    [Fact]
    public void A_failed_load_is_tried_again_after_the_interval() =>
        Isolated.Run(() =>
        {
            // Without automatic requests, the advert that appears at the end can only stem from
            // the one request made by hand below.
            AdvertisementConfig.Instance.general.enableAutoRequestAd = false;
            using var stage = Start();

            // The network drops the request before the connectivity service has noticed anything.
            Ads.RequestAd(AdType.VideoRewarded);
            Launch.Offline = true;
            stage.Step();
            Launch.Offline = false;
            QDX.Connectivity.RefreshConnectivityState();

            // Nothing is available after 29 seconds but the video is there after 31, so the second
            // attempt falls between the two.
            stage.Run(29);
            Assert.False(Ads.IsAdAvailable(AdType.VideoRewarded));
            stage.Run(2);
            Assert.True(Ads.IsAdAvailable(AdType.VideoRewarded));
        });

    [Fact]
    public void Removing_adverts_hides_the_banner_and_leaves_only_videos_at_the_next_start()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var stage = Start(path);
            // A banner stays hidden until it is asked for, even though Start has given it time to
            // load.
            Assert.Null(stage.Stage.Find<HouseBanner>());
            Ads.ShowBannerAds(AdBannerPosition.Top);
            stage.Run(1);
            // The y axis points up: a banner at the top has its upper edge at Screen.Height.
            Assert.Equal(Screen.Height, stage.Stage.Find<HouseBanner>()?.Node.Children[0].WorldRect.Max.Y);

            Ads.RemoveAd(true);
            Assert.Null(stage.Stage.Find<HouseBanner>());
        });
        // The second run reads the same folder, so the removal has to come from what the first run
        // stored.
        Isolated.Run(() =>
        {
            using var stage = Start(path);
            Assert.True(Ads.IsAdRemoved());
            Assert.Equal([AdType.VideoRewarded], Enum.GetValues<AdType>().Where(Ads.IsAdAvailable));
        });
    }

    [Theory]
    [InlineData(SimulationMode.AlwaysSuccess, "paid False")]
    [InlineData(SimulationMode.AlwaysClicked, "paid True")]
    [InlineData(SimulationMode.AlwaysFail, "failed")]
    [InlineData(SimulationMode.NoInternet, "failed")]
    public void An_unknown_vendor_number_selects_the_simulation(SimulationMode mode, string expected) =>
        Isolated.Run(() =>
        {
            // With this number in place, simulationMode alone decides the outcome, and no
            // HouseCard appears on the stage.
            AdvertisementConfig.Instance.vendorUsed = (Vendor)7;
            AdvertisementConfig.Instance.simulation.simulationMode = mode;
            using var stage = Start();
            var outcomes = new List<string>();

            Ads.ShowRewardedVideoAds(clicked => outcomes.Add($"paid {clicked}"), () => outcomes.Add("failed"));
            Assert.Null(stage.Stage.Find<HouseCard>());
            stage.Run(3.2f);

            Assert.Equal([expected], outcomes);
        });

    /// <summary>
    /// Returns a stage on which, when online with default settings, the first adverts have loaded,
    /// so tests can show one at once. Pass the same folder to two runs to carry stored state over.
    /// The caller disposes the stage.
    /// </summary>
    private static TestStage Start(string? folder = null)
    {
        var stage = new TestStage(folder);
        Ads.Init();
        stage.Run(2.5f);
        return stage;
    }
}
