/*
 * Checks two limits of HttpTransfer against real local sockets: it follows no redirect, and it
 * fails a reply larger than MaxReplyBytes. The LoopbackServer answers by hand, so a test sends the
 * request, calls Receive to accept the connection, and only then writes the reply. The transfer
 * finishes on its own while the test spins on IsDone, and the log is checked for a line that names
 * the server.
 */
using System.Net.Sockets;
using System.Threading;
using Halvyn.Services.Http;

namespace Halvyn.Framework.Tests;

public sealed class HttpTransferTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(301, true)]
    [InlineData(302, true)]
    [InlineData(303, false)]
    [InlineData(307, true)]
    [InlineData(308, true)]
    [InlineData(308, false)]
    public void NoRedirectIsFollowedSoAFormAndItsTokenStayWithTheirHost(int status, bool isForm) =>
        Fresh.Run(_ =>
        {
            using var server = new LoopbackServer();
            using var elsewhere = new LoopbackServer();
            var log = Log();
            using var transfer = isForm
                ? HttpTransfer.PostForm(server.Address, [new("score", "40"), new("access_token", "s3cret")])
                : HttpTransfer.Get(server.Address);
            transfer.Send();

            Assert.Contains(isForm ? "access_token=s3cret" : "GET /", server.Receive());
            server.Answer(status, "moved", $"Location: {elsewhere.Address}next");
            // Waits for either outcome, so a followed redirect ends the wait at once and is
            // reported by the next check, not by a time-out.
            Assert.True(SpinWait.SpinUntil(() => transfer.IsDone || elsewhere.IsAsked, Patience));

            Assert.False(elsewhere.IsAsked, "The redirect was followed.");
            Assert.True(transfer.IsHttpError);
            Assert.Equal("", transfer.Text);
            Assert.Contains($"redirect to {elsewhere.Address}next", transfer.Error);
            Assert.Contains(log, line => line.Contains(server.Address) && line.Contains("not followed"));
        });

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    public void AReplyOverTheCapFailsTheRequest(bool isAnnounced, int bytesOver) =>
        Fresh.Run(stage =>
        {
            using var server = new LoopbackServer();
            var log = Log();
            using var transfer = HttpTransfer.Get(server.Address);
            transfer.Send();
            server.Receive();

            // The cap itself is still allowed: with bytesOver 0 the whole body is kept, and with 1
            // the transfer fails and Body is empty.
            var body = new byte[HttpTransfer.MaxReplyBytes + bytesOver];
            // Without a length, the client knows the end of the body only by the closed
            // connection, which is why SendAndHangUp shuts down sending afterwards.
            var length = isAnnounced ? $"Content-Length: {body.Length}\r\n" : "";
            server.Send($"HTTP/1.1 200 OK\r\n{length}Connection: close\r\n\r\n");
            // An announced length over the cap is refused before any of the body comes.
            if (!isAnnounced || bytesOver == 0)
                _ = Task.Run(() => SendAndHangUp(server, body));
            Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, Patience));

            var isKept = bytesOver == 0;
            Assert.Equal(isKept, !transfer.IsNetworkError);
            Assert.Equal(isKept ? body.Length : 0, transfer.Body.Length);
            Assert.Equal(!isKept, log.Any(line => line.Contains(server.Address) && line.Contains("larger than")));
        });

    /// <summary>
    /// Has to be called before the transfer is sent, as it hears only what is logged from then on.
    /// The lock keeps entries that arrive on different threads from being added at the same moment.
    /// </summary>
    private static List<string> Log()
    {
        List<string> lines = [];
        Logger.Logged += entry =>
        {
            lock (lines)
                lines.Add(entry.Message);
        };
        return lines;
    }

    /// <summary>
    /// Runs as a task of its own, because a send this large can block until the client has read
    /// enough of it.
    /// </summary>
    private static void SendAndHangUp(LoopbackServer server, byte[] body)
    {
        try
        {
            server.Send(body);
            server.HangUp();
        }
        catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
        {
            // The client hung up first, as it should once the body passes the cap.
        }
    }
}
