using Halvyn.Casual.KWX;
using Halvyn.Framework.Core;
using Halvyn.Playtest;
using Halvyn.Services.Analytics;
using Halvyn.Services.Backend;

namespace Halvyn.Game.Tests;

public sealed class OnlineStartupTests
{
    [Fact]
    public void RemotePricesReachTheGameAndStayWhenItIsOffline()
    {
        using var playthrough = new Playthrough("global");
        playthrough.PlayUnlaunched(game =>
        {
            AtomicFile.WriteText(RemoteValues.FilePath, """{ "PowerupConfig": { "HintPrice": 50 } }""");
            game.Launch();
            ExpectRemotePrice(game);
        });

        playthrough.Options = playthrough.Options with { Offline = true };
        playthrough.Play(game => ExpectRemotePrice(game));
    }

    [Fact]
    public void StartUpOpensASessionAndAnAnswerIsSentWithIt()
    {
        using var playthrough = new Playthrough("global");
        playthrough.Play(game =>
        {
            game.WaitUntil(() => QDX.Analytic.IsInitialized);
            game.Step();
            Global.Analytic.TrackQuestionaire("age", 2);

            var sent = File.ReadLines(EngineAnalytics.Journal.FilePath).Last();
            Assert.Contains("\"questionnaire.age.2\"", sent);
            Assert.Contains("\"sessionCount\":1", sent);
        });
    }

    private static void ExpectRemotePrice(Driver game)
    {
        game.WaitUntil(() => Global.Config.IsConfigFetched);
        Assert.Equal(50, Global.Config.Powerup.HintPrice);
    }
}
