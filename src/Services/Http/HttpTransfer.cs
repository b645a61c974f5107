using System.Net.Http.Headers;
using System.Text;
using System.Threading;
using Halvyn.Services.Device;

namespace Halvyn.Services.Http;

/// <summary>
/// One real HTTP request. It runs off the frame thread and is polled from it; it never throws and has no time-out
/// of its own. Disposing it aborts it. A redirect is never followed, and a reply larger than
/// <see cref="MaxReplyBytes"/> is refused.
/// </summary>
public sealed class HttpTransfer : IDisposable
{
    /// <summary>Leaderboard replies and a time server's page are a few kilobytes; this leaves ample room.</summary>
    public const int MaxReplyBytes = 1024 * 1024;

    private const int ChunkSize = 16 * 1024;

    // A followed redirect would post a form, and the token in it, to whatever host it names.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly CancellationTokenSource _abort = new();
    private readonly Func<HttpContent>? _createContent;
    private volatile MeteredContent? _upload;
    private volatile string? _networkError;
    private volatile string? _redirect;
    private volatile int _status;
    private volatile float _downloadProgress;
    private volatile bool _isDone;

    private HttpTransfer(string address, Func<HttpContent>? createContent) =>
        (Address, _createContent) = (address, createContent);

    public string Address { get; }

    /// <summary>Request headers, to be filled before <see cref="Send"/>.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public bool IsDone => _isDone;

    /// <summary>No complete answer came. An error status is an answer.</summary>
    public bool IsNetworkError => _networkError is not null;

    /// <summary>An error status, or a redirect, which is not followed.</summary>
    public bool IsHttpError => _status >= 300;

    public string? Error =>
        _networkError
        ?? (
            _redirect is not null ? $"HTTP status {_status}, a redirect to {_redirect} that is not followed"
            : IsHttpError ? $"HTTP status {_status}"
            : null
        );

    public float UploadProgress => _upload?.Progress ?? 0;

    public long UploadedBytes => _upload?.SentBytes ?? 0;

    /// <summary>From 0 to 1. A body of unannounced length stays at 0 until it is complete.</summary>
    public float DownloadProgress => _downloadProgress;

    /// <summary>The response's Date header, once done.</summary>
    public DateTimeOffset? Date { get; private set; }

    /// <summary>The response's body, once done.</summary>
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpTransfer Get(string address) => new(address, null);

    public static HttpTransfer Post(string address, string text) =>
        new(address, () => new ByteArrayContent(Encoding.UTF8.GetBytes(text)));

    /// <summary>A URL-encoded form, with the fields in the order given.</summary>
    public static HttpTransfer PostForm(string address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        new(address, () => new FormUrlEncodedContent(fields));

    public static HttpTransfer PostFile(string address, string fieldName, byte[] data, string fileName) =>
        new(
            address,
            () =>
            {
                var file = new ByteArrayContent(data);
                file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
                return new MultipartFormDataContent { { file, fieldName, fileName } };
            }
        );

    public void Send()
    {
        if (Network.IsConnected)
            _ = Task.Run(RunAsync);
        else
            (_networkError, _isDone) = ("no connection", true);
    }

    public void Dispose() => _abort.Cancel();

    private async Task RunAsync()
    {
        try
        {
            using var request = await BuildRequestAsync();
            using var response = await Client.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                _abort.Token
            );
            Date = response.Headers.Date;
            _status = (int)response.StatusCode;
            if (_status is >= 300 and < 400)
            {
                _redirect = response.Headers.Location?.ToString() ?? "nowhere";
                Logger.Warning($"{Address} answered with {Error}.");
            }
            else if (await ReadBodyAsync(response.Content) is { } body)
                Body = body;
            else
            {
                _networkError = $"the reply is larger than {MaxReplyBytes} bytes";
                Logger.Warning($"{Address} was refused: {_networkError}.");
            }
            _downloadProgress = 1;
        }
        catch (Exception fault)
        {
            // A malformed address or header is as much a failed request as a refused connection.
            _networkError = fault.Message;
        }
        _isDone = true;
    }

    private async Task<HttpRequestMessage> BuildRequestAsync()
    {
        var request = new HttpRequestMessage(_createContent is null ? HttpMethod.Get : HttpMethod.Post, Address);
        if (_createContent is not null)
        {
            using var content = _createContent();
            request.Content = _upload = new MeteredContent(await content.ReadAsByteArrayAsync(), ChunkSize);
            request.Content.Headers.ContentType = content.Headers.ContentType;
        }

        foreach (var (name, value) in Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    /// <returns>Null for a body over <see cref="MaxReplyBytes"/>, of which no more is read than that.</returns>
    private async Task<byte[]?> ReadBodyAsync(HttpContent content)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
            return null;

        await using var source = await content.ReadAsStreamAsync(_abort.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, _abort.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxReplyBytes)
                return null;

            body.Write(chunk, 0, count);
            if (content.Headers.ContentLength is { } length and > 0)
                _downloadProgress = (float)body.Length / length;
        }
        return body.ToArray();
    }
}
