/*
 * Tests the leaderboard service, mostly against a local HTTP server that plays the web vendor.
 * There the path is registration, login for a token, then score submission, and the Exchange
 * helper checks one request and answers it before the next. StartWebVendor prepares the
 * configuration and calls Init. The last case runs without that server and watches the state
 * changes instead.
 */
using System.Net;
using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.GFLeaderboard;
using Halvyn.Framework.Leaderboard;
using Halvyn.Framework.Leaderboard.Config;
using static Halvyn.Framework.Leaderboard.LeaderboardState;
using WebClient = HalvynStudio.Gamification.Leaderboard.GFLeaderboard;

namespace Halvyn.Framework.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The null last name is sent as an empty string. The ampersand in the name must be
    /// percent-encoded, because Exchange splits the body at that sign before decoding.
    /// </summary>
    private const string User =
        """user_data={"facebook_id":"7","first_name":"Dé & co","last_name":"","email":"d@example.com"}""";

    [Fact]
    public void TheWebVendorRetriesEachStepAndHoldsAScoreUntilItIsLoggedIn() =>
        Fresh.Run(stage =>
        {
            using var server = StartWebVendor(stage);
            List<string> log = [];
            List<bool> outcomes = [];
            WebClient.ENABLE_LOG = true;
            Logger.Logged += entry => log.Add(entry.Message);

            QDX.Leaderboard.SetPlayerData("7", "Dé & co", null, "d@example.com");
            // Nobody is logged in yet, so this score is held and goes out after the login without
            // another call.
            Submit(-5);
            string[] register = ["mode=getmobileuserdata", "game_id=kwx", User];
            string[] login = ["mode=mobilelogin", "game_id=kwx", User];
            Exchange(register, 500, "<html>", "Re-register");
            // A retry is sent after a pause and repeats just the failed step: registration after
            // the 500, login after the empty token.
            stage.Run(1.2f);
            Exchange(register, 200, "{}", "Logging in");
            Exchange(login, 200, """{"access_token":""}""", "Retrying login");
            stage.Run(1.2f);
            Exchange(login, 200, """{"access_token":"s3cret"}""", "GFLeaderboard : Submitting Score");
            Exchange(SubmitForm(-5), 200, """{"status":2}""", "Response");
            Submit(40);
            // The status in the reply body decides, not the HTTP code: 2 under a 200 fails, while
            // 1 under a 403 succeeds.
            Exchange(SubmitForm(40), 403, """{"status":1,"extra":true}""", "Response");
            stage.Step(2);

            Assert.Equal([false, true], outcomes);
            Assert.True(QDX.Leaderboard.IsReady);
            Assert.DoesNotContain(log, line => line.Contains("s3cret"));

            void Submit(int score) =>
                QDX.Leaderboard.SubmitScore("0", score, () => outcomes.Add(true), () => outcomes.Add(false));

            string[] SubmitForm(int score) =>
                ["mode=mobilesubmitscore", User, "game_id=kwx", $"score={score}", "access_token=s3cret"];

            void Exchange(string[] form, int status, string reply, string thenLogged)
            {
                var request = server.Receive();
                Assert.StartsWith("POST ", request);
                Assert.Contains("application/x-www-form-urlencoded", request);
                Assert.Equal(form, request.Split("\r\n\r\n")[1].Split('&').Select(WebUtility.UrlDecode));

                // The count is taken before the answer goes out, so that only lines logged
                // afterwards can end the wait. The wait runs in real time because the reply
                // travels over a socket.
                var logged = log.Count;
                server.Answer(status, reply);
                LoopbackServer.AwaitInRealTime(stage, () => log.Skip(logged).Any(line => line.Contains(thenLogged)));
                stage.Step(2);
            }
        });

    [Fact]
    public void RequestsThatCannotBeServedFail() =>
        Fresh.Run(stage =>
        {
            var failures = 0;
            // Player data set before Init is not kept, so the submission after Init has no login
            // to wait for and fails instead of being held.
            QDX.Leaderboard.SetPlayerData("7", "", "", "");
            QDX.Leaderboard.SubmitScore("0", 1, onFailure: () => failures++);
            Assert.False(Prefs.Has("_Leaderboard_Progress_"));

            using var server = StartWebVendor(stage);
            QDX.Leaderboard.FetchLeaderboardData("0", _ => Assert.Fail("There is no fetch."), () => failures++);
            stage.Step(3);
            QDX.Leaderboard.SubmitScore("0", 1, onFailure: () => failures++);
            stage.Step(3);

            Assert.Equal(3, failures);
            Assert.NotEqual(SubmittingScore, QDX.Leaderboard.State);
        });

    [Fact]
    public void AStoredPlayerIsLoggedInAgainAndReadyIsAnnouncedOnce() =>
        Fresh.Run(stage =>
        {
            // Stores a logged-in player, as an earlier run would have left it for Init to find.
            new LeaderboardProgress().Login(new() { PlayerID = "7" });
            List<LeaderboardState> states = [];
            var announcements = 0;
            QDX.Leaderboard.OnStateChanged += states.Add;
            QDX.Leaderboard.OnLeaderboardReady += () => announcements++;

            QDX.Leaderboard.Init();
            QDX.Leaderboard.Init();
            stage.Run(1.3f);
            Assert.Equal([Initializing, WaitingForPlayerData, FetchingSessionToken, Ready], states);

            QDX.Leaderboard.RemovePlayerData();
            Assert.Contains("\"_loggedIn\":false", Prefs.GetString("_Leaderboard_Progress_"));
            // A later login reaches Ready again but must not repeat the announcement.
            QDX.Leaderboard.SetPlayerData("8", "", "", "");
            stage.Run(1);
            Assert.Equal((Ready, 1), (QDX.Leaderboard.State, announcements));
        });

    /// <summary>
    /// The address and the simulation switch are set before Init so that it starts with them, and
    /// the steps let it get under way. The caller owns the returned server and disposes it.
    /// </summary>
    private static LoopbackServer StartWebVendor(TestStage stage)
    {
        var server = new LoopbackServer();
        var app = GFLeaderboardConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        (app.gameId, app.serverURL) = ("kwx", server.Address);
        LeaderboardConfig.Instance.simulation.enableSimulation = false;
        QDX.Leaderboard.Init();
        stage.Step(5);
        return server;
    }
}
