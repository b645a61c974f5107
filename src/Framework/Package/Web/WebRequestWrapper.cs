using Halvyn.Framework.Core;
using Halvyn.Services.Http;

namespace Halvyn.Framework.Web;

/// <summary>A transfer and its callbacks. It times out only when it stalls, however long it takes in all.</summary>
public sealed class WebRequestWrapper
{
    /// <summary>The least gain that restarts the time-out.</summary>
    private const float ProgressStep = 0.01f;

    private readonly HttpTransfer _www;
    private readonly Mode _mode;
    private readonly float _timeout;
    private Action? _onSuccess;
    private Action<float>? _onProgress;
    private Action? _onFailure;
    private double _startTime;
    private float _lastProgress;

    private WebRequestWrapper(HttpTransfer www, Mode mode, float timeout, Action? onFailure) =>
        (_www, _mode, _timeout, _onFailure) = (www, mode, timeout, onFailure);

    public enum Mode
    {
        Upload = 0,
        Download = 1,
        APICall = 2,
    }

    public string Name => $"{_mode} to URL : {_www.Address}";

    public static WebRequestWrapper Upload(
        HttpTransfer www,
        float timeout,
        Action? onSuccess,
        Action<float>? onProgress,
        Action? onFailure
    ) => new(www, Mode.Upload, timeout, onFailure) { _onSuccess = onSuccess, _onProgress = onProgress };

    public static WebRequestWrapper Download(
        HttpTransfer www,
        float timeout,
        Action<byte[]>? onSuccess,
        Action<float>? onProgress,
        Action? onFailure
    ) =>
        new(www, Mode.Download, timeout, onFailure)
        {
            _onSuccess = () => onSuccess?.Invoke(www.Body),
            _onProgress = onProgress,
        };

    public static WebRequestWrapper CallAPI(
        HttpTransfer www,
        float timeout,
        Action<string>? onSuccess,
        Action? onFailure
    ) => new(www, Mode.APICall, timeout, onFailure) { _onSuccess = () => onSuccess?.Invoke(www.Text) };

    public void Start()
    {
        QDX.Log($"Starting Request {Name}");
        _www.Send();
        _startTime = Clock.Time;
    }

    /// <summary>Reports progress and returns true once the request has ended or run out of time.</summary>
    public bool Process()
    {
        // Read first: a transfer that is done has also reached its final progress.
        var isDone = _www.IsDone;
        var progress = _mode switch
        {
            Mode.Upload => _www.UploadProgress,
            Mode.Download => _www.DownloadProgress,
            _ => 0,
        };
        if (_onProgress is { } report)
            Guard.Run(progress, report);

        if (progress - _lastProgress >= ProgressStep)
            (_lastProgress, _startTime) = (progress, Clock.Time);
        return isDone || _www.IsHttpError || Clock.Time - _startTime >= _timeout;
    }

    /// <summary>Runs the one callback that fits the outcome and releases the transfer.</summary>
    public void Finish()
    {
        var isDone = _www.IsDone;
        var error = _www.Error;
        var callback = isDone && error is null ? _onSuccess : _onFailure;
        if (QDX.IsLogging)
            QDX.Log(DescribeOutcome(isDone, error));

        (_onSuccess, _onProgress, _onFailure) = (null, null, null);
        // One routine polls every request, so a caller's fault must not end it.
        Guard.Run(callback);
        _www.Dispose();
    }

    private string DescribeOutcome(bool isDone, string? error) =>
        _mode switch
        {
            _ when error is not null => $"{Name} Failed, due to {error}",
            _ when !isDone => $"{_mode} Failed, due to timeout",
            Mode.Upload => $"{Name} Success, Uploaded Byte : {_www.UploadedBytes}",
            Mode.Download => $"{Name} Success, Downloaded Byte : {_www.Body.Length}",
            _ => $"{Name} Success, API Result : {_www.Text}",
        };
}
