/*
 * Pins down how one event name is rewritten for Firebase, Facebook and GameAnalytics, and how a
 * payload turns into GameAnalytics design events. The formatters are called directly, without a
 * stage.
 */
using Halvyn.Framework.Analytic;

namespace Halvyn.Framework.Tests;

public sealed class AnalyticFormatTests
{
    /// <summary>
    /// A design name has at most five parts of 16 characters. Parts from the fifth on are joined
    /// without a separator, and a longer part keeps its first 8 and last 8 characters, so
    /// 123456789abcdefghi loses "9a" and becomes 12345678bcdefghi.
    /// </summary>
    [Theory]
    [InlineData("alpha.beta_gammaRay", "Alpha_Beta_GammaRay", "alpha:beta_gammaRay")]
    [InlineData("a..b", "A__B", "a::b")]
    [InlineData("a.b.c.d.e.f.g", "A_B_C_D_E_F_G", "a:b:c:d:efg")]
    [InlineData("x.abcdefghijklmnopq", "X_Abcdefghijklmnopq", "x:abcdefghjklmnopq")]
    [InlineData("a.b.c.d.123456789.abcdefghi", "A_B_C_D_123456789_Abcdefghi", "a:b:c:d:12345678bcdefghi")]
    [InlineData("", "", "")]
    public void NamesFollowEachVendorsRules(string name, string capitalized, string design)
    {
        Assert.Equal(capitalized, FirebaseAnalyticFormat.FormatEventName(name));
        Assert.Equal(capitalized, FacebookAnalyticFormat.FormatEventName(name));
        Assert.Equal(design, GameAnalyticFormat.FormatEventName(name));
    }

    [Fact]
    public void LongNamesLoseTheirEndOrTheirMiddle()
    {
        string head = new('A', 70),
            tail = new('z', 70);
        // Firebase cuts 41 characters to the first 40, whereas Facebook below turns 141 into 140
        // by dropping the middle one.
        Assert.Equal(head[..40], FirebaseAnalyticFormat.FormatEventName(head[..40] + "z"));
        Assert.Equal(head + tail, FacebookAnalyticFormat.FormatEventName($"{head}-{tail}"));
    }

    [Fact]
    public void APayloadExpandsIntoDesignEvents()
    {
        var payload = new EventPayload();
        payload.Add("stars", 3);
        payload.Add("daily", true);
        // A long yields neither a value nor an event.
        payload.Add("unsupported", 1L);

        var events = GameAnalyticFormat.GetSanitatedGAEvent("game.level", payload);

        Assert.Equal([new("game:level:stars", 3)], events.EventValues);
        Assert.Equal(["game:level:daily:True"], events.Events);
    }
}
