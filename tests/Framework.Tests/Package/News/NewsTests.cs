/*
 * Exercises the news feed from the bucket's header file to the panel on screen. A test writes
 * `News/news_data.json` and its pictures into the bucket folder, then calls `Fetch`, which starts
 * `QDX.News` with a small handler, waits for `Ready` or `Empty` and returns the data that the
 * handler was given. Cached copies of pictures are written and swept after that point, so tests
 * that look at the cache poll for files before they let the run end. Where several `Fresh.Run`
 * calls get the same folder, its files are what carries over from one run to the next.
 */
using System.Text;
using System.Threading;
using Halvyn.Framework.Core;
using Halvyn.Framework.News;
using Halvyn.Framework.News.Config;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.Tests;

public sealed class NewsTests
{
    /// <summary>
    /// The null case leaves the bucket without a header, while the empty string writes one of zero
    /// bytes. A list that is empty, null or holds only a null entry ends the same way as broken
    /// JSON: the handler has no data and the state is `Empty`.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1, 2")]
    [InlineData("""{"items":[]}""")]
    [InlineData("""{"items":null}""")]
    [InlineData("""{"items":[null]}""")]
    public void WithoutAReadableHeaderThereAreNoNews(string? header) =>
        Fresh.Run(stage =>
        {
            if (header != null)
                BucketFolder.Write("News/news_data.json", Encoding.ASCII.GetBytes(header));

            Assert.Null(Fetch(stage));
            Assert.Equal(NewsState.Empty, QDX.News.State);
        });

    [Fact]
    public void DatesAreDayFirstAndTheEndIsExclusive() =>
        Fresh.Run(stage =>
        {
            // The clock stands exactly on the 10:30 used below. As a start that moment is already
            // active, as an end it is already over. The dates carry no offset and follow the
            // clock's +7: read as UTC, the start would still be seven hours ahead and the second
            // case would fail. In the last case "2031-02-01" would be a future start if it were
            // understood, so `true` shows that an unreadable date sets no limit.
            stage.Now = new DateTimeOffset(2030, 2, 1, 10, 30, 0, TimeSpan.FromHours(7));
            (string Start, string End, bool IsActive)[] cases =
            [
                ("", "", true),
                ("01/02/2030 10:30", "02/02/30", true),
                ("02/02/2030", "", false),
                ("", "01/02/2030 10:30", false),
                ("2031-02-01", "soon", true),
            ];
            Assert.All(
                cases,
                each => Assert.Equal(each.IsActive, NewsFilter.IsNewsActive(new("", "", "", "", each.Start, each.End)))
            );
        });

    /// <summary>
    /// Four runs share one folder. The first fills the cache, the second must live on it because
    /// the bucket refuses the picture, the third meets the damaged copy and shows nothing, and the
    /// fourth has a picture again because the damaged copy was removed and a new one could be
    /// fetched.
    /// </summary>
    [Fact]
    public void APictureIsDownloadedOnceAndADamagedCopyIsDropped()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(
            stage =>
            {
                var cached = new NewsCache().GetCachedImagePath("banner.jpg")!;
                // The expired item must not take the picture that it shares with an active one.
                Publish(Item("banner.jpg"), Item("banner.jpg", end: "01/01/2001"));
                Assert.NotNull(Fetch(stage)?.items[0].image);
                // The item gets its picture before the cached file is sure to exist. Ending the
                // run earlier could leave the next one without a copy to read.
                Assert.True(SpinWait.SpinUntil(() => File.Exists(cached), TimeSpan.FromSeconds(20)));
            },
            path
        );
        Fresh.Run(
            stage =>
            {
                FileBucket.Outage = file => file.Contains("banner");
                Assert.NotNull(Fetch(stage)?.items[0].image);
            },
            path
        );

        // `Single` also checks that the two items sharing `banner.jpg` left one cached file and no
        // temporary one beside it.
        File.WriteAllText(Directory.GetFiles(Path.Combine(path, "news", "cache", "img")).Single(), "no picture");
        Fresh.Run(stage => Assert.Null(Fetch(stage)!.items[0].image), path);
        Fresh.Run(stage => Assert.NotNull(Fetch(stage)!.items[0].image), path);
    }

    /// <summary>
    /// The sweep removes `banner.png`, its `.tmp` and both links, but follows neither link and does
    /// not enter the subfolder. It spares the `.png` whose name ends in a sixteen-digit suffix, and
    /// the files that end in neither `.png` nor `.png.tmp`.
    /// </summary>
    [Fact]
    public void PicturesCachedUnderTheirOldNamesAreDeletedWithinTheFolderOnly()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = Path.Combine(elsewhere.Path, "theirs.png");
        File.WriteAllText(outside, "theirs");
        var cache = Path.Combine(folder.Path, "news", "cache", "img");
        Directory.CreateDirectory(Path.Combine(cache, "inside"));
        File.WriteAllText(Path.Combine(cache, "inside", "kept.png"), "kept");
        File.WriteAllText(Path.Combine(cache, "banner.png"), "as pictures were once named");
        File.WriteAllText(Path.Combine(cache, "banner.png.tmp"), "left by a write that ended early");
        string[] kept = ["gone-0123456789abcdef.png", "notes.txt", "banner.jpg"];
        foreach (var name in kept)
            File.WriteAllText(Path.Combine(cache, name), "of an item no longer in the feed, or no picture");
        // Both links carry a `.png` name, so they are swept like old pictures. Only the links may
        // go: the file and the folder they point to are checked at the end.
        File.CreateSymbolicLink(Path.Combine(cache, "link.png"), outside);
        File.CreateSymbolicLink(Path.Combine(cache, "folder-link.png"), elsewhere.Path);

        Fresh.Run(
            stage =>
            {
                var current = new NewsCache().GetCachedImagePath("banner.jpg")!;
                Publish(Item("banner.jpg"));
                Assert.NotNull(Fetch(stage)?.items[0].image);
                // Eight entries lie here at the start. Four are swept and the current picture is
                // added, which leaves five: the three kept files, the subfolder and the picture.
                // Sweep and download finish in no fixed order, so both conditions are polled
                // together, and a timeout reports the names that were found.
                Assert.True(
                    SpinWait.SpinUntil(
                        () => Directory.GetFileSystemEntries(cache).Length == kept.Length + 2 && File.Exists(current),
                        TimeSpan.FromSeconds(20)
                    ),
                    string.Join(", ", Directory.GetFileSystemEntries(cache).Select(Path.GetFileName))
                );
            },
            folder.Path
        );

        Assert.Equal("kept", File.ReadAllText(Path.Combine(cache, "inside", "kept.png")));
        Assert.All(kept, name => Assert.True(File.Exists(Path.Combine(cache, name))));
        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.Equal(["theirs.png"], Directory.GetFileSystemEntries(elsewhere.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// The link takes the place of each level of the cache path in turn, since a check of the last
    /// folder alone would miss a link higher up.
    /// </summary>
    [Theory]
    [InlineData("news")]
    [InlineData("news/cache")]
    [InlineData("news/cache/img")]
    public void NothingIsDeletedFromACacheFolderReachedThroughALink(string linked)
    {
        using var folder = new TempFolder();
        using var theirs = new TempFolder();
        var link = Path.Combine(folder.Path, linked);
        // Only the parents are created, because the link itself needs its name to be free.
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        Directory.CreateSymbolicLink(link, theirs.Path);
        // Finds where the cache path ends up behind the link. For "news" the rest of the path is
        // "cache/img", so the files go to that subfolder of the other folder; for "news/cache/img"
        // the rest is "." and they go straight into it.
        var reached = Path.Combine(
            theirs.Path,
            Path.GetRelativePath(link, Path.Combine(folder.Path, "news/cache/img"))
        );
        Directory.CreateDirectory(reached);
        List<string> files = ["banner.png", "holiday.png", "notes.txt"];
        foreach (var name in files)
            File.WriteAllText(Path.Combine(reached, name), "theirs");
        List<string> log = [];

        Fresh.Run(
            _ =>
            {
                Logger.Logged += entry => log.Add(entry.Message);
                var cache = new NewsCache();
                // Named as the picture of an expired item, which is deleted where no link is on the way.
                var expired = Path.GetFileName(cache.GetCachedImagePath("expired.jpg")!);
                File.WriteAllText(Path.Combine(reached, expired), "theirs");
                files.Add(expired);
                var sweep = cache.ClearUnusedImage(new() { items = [Item("expired.jpg", end: "01/01/2001")] });
                // Without waiting for the sweep to complete, the files would be found untouched
                // simply because nothing had run yet.
                Assert.True(SpinWait.SpinUntil(() => sweep.IsCompleted, TimeSpan.FromSeconds(20)));
            },
            folder.Path
        );

        Assert.All(files, name => Assert.Equal("theirs", File.ReadAllText(Path.Combine(reached, name))));
        Assert.Single(log, line => line.Contains(link) && line.Contains("link"));
    }

    /// <summary>
    /// One unusable picture must not cost the feed its others: the good one comes last and still
    /// arrives.
    /// </summary>
    [Fact]
    public void APictureThatIsOutOfReachOrOutsideItsFolderIsGivenUp() =>
        Fresh.Run(stage =>
        {
            Publish(Item("down.png"), Item("good.png"));
            // This is a valid picture at the bucket's root, exactly where "../../secret.png" leads
            // from `News/img`. Its absence from the result therefore means that the path was
            // refused, not that the file was missing. "../good.png" likewise must not be cut down
            // to the `good.png` that does exist.
            BucketFolder.Write("secret.png", Picture());
            WriteHeader(
                Item("down.png"),
                Item("../../secret.png"),
                Item("../good.png"),
                Item("absent.png"),
                Item(""),
                Item("good.png")
            );
            var attempts = 0;
            // `++attempts > 0` holds at every call, so it only counts. The left side guards it,
            // which keeps other files out of the count; the expected total of 3 is the number of
            // tries before `down.png` is given up.
            FileBucket.Outage = file => file.Contains("down") && ++attempts > 0;

            var news = Fetch(stage);

            Assert.Equal(["good.png"], news!.items.Where(item => item.image != null).Select(item => item.imagePath));
            Assert.Equal(3, attempts);
        });

    /// <summary>
    /// The limit applies to each side and not to the area: 2048×1 passes, while 1×2049 is refused
    /// although it has just one pixel more.
    /// </summary>
    [Fact]
    public void APictureLargerThanAPageCanShowIsLeftOutAndSaysSo() =>
        Fresh.Run(stage =>
        {
            const int most = NewsPicture.MaxSide;
            (string Path, int Width, int Height)[] pictures =
            [
                ("wide.png", most, 1),
                ("taller.png", 1, most + 1),
                ("wider.jpg", most + 1, 2),
            ];
            foreach (var (path, width, height) in pictures)
                BucketFolder.Write(
                    $"News/img/{path}",
                    Sprite.FromPixels(new byte[width * height * 4], width, height).EncodePng()
                );
            WriteHeader([.. pictures.Select(picture => Item(picture.Path))]);
            List<string> log = [];
            Logger.Logged += entry => log.Add(entry.Message);

            var news = Fetch(stage);

            Assert.Equal(["wide.png"], news!.items.Where(item => item.image != null).Select(item => item.imagePath));
            Assert.Collection(
                log.Where(line => line.Contains("larger than")),
                line => Assert.Contains("taller.png is 1×2049 pixels", line),
                line => Assert.Contains("wider.jpg is 2049×2 pixels", line)
            );
        });

    /// <summary>
    /// Each pair would collide if the cached name were built from the file name alone or from the
    /// name without its extension. The red values 255 and 7 tell the copies apart.
    /// </summary>
    [Theory]
    [InlineData("journey.png", "sub/journey.png")]
    [InlineData("x.png", "x.jpg")]
    public void PicturesOfOneNameInOtherFoldersOrFormatsKeepCachedCopiesOfTheirOwn(string first, string second)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(
            stage =>
            {
                BucketFolder.Write($"News/img/{first}", Picture(red: 255));
                BucketFolder.Write($"News/img/{second}", Picture(red: 7));
                WriteHeader(Item(first), Item(second));
                Fetch(stage);
                var cache = new NewsCache();
                Assert.True(
                    SpinWait.SpinUntil(
                        () =>
                            File.Exists(cache.GetCachedImagePath(first))
                            && File.Exists(cache.GetCachedImagePath(second)),
                        TimeSpan.FromSeconds(20)
                    )
                );
                // Writes of the same file would still be under way.
                Thread.Sleep(200);
            },
            path
        );
        Fresh.Run(
            stage =>
            {
                // With all pictures refused by the bucket, the colours read below can come only
                // from the cache.
                FileBucket.Outage = file => file.Contains("/img/");
                var news = Fetch(stage)!;
                Assert.Equal([255, 7], news.items.Select(item => (int)item.image!.ReadPixels().Rgba[0]));
            },
            path
        );
    }

    /// <summary>
    /// Two limits are tested. Twelve tiny pictures stop at the count of 8. Eight pictures of
    /// 2048×2048 stop at 4, since each takes 16 MiB at four bytes a pixel and the fourth is the
    /// last that fits, at 64 MiB in total.
    /// </summary>
    [Theory]
    [InlineData(12, 1, 8, "only the first 8")]
    [InlineData(8, 2048, 4, "left out")]
    public void AFeedOfManyPicturesDecodesOnlyAFewPagesWorth(int count, int side, int shown, string logged) =>
        Fresh.Run(stage =>
        {
            var picture = Sprite.FromPixels(new byte[side * side * 4], side, side).EncodePng();
            NewsItemData[] items = [.. Enumerable.Range(1, count).Select(number => Item($"picture-{number}.png"))];
            foreach (var item in items)
                BucketFolder.Write($"News/img/{item.imagePath}", picture);
            WriteHeader(items);
            List<string> log = [];
            Logger.Logged += entry => log.Add(entry.Message);

            var news = Fetch(stage)!;

            Assert.Equal(
                items.Take(shown).Select(item => item.imagePath),
                news.items.Where(item => item.image != null).Select(item => item.imagePath)
            );
            // Four pictures are dropped in either case, yet they are reported in a single line.
            Assert.Single(log, line => line.Contains(logged));
        });

    [Fact]
    public void ThePanelPagesTheActiveItemsAndStaysAwayForTheDayWhenAsked()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(
            stage =>
            {
                Publish(Item("a.png"), Item("old.png", end: "01/01/2001"), Item("b.png"));
                AutoShow(stage);
                // The panel is already open from the automatic start, so this second request must
                // not add another; `Single` below checks that.
                QDX.News.Show();
                var panel = Assert.Single(stage.Stage.Root.GetAllInChildren<NewsPanel>());

                // The expired item gets no page, which leaves pages 0 and 1. The arrows stop at
                // the ends instead of wrapping round: Previous stays on 0, Next goes to 1, Next
                // stays on 1, Previous returns to 0.
                int[] pages =
                [
                    .. new[] { "Previous", "Next", "Next", "Previous" }.Select(arrow => Press(arrow).CurrentPage),
                ];
                Assert.Equal([0, 1, 1, 0], pages);
                Press("HideToday");
                Press("Close");
                Assert.False(QDX.News.IsActive || panel.IsAlive());

                NewsPanel Press(string name)
                {
                    stage.Run(1);
                    stage.Tap(panel.Node.GetAllInChildren<Button>().Single(button => button.Node.Name == name));
                    return panel;
                }
            },
            path
        );
        Fresh.Run(stage => Assert.False(AutoShow(stage)), path);
        Fresh.Run(
            stage =>
            {
                stage.Now = stage.Now.AddDays(1);
                Assert.True(AutoShow(stage));
            },
            path
        );
    }

    private static bool AutoShow(TestStage stage)
    {
        // Set before the fetch, because the panel opens by itself while the news are being
        // received.
        NewsConfig.Instance.isAutoShownOnStart = true;
        Fetch(stage);
        return QDX.News.IsActive;
    }

    /// <summary>
    /// An empty start and end set no limit, so an item is active unless the caller passes an end in
    /// the past.
    /// </summary>
    private static NewsItemData Item(string picture, string end = "") => new("id", picture, "text", "", "", end);

    private static byte[] Picture(byte red = 255) => Sprite.FromPixels([red, 0, 0, 255], 1, 1).EncodePng();

    /// <summary>
    /// Writes PNG data whatever the extension says, so `banner.jpg` holds a PNG too. Expired items
    /// also get a picture in the bucket.
    /// </summary>
    private static void Publish(params NewsItemData[] items)
    {
        foreach (var item in items)
            BucketFolder.Write($"News/img/{item.imagePath}", Picture());
        WriteHeader(items);
    }

    /// <summary>
    /// Replaces any header written before. A character outside ASCII that `Serialize` left
    /// unescaped would turn into "?", so names used here should stay within ASCII.
    /// </summary>
    private static void WriteHeader(params NewsItemData[] items) =>
        BucketFolder.Write(
            "News/news_data.json",
            Encoding.ASCII.GetBytes(new NewsData { items = [.. items] }.Serialize())
        );

    private static NewsData? Fetch(TestStage stage)
    {
        var handler = new Handler();
        QDX.News.Init(handler);
        LoopbackServer.AwaitInRealTime(
            stage,
            () => QDX.News.State is NewsState.Ready or NewsState.Empty,
            TestStage.FrameTime
        );
        return handler.Data;
    }

    private sealed class Handler : INewsHandler
    {
        /// <summary>
        /// Stays null both when the handler is told null and when it is never called, so tests of
        /// an empty feed check the state as well.
        /// </summary>
        public NewsData? Data { get; private set; }

        public void OnNewsDataReceived(NewsData? data) => Data = data;
    }
}
