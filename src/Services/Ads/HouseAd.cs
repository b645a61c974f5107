/*
 * Supplies the adverts that banners and full-screen cards show. Next moves one static counter on,
 * so all kinds of advert draw their turns from the same sequence.
 */
namespace Halvyn.Services.Ads;

/// <summary>What the stand-in network shows in place of a paid advert: a word about the game itself.</summary>
internal sealed record HouseAd(string Art, Color Color, string Headline, string Line)
{
    private static int _shown;

    public static string Disclosure => Launch.Text("SIMULATED AD", "SIMULASI IKLAN");

    /// <summary>
    /// Built anew on each read, so Launch.Text is asked again for every advert taken.
    /// </summary>
    private static HouseAd[] All =>
        [
            new(
                "rocket",
                Palette.Violet,
                Launch.Text("Light the fuse!", "Nyalakan sumbunya!"),
                Launch.Text("One firework reveals several letters.", "Satu kembang api membuka beberapa huruf.")
            ),
            new(
                "sticker",
                Palette.Sea,
                Launch.Text("Fill your album!", "Penuhi albummu!"),
                Launch.Text("Every place has a sticker to win.", "Tiap lokasi punya stiker untukmu.")
            ),
            new(
                "trophy",
                Palette.Leaf,
                Launch.Text("A puzzle a day!", "Tiap hari ada yang baru!"),
                Launch.Text("Come back for the daily level.", "Jangan lewatkan level harian.")
            ),
        ];

    /// <summary>The adverts take turns.</summary>
    public static HouseAd Next()
    {
        var all = All;
        // The index uses the count before it is raised: counts 0, 1, 2 and 3 give adverts 0, 1, 2
        // and 0.
        return all[_shown++ % all.Length];
    }
}
