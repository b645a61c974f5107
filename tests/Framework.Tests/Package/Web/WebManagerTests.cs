/*
 * Checks the requests made through QDX.Web against a LoopbackServer: the text that goes out and
 * the callbacks that come back. Callbacks arrive while frames run, so after the server has
 * answered, a test calls AwaitInRealTime, which ticks the stage until a condition holds. Time-outs
 * count game time, not real time, so Pass can let hours go by in one frame.
 */
using System.Text;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Tests;

public sealed class WebManagerTests
{
    private const float NoTimeout = float.MaxValue;
    /// <summary>
    /// Game seconds that pass in each frame of a wait; together with NoTimeout they can't add up to
    /// a time-out.
    /// </summary>
    private const float Poll = 0.1f;

    /// <summary>
    /// Only a 200 with readable JSON succeeds. A 500 fails although its body is sound, and the
    /// accented letter shows that the reply is decoded as UTF-8.
    /// </summary>
    [Theory]
    [InlineData(200, """{"word":"kafé"}""", "kafé")]
    [InlineData(200, "not json", "failed")]
    [InlineData(200, "", "failed")]
    [InlineData(500, """{"word":"kafé"}""", "failed")]
    public void AnApiCallPostsItsDataAndEndsInExactlyOneCallback(int status, string body, string expected) =>
        Fresh.Run(stage =>
        {
            using var server = new LoopbackServer();
            var outcomes = new List<string>();
            var headers = new Dictionary<string, string> { ["X-Key"] = "7", ["Content-Type"] = "text/plain" };
            QDX.Web.GetAPIContent<Reply>(
                server.Address,
                "ask",
                headers,
                NoTimeout,
                reply => outcomes.Add(reply.word),
                () => outcomes.Add("failed")
            );

            // The (?s) lets the dots run across lines, and the final $ makes sure that nothing
            // follows the body. The caller's Content-Type has to be the one sent.
            Assert.Matches("(?s)^POST .*X-Key: 7.*Content-Type: text/plain.*\r\n\r\nask$", server.Receive());
            server.Answer(status, body);
            LoopbackServer.AwaitInRealTime(stage, () => outcomes.Count > 0, Poll);
            // Runs on for a while so that a second callback would have time to show up in the
            // list.
            stage.Run(1);
            Assert.Equal([expected], outcomes);
        });

    [Fact]
    public void DisablingTheCacheAddsARandomNumberToTheQuery() =>
        Fresh.Run(_ =>
        {
            using var server = new LoopbackServer();
            QDX.Web.DownloadFile(server.Address + "file", NoTimeout, null, disableCache: true);
            Assert.Matches(@"^GET /file\?rand=\d{1,6} ", server.Receive());

            // This address already has a query, so the number is joined with & and not with a
            // question mark.
            QDX.Web.GetAPIContent(server.Address + "api?a=1", null, null, NoTimeout, null, disableCache: true);
            Assert.Matches(@"^GET /api\?a=1&rand=\d{1,6} ", server.Receive());
        });

    [Fact]
    public void AnUploadSendsTheFileAsAFormField() =>
        Fresh.Run(stage =>
        {
            using var server = new LoopbackServer();
            var (isDone, progress) = (false, 0f);
            QDX.Web.UploadFile(
                server.Address,
                "save",
                [.. "content"u8],
                "a.bin",
                NoTimeout,
                () => isDone = true,
                value => progress = value
            );

            // The quotes around the names are optional in the pattern, since a multipart header
            // may be written with or without them.
            Assert.Matches(
                "(?s)multipart/form-data.*name=\"?save.*filename=\"?a.bin.*\r\n\r\ncontent\r\n",
                server.Receive()
            );
            server.Answer(200);
            LoopbackServer.AwaitInRealTime(stage, () => isDone, Poll);
            Assert.Equal(1, progress);
        });

    [Theory]
    [InlineData(4, "abcd")]
    [InlineData(3, "failed")]
    public void ADownloadTimesOutOnlyWhenItStopsMakingProgress(int bytesSent, string expected) =>
        Fresh.Run(stage =>
        {
            const float timeout = 10_000;
            using var server = new LoopbackServer();
            var (outcome, progress) = ("", 0f);
            QDX.Web.DownloadFile(
                server.Address,
                timeout,
                bytes => outcome = Encoding.UTF8.GetString(bytes),
                value => progress = value,
                () => outcome = "failed"
            );
            server.Receive();
            server.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\n");

            // Each gap takes most of the time-out, and two together exceed it.
            for (var sent = 1; sent <= bytesSent; sent++)
            {
                // Each gap is 6,000 of the 10,000 seconds allowed, so two gaps make 12,000 and
                // would fail if progress didn't restart the count.
                Pass(stage, timeout * 0.6f);
                Assert.Equal("", outcome);
                server.Send("abcd"[sent - 1].ToString());
                // The byte must have been noticed before the next gap starts, or both gaps would
                // count as one silence.
                LoopbackServer.AwaitInRealTime(stage, () => progress >= sent / 4f, Poll);
            }

            // With three of the four bytes sent, a full time-out without progress must now end the
            // download as failed.
            if (bytesSent < 4)
                Pass(stage, timeout);
            LoopbackServer.AwaitInRealTime(stage, () => outcome != "", Poll);
            Assert.Equal(expected, outcome);
        });

    [Fact]
    public void BadAddressesFailAndACallersFaultDoesNotStopLaterRequests() =>
        Fresh.Run(stage =>
        {
            var failures = 0;
            // The address can't be parsed, so the failure callback runs within this call. Its
            // exception must end up as one logged error and not reach the caller.
            QDX.Web.DownloadFile("not an address", 0, null, null, () => throw new InvalidOperationException());
            Assert.Single(stage.TakeErrors());

            QDX.Web.DownloadFile("file:///etc/hostname", NoTimeout, null, null, () => failures++);
            LoopbackServer.AwaitInRealTime(stage, () => failures == 1, Poll);
        });

    private static void Pass(TestStage stage, float seconds)
    {
        // Stretches a single frame to the wanted length: FrameTime × (seconds / FrameTime) =
        // seconds. The scale goes back to 1 so that later frames are of normal length.
        Clock.Scale = seconds / TestStage.FrameTime;
        stage.Step();
        Clock.Scale = 1;
    }

    private sealed class Reply
    {
        public string word = "";
    }
}
