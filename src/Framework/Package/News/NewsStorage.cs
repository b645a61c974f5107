/*
 * Fetches the feed's header and pictures from the cloud file store and uploads a header to it.
 * Each request passes through WhenReady, which holds it until the store is ready, so a caller may
 * ask right after Init. Download sorts the outcome into bytes, null for a missing file, or a
 * failure. FetchHeader passes a failure on, whereas DownloadImage tries again and finally answers
 * null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Halvyn.Framework.Storage;
using Newtonsoft.Json;

namespace Halvyn.Framework.News;

/// <summary>The feed's files in the cloud file store.</summary>
public sealed class NewsStorage
{
    public const string PATH = "News/";
    public const string IMAGEPATH = "News/img/";
    public const string HEADER_FILE = "news_data.json";

    /// <summary>
    /// Counts the first try too, so a picture is requested again at most twice.
    /// </summary>
    private const int DownloadAttempts = 3;
    private const float RetryDelay = 1;

    public bool IsStorageReady => QDX.Storage.IsInitializedAndReady;

    /// <summary>Whether a picture path from the feed stays inside the pictures' folder.</summary>
    public static bool IsImagePath([NotNullWhen(true)] string? path) =>
        path != null && path.Split('/').All(SafePath.IsName);

    public void Init() => QDX.Storage.Init();

    /// <param name="onSuccess">Takes null when the store has no header.</param>
    public void FetchHeader(Action<NewsData?> onSuccess, Action onFailure) =>
        Download(
            PATH + HEADER_FILE,
            bytes =>
            {
                // Null bytes mean that the store has no header, which is an answer. A header that
                // can't be parsed counts as a failure instead.
                if (bytes is null)
                    onSuccess(null);
                else if (ReadHeader(bytes) is { } header)
                    onSuccess(header);
                else
                    onFailure();
            },
            onFailure
        );

    /// <param name="onSuccess">Takes null for a picture that is missing, or still out of reach after a few attempts.</param>
    public void DownloadImage(string fileName, Action<byte[]?> onSuccess)
    {
        // A path with a segment that is no plain name is answered at once, without a request. The
        // answer has to come on this way too, because the caller's download loop waits for it
        // before it takes the next picture.
        if (IsImagePath(fileName))
            Attempt(1);
        else
            onSuccess(null);

        void Attempt(int number) =>
            Download(
                IMAGEPATH + fileName,
                onSuccess,
                () =>
                {
                    // Only a failure leads here; a missing file has already been answered with
                    // null. Failures of attempts 1 and 2 each wait RetryDelay seconds, and a
                    // failure of attempt 3 answers null.
                    if (number < DownloadAttempts)
                        GeneralCoroutine.WaitForSeconds(RetryDelay, () => Attempt(number + 1), isRealtime: true);
                    else
                        onSuccess(null);
                }
            );
    }

    public void Upload(string fileName, NewsData data, Action? onSuccess, Action? onFailure)
    {
        // Serialized before the wait for the store, so changes made to the data in the meantime
        // are not uploaded.
        var bytes = JSONParser.ToASCII(data.Serialize());
        WhenReady(() =>
            QDX.Storage.UploadByte(bytes, PATH + fileName, null, _ => onSuccess?.Invoke(), _ => onFailure?.Invoke())
        );
    }

    private static NewsData? ReadHeader(byte[] bytes)
    {
        try
        {
            // The header must be pure ASCII, with other characters written as JSON escapes,
            // because GetString turns each byte above 127 into a question mark. Only JSON faults
            // become null; other exceptions pass through.
            var header = new NewsData();
            header.Deserialize(Encoding.ASCII.GetString(bytes));
            return header;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A missing file is an answer, without bytes.</summary>
    private void Download(string path, Action<byte[]?> onAnswer, Action onFailure) =>
        WhenReady(() =>
            QDX.Storage.DownloadByte(
                path,
                (_, bytes) => onAnswer(bytes),
                fault =>
                {
                    // Kept apart from other faults because asking again would not help: the
                    // header's caller reports that there are no news, and a picture is skipped
                    // without a retry.
                    if (fault.code == StorageExceptionCode.FileNotFound)
                        onAnswer(null);
                    else
                        onFailure();
                }
            )
        );

    /// <summary>
    /// Readiness is checked anew through the lambda while waiting, and neither callback of a
    /// request runs before the store is ready.
    /// </summary>
    private void WhenReady(Action request) => GeneralCoroutine.WaitUntilReady(() => IsStorageReady, request);
}
