/*
 * Checks sharing by its traces: files in the outbox and data folder, the clipboard, the label
 * shown to the player, the stored share count and the analytics journal. Each test shares through
 * QDX.Share in a fresh environment and then reads those traces back.
 */
using Halvyn.Framework.Analytic;
using Halvyn.Framework.Analytic.Config;
using Halvyn.Framework.Core;
using Halvyn.Services.Analytics;
using Halvyn.Services.Device;

namespace Halvyn.Framework.Tests;

public sealed class ShareTests
{
    [Fact]
    public void APictureLandsInTheOutboxAndThePlayerIsTold() =>
        Fresh.Run(t =>
        {
            QDX.Share.ShareImage(Picture(), "Look!");
            t.Step();

            var file = Assert.Single(Directory.GetFiles(Outbox.Folder, "*.png"));
            // The outbox copy is compared by decoded size, whereas shareImage.png in the data
            // folder must match the given bytes exactly.
            Assert.Equal(new Vector2(40, 30), Sprite.Decode(File.ReadAllBytes(file))?.Size);
            Assert.Equal(Picture(), File.ReadAllBytes(Path.Combine(t.Stage.Host.DataFolder, "shareImage.png")));
            Assert.Equal("Look!", t.Clipboard);
            Assert.Contains(Path.GetFileName(file), t.Stage.Find<Label>()?.Text);
        });

    [Fact]
    public void AnOutboxThatCannotBeWrittenIsOwnedUpTo() =>
        Fresh.Run(t =>
        {
            // A plain file at the folder's path keeps the outbox from being created or written
            // there.
            File.WriteAllText(Outbox.Folder, "in the way");
            t.Clipboard = "mine";
            QDX.Share.ShareImage(Picture());

            Assert.Single(t.TakeErrors());
            // "gagal" is Indonesian for "failed", so the label has to admit the failure.
            Assert.Contains("gagal", t.Stage.Find<Label>()?.Text);
            Assert.Equal("mine", t.Clipboard);
        });

    [Fact]
    public void EveryShareIsCountedButOnlyTheDefaultFormatTracksIt() =>
        Fresh.Run(t =>
        {
            // Starting from a stored 4, three shares give 7. The journal holds only the entries
            // for 5 and 6, because the format is switched before the third share; that one is
            // counted but not tracked.
            Prefs.SetString("_ShareProgress_", """{"shareCount":4}""");
            AnalyticConfig.Instance.sendOstrivelDefaultEvent = false;

            QDX.Share.ShareText("a");
            QDX.Share.ShareText("b", shareSource: "sticker");
            AnalyticConfig.Instance.activeEventFormat = AnalyticEventFormat.BigQuery;
            QDX.Share.ShareText("c");

            Assert.Equal("""{"shareCount":7}""", Prefs.GetString("_ShareProgress_"));
            Assert.Equal(
                ["""{"shareCount":5}""", """{"shareCount":6,"shareSource":"sticker"}"""],
                EngineAnalytics
                    .Journal.Entries()
                    .Select(e => e["parameters"]?.ToString(Newtonsoft.Json.Formatting.None))
            );
        });

    /// <summary>
    /// The 40 by 30 size is what the outbox test expects after decoding.
    /// </summary>
    private static byte[] Picture() => Snapshot.Of(new Box(Palette.Leaf).Sized(40, 30)).EncodePng();
}
