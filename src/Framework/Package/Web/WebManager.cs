/*
 * Sends uploads, downloads and API calls, and polls them all from one routine. Each public method
 * builds a transfer, and QueueRequest sends it at once and adds its wrapper to a shared list.
 * ProcessRequest walks that list until it is empty, finishing each request that has ended or
 * stalled. The _isProcessing flag keeps a second routine from starting while one runs.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Services.Http;
using Newtonsoft.Json;

namespace Halvyn.Framework.Web;

/// <summary>
/// HTTP transfers that call back on the frame thread. Time-outs are in seconds of game time.
/// Nothing is cached here; <c>disableCache</c> is for the caches on the way.
/// </summary>
public sealed class WebManager : BaseManager<WebManager>
{
    /// <summary>
    /// Completions and time-outs can be noticed about this much late, because a request is checked
    /// once per pass.
    /// </summary>
    private const float PollSeconds = 0.1f;
    private const int CacheBusters = 1_000_000;

    private readonly List<WebRequestWrapper> _requests = [];
    private Updater? _updater;
    private bool _isProcessing;

    public void Init()
    {
        // QueueRequest calls this for each request, so a new node is built only when there is no
        // live updater.
        if (_updater.IsAlive())
            return;

        var node = new Node("Web Request Updater");
        _updater = node.Add(new Updater());
        node.Persist();
    }

    /// <summary>Posts the bytes as the one file field of a form.</summary>
    public void UploadFile(
        string url,
        string fieldName,
        byte[] fileData,
        string fileName,
        float timeout,
        Action? onSuccess,
        Action<float>? onProgress = null,
        Action? onFailure = null
    )
    {
        var transfer = HttpTransfer.PostFile(url, fieldName, fileData, fileName);
        QueueRequest(WebRequestWrapper.Upload(transfer, timeout, onSuccess, onProgress, onFailure));
    }

    public void DownloadFile(
        string url,
        float timeout,
        Action<byte[]>? onSuccess,
        Action<float>? onProgress = null,
        Action? onFailure = null,
        bool disableCache = false
    )
    {
        var transfer = HttpTransfer.Get(disableCache ? GetDisableCacheURL(url) : url);
        QueueRequest(WebRequestWrapper.Download(transfer, timeout, onSuccess, onProgress, onFailure));
    }

    /// <summary>A POST when there is something to post, else a GET.</summary>
    public void GetAPIContent(
        string url,
        string? postData,
        Dictionary<string, string>? headers,
        float timeout,
        Action<string>? onSuccess,
        Action? onFailure = null,
        bool disableCache = false
    )
    {
        if (disableCache)
            url = GetDisableCacheURL(url);

        var transfer = string.IsNullOrEmpty(postData) ? HttpTransfer.Get(url) : HttpTransfer.Post(url, postData);
        // Headers must be set before QueueRequest, which sends the transfer immediately.
        foreach (var (name, value) in headers ?? [])
            transfer.Headers[name] = value;
        QueueRequest(WebRequestWrapper.CallAPI(transfer, timeout, onSuccess, onFailure));
    }

    /// <summary>As above, with the answer read as <see cref="FieldJSON"/>; one that isn't a <typeparamref name="T"/> fails.</summary>
    public void GetAPIContent<T>(
        string url,
        string? postData,
        Dictionary<string, string>? headers,
        float timeout,
        Action<T>? onSuccess,
        Action? onFailure = null,
        bool disableCache = false
    )
        where T : class
    {
        GetAPIContent(url, postData, headers, timeout, Deliver, onFailure, disableCache);

        void Deliver(string text)
        {
            // A null from TryRead goes to onFailure although the transfer itself succeeded.
            if (TryRead<T>(text) is { } content)
                onSuccess?.Invoke(content);
            else
                onFailure?.Invoke();
        }
    }

    /// <summary>
    /// Picks the separator by whether a query is already there: "a" becomes "a?rand=42", and
    /// "a?x=1" becomes "a?x=1&amp;rand=42".
    /// </summary>
    private static string GetDisableCacheURL(string url) =>
        $"{url}{(url.Contains('?') ? '&' : '?')}rand={Rng.Range(0, CacheBusters)}";

    private static T? TryRead<T>(string text)
        where T : class
    {
        try
        {
            return FieldJSON.FromJSON<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void QueueRequest(WebRequestWrapper request)
    {
        Init();
        request.Start();
        _requests.Add(request);
        // The running routine tests the list's count again after each wait, so it picks up the new
        // request by itself.
        if (_isProcessing)
            return;

        _isProcessing = true;
        _updater?.StartRoutine(ProcessRequest());
    }

    private IEnumerable<Wait> ProcessRequest()
    {
        while (_requests.Count > 0)
        {
            // Goes backwards so that RemoveAt shifts just the entries already visited. A request
            // queued by a callback lands at the end and waits for the next pass.
            for (var i = _requests.Count - 1; i >= 0; i--)
            {
                var request = _requests[i];
                if (!request.Process())
                    continue;

                _requests.RemoveAt(i);
                request.Finish();
            }
            yield return Wait.Seconds(PollSeconds);
        }
        // There is no yield between the failed loop test and this line, so no request queued on
        // the frame thread can slip in between and go unpolled.
        _isProcessing = false;
    }

    private sealed class Updater : Component;
}
