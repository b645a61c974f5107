using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;

namespace Halvyn.Framework.Tests;

/// <summary>Accepts one HTTP request and lets the test write the answer by hand, or leave it hanging.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private Socket? _client;

    public LoopbackServer() => _listener.Start();

    public string Address => $"http://{_listener.LocalEndpoint}/";

    /// <summary>A connection is waiting to be received.</summary>
    public bool IsAsked => _listener.Pending();

    /// <summary>Runs frames while the network works. By default no time passes in them, so no time-out can strike.</summary>
    public static void AwaitInRealTime(TestStage stage, Func<bool> condition, float frameSeconds = 0) =>
        Assert.True(
            SpinWait.SpinUntil(() => TickAndAsk(stage, frameSeconds, condition), Patience),
            "The transfer never got there."
        );

    /// <summary>Waits for the next request and returns its text.</summary>
    public string Receive()
    {
        Assert.True(_listener.Server.Poll(Patience, SelectMode.SelectRead), "No request came.");
        _client?.Dispose();
        _client = _listener.AcceptSocket();
        _client.ReceiveTimeout = (int)Patience.TotalMilliseconds;

        var (request, buffer) = ("", new byte[4096]);
        while (!IsComplete(request) && _client.Receive(buffer) is > 0 and var count)
            request += Encoding.Latin1.GetString(buffer, 0, count);
        return request;
    }

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes) => _client?.Send(bytes);

    /// <summary>Ends the answer, for a body whose length was not announced.</summary>
    public void HangUp() => _client?.Shutdown(SocketShutdown.Send);

    public void Answer(int status, string body = "", string header = "Server: test") =>
        Send(
            $"HTTP/1.1 {status} X\r\n{header}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
        );

    public void Dispose()
    {
        _client?.Dispose();
        _listener.Dispose();
    }

    private static bool TickAndAsk(TestStage stage, float seconds, Func<bool> condition)
    {
        stage.Stage.Tick(seconds);
        return condition();
    }

    private static bool IsComplete(string request) =>
        request.Split("\r\n\r\n", 2) is [var head, var body]
        && body.Length >= int.Parse("0" + Regex.Match(head, @"Content-Length: (\d+)").Groups[1].Value);
}
