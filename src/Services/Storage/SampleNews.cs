/*
 * Builds a two-item news feed for the bucket: one PNG poster per item under img, and the
 * news_data.json index that names them. Seed passes BucketFolder the method Files, not its
 * outcome, so nothing is drawn unless BucketFolder calls it. Files then takes the samples once,
 * has Poster draw each of them, and returns the posters ahead of the index.
 */
using System.Text;
using Newtonsoft.Json;

namespace Halvyn.Services.Storage;

/// <summary>The two news items that the bucket starts with, as posters lettered in the player's language.</summary>
public static class SampleNews
{
    private const string Folder = "News";
    private const float Width = 790;
    private const float Height = 980;

    public static void Seed() => BucketFolder.Seed(Folder, Files);

    /// <summary>
    /// An Id is used in several names that must agree: for "journey" the picture is news_journey,
    /// the stored poster img/journey.png and the index entry's id journey.
    /// </summary>
    private static Sample[] Samples() =>
        [
            new(
                "journey",
                Launch.Text("Off We Go!", "Ayo Berangkat!"),
                Launch.Text(
                    "Puzzle your way from West Java to Bali, and bring a sticker home from every place.",
                    "Jelajahi Jawa Barat hingga Bali, dan bawa pulang stiker dari setiap lokasi."
                ),
                "https://news.example.com/journey"
            ),
            new(
                "daily",
                Launch.Text("A Puzzle a Day", "Teka-teki Harian"),
                Launch.Text(
                    "A fresh grid is waiting every morning. Solve it over coffee and collect the coins.",
                    "Ada papan baru setiap pagi. Selesaikan sambil minum kopi dan ambil koinnya."
                ),
                ""
            ),
        ];

    private static IEnumerable<(string Name, byte[] Bytes)> Files()
    {
        var samples = Samples();
        // The index gives the bare file name, journey.png, though the poster is stored under img/.
        // Titles must stay ASCII, as the encoding below turns other characters into question
        // marks.
        var items = samples.Select(sample => new
        {
            id = sample.Id,
            imagePath = $"{sample.Id}.png",
            description = sample.Title,
            url = sample.Link,
            startDate = "",
            endDate = "",
        });

        // All drawn before the first is stored, so that a run cut short doesn't leave half a feed for good.
        return
        [
            .. samples.Select(sample => ($"img/{sample.Id}.png", Poster(sample))),
            (
                "news_data.json",
                Encoding.ASCII.GetBytes(JsonConvert.SerializeObject(new { items }, Formatting.Indented))
            ),
        ];
    }

    /// <summary>
    /// Composes picture, title and text in a temporary node, which is destroyed only after its
    /// snapshot is encoded.
    /// </summary>
    private static byte[] Poster(Sample sample)
    {
        var poster = new Node("Poster")
            .Sized(Width, Height)
            .With(
                Kit.Picture($"news_{sample.Id}", Width, Height),
                Kit.Text(sample.Title, TextStyles.Display with { Size = 84 })
                    .Sized(Width - 70, 140)
                    .Docked(Anchor.Top, 0, -44),
                Kit.Text(sample.Text, TextStyles.LightBody with { Size = 36 })
                    .Sized(Width - 90, 160)
                    .Docked(Anchor.Bottom, 0, 10)
            );
        var png = Snapshot.Of(poster).EncodePng();
        poster.Destroy();
        return png;
    }

    private sealed record Sample(string Id, string Title, string Text, string Link);
}
