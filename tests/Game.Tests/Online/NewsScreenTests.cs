using System.Text;
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Collection.Controller;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.News.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.News;
using Halvyn.Playtest;
using Halvyn.Services.Storage;

namespace Halvyn.Game.Tests;

public sealed class NewsScreenTests
{
    [Fact]
    public void TheFirstNewsOpenByThemselvesUntilSkippedForADay()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.PrepareSave(progress =>
            Framework.Parser.JSONParser.FromJSONOverwrite("""{"FirstTimeNewsShow":false}""", progress.News)
        );
        playthrough.Play(game =>
        {
            game.Tap("NewsPage");
            Assert.Single(game.OpenedLinks);
            game.Tap("SkipToday");
            game.Back();
            game.WaitFor("NewsButton");
            Assert.True(Global.UserProgress.News.IsAnyUnseenNews());

            game.Tap("NewsButton");
            game.Wait(1);
            game.Drag(new(850, 1000), new(250, 1000));
            game.Tap("Close");
            Assert.False(Global.UserProgress.News.IsAnyUnseenNews());
        });

        playthrough.Now += TimeSpan.FromHours(23.9);
        Assert.False(playthrough.Play(game => OpensByItself(game)));
        playthrough.Now += TimeSpan.FromHours(0.1);
        Assert.True(playthrough.Play(game => OpensByItself(game)));
    }

    /// <summary>
    /// The menu has no banner of its own, so after a result that left for it the shop had the level's banner to give
    /// back, and that one hides the news button. The event and the album lend the banner too.
    /// </summary>
    [Theory]
    [InlineData("local", "shop")]
    [InlineData("global", "shop")]
    [InlineData("local", "event")]
    [InlineData("global", "event")]
    [InlineData("local", "album")]
    [InlineData("global", "album")]
    public void TheNewsButtonIsBackOnTheMenuAfterAnotherScreenTookTheBanner(string edition, string road)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.UnlockDaily();
        playthrough.PrepareSave(progress => progress.Collection.CollectSticker("gedungsate"));
        playthrough.PlayFromMenu(game =>
        {
            game.WaitFor("NewsButton");
            game.StartDaily();
            game.FinishDaily();
            game.WaitFor("NewsButton");

            switch (road)
            {
                case "shop":
                    game.Tap("Shop");
                    game.BuyPack("coin1");
                    game.CollectBag();
                    game.CollectBag(); // the first purchase's bonus, which removes the adverts
                    game.Tap("Confirm");
                    break;
                case "event":
                    game.OpenEvent();
                    break;
                default:
                    game.Tap("Play");
                    game.WaitForScene<LevelSelectionSceneController>();
                    game.Tap("Stickers");
                    game.WaitForScene<CollectionSceneController>();
                    game.Tap("HudFirst");
                    game.WaitForScene<LevelSelectionSceneController>();
                    break;
            }
            game.Tap("HudFirst");
            game.WaitForMenu();
            game.WaitFor("NewsButton", seconds: 6);
        });
    }

    /// <summary>
    /// The menu has no banner for the shop to reopen, so the shop gives back its badges, and the menu's state stays the
    /// one that the news pop-up's close asks: straight after the launch, when no screen has lent the banner yet, it was
    /// the shop's, which hid the news button; later, the banner reopened in the menu's state hid the limited offer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopOverTheMenuGivesBackItsBadges(bool afterTheEvent)
    {
        using var playthrough = new Playthrough();
        playthrough.PlayFromMenu(game =>
        {
            if (afterTheEvent)
            {
                game.OpenEvent();
                game.Tap("HudFirst");
                game.WaitForMenu();
            }
            game.WaitFor("LimitedOffer");
            game.WaitFor("NewsButton", seconds: 6);
            game.Tap("Shop");
            game.Tap("HudFirst");
            game.WaitFor("LimitedOffer");
            game.WaitFor("NewsButton");

            game.Tap("NewsButton");
            game.Wait(1);
            game.Tap("Close");
            game.WaitFor("NewsButton", seconds: 6);
        });
    }

    /// <summary>News that fall due while a service is waited for wait too, so the spinner never sits over them.</summary>
    [Fact]
    public void TheNewsWaitForACheckUnderWay()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.AllowPrompts(news: true);
        playthrough.Play(game =>
        {
            // As a service that is slow to answer does, while the start-up's own checks come and go.
            Global.TriggerQueue.Lock(TriggerLock.OnSDK);
            for (var frame = 0; frame < 6 / TestStage.FrameTime; frame++)
            {
                game.Step();
                Assert.False(game.Sees<NewsContentView>(), "The news are up under the spinner");
            }

            Global.TriggerQueue.Unlock(TriggerLock.OnSDK);
            game.WaitFor<NewsContentView>();
            Assert.False(game.Sees("Waiting"));
        });
    }

    [Fact]
    public void OnlyActiveItemsWithAPictureAreLeafedThroughAndOnlyWebLinksOpen()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.AllowPrompts(news: true);
        playthrough.PlayUnlaunched(game =>
        {
            Publish(
                new("", "p.png", "first", "file:///etc/passwd", "", ""),
                new("", "p.png", "expired", "", "", "01/01/2001"),
                new("", "p.png", "future", "", "01/01/2099", ""),
                new("", "absent.png", "pictureless", "", "", ""),
                new("", "p.png", "first", "", "", ""),
                new("", "p.png", "second", "", "", ""),
                new("", "p.png", "third", "", "", "")
            );
            game.Launch();
            var popup = game.WaitFor<NewsContentView>().Node.GetInParents<NewsPopupView>()!;
            game.Tap("NewsPage");
            Assert.Empty(game.OpenedLinks);

            game.Wait(14);
            game.Drag(new(500, 1000), new(600, 1000));
            Assert.Equal(0, PageAfter(19));
            Assert.Equal([1, 2, 1, 0, 1], new[] { 2, 20, 20, 20, 20 }.Select(PageAfter).ToList());

            int PageAfter(int seconds)
            {
                game.Wait(seconds);
                return popup.CurrentIndex;
            }
        });
    }

    [Fact]
    public void AFeedWithNothingToShowBringsNoButton()
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.AllowPrompts(news: true);
        playthrough.PlayUnlaunched(game =>
        {
            Publish(new NewsItemData("", "p.png", "expired", "", "", "01/01/2001"));
            game.Launch();
            Assert.False(OpensByItself(game) || game.Sees("NewsButton"));
        });
    }

    /// <summary>A feed as large as its header may be, of very many items or very long ones.</summary>
    [Theory]
    [InlineData(10_000, 300)]
    [InlineData(45, 100_000)]
    public void ALargeFeedLeavesASaveThatStillLoads(int count, int length)
    {
        using var playthrough = new Playthrough();
        playthrough.SkipTutorial();
        playthrough.AllowPrompts(news: true);
        playthrough.PlayUnlaunched(game =>
        {
            Publish([
                .. Enumerable
                    .Range(0, count)
                    .Select(n => new NewsItemData("", "p.png", $"{n}".PadRight(length, 'x'), "", "", "")),
            ]);
            game.Launch();
            game.WaitFor<NewsContentView>();
            game.Wait(3);
        });

        Assert.InRange(new FileInfo(Path.Combine(playthrough.DataFolder, "prefs.json")).Length, 0, 1024 * 1024);
    }

    private static bool OpensByItself(Driver game)
    {
        game.WaitForMenu();
        game.Wait(3);
        return game.Sees<NewsContentView>();
    }

    private static void Publish(params NewsItemData[] items)
    {
        BucketFolder.Write("News/img/p.png", Sprite.FromPixels([255, 0, 0, 255], 1, 1).EncodePng());
        BucketFolder.Write(
            "News/news_data.json",
            Encoding.ASCII.GetBytes(new NewsData { items = [.. items] }.Serialize())
        );
    }
}
