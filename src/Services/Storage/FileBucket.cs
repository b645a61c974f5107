using System.Runtime.ExceptionServices;
using System.Threading;
using Halvyn.Services.Device;

namespace Halvyn.Services.Storage;

/// <summary>
/// Stands in for a bucket of the backend's cloud file storage, kept in <see cref="BucketFolder"/>. The files are read
/// and written on a worker, as a real bucket's transfers go on off the frame; one request at a time, in the order
/// they came, and the progress and the answer reach the frame in that order, on the next frame at the soonest. Offline every request fails.
/// </summary>
public sealed class FileBucket(string address)
{
    /// <summary>Makes the requests for the paths it picks fail, as an outage would. It is asked on the worker.</summary>
    public static Predicate<string>? Outage { get; set; }

    private static readonly Lock _queueLock = new();
    private static Task _last = Task.CompletedTask;

    public BucketRequest<StoredFile> Put(string path, byte[] bytes, Action<long, long> onProgress) =>
        Ask(
            path,
            post =>
            {
                post(() => onProgress(0, bytes.Length));
                var file = BucketFolder.Write(path, bytes);
                post(() => onProgress(bytes.Length, bytes.Length));
                return file;
            }
        );

    public BucketRequest<byte[]> Get(string path, long maxSize, Action<long, long> onProgress) =>
        Ask(
            path,
            post =>
            {
                var bytes = BucketFolder.Read(path, maxSize);
                post(() => onProgress(0, bytes.Length));
                post(() => onProgress(bytes.Length, bytes.Length));
                return bytes;
            }
        );

    public BucketRequest<StoredFile> Describe(string path) => Ask(path, _ => BucketFolder.Describe(path));

    /// <summary>Replaces the file's custom metadata.</summary>
    public BucketRequest<StoredFile> Annotate(string path, Dictionary<string, string> custom) =>
        Ask(path, _ => BucketFolder.Annotate(path, custom));

    /// <summary>Answers with what the file was.</summary>
    public BucketRequest<StoredFile> Delete(string path) => Ask(path, _ => BucketFolder.Delete(path));

    /// <param name="work">Runs on the worker, and hands what the frame must see to the action it is given.</param>
    private BucketRequest<T> Ask<T>(string path, Func<Action<Action>, T> work)
        where T : class
    {
        var request = new BucketRequest<T>();
        var stage = Stage.Current;
        Queue(() =>
        {
            T? result = null;
            BucketFault? fault = null;
            Exception? unexpected = null;
            try
            {
                if (!Network.IsConnected || Outage?.Invoke(path) == true)
                    throw new BucketFault(BucketFault.Unreachable, $"The bucket {address} can't be reached.");
                result = work(stage.Post);
            }
            catch (BucketFault failure)
            {
                fault = failure;
            }
            catch (Exception failure) when (ServiceFiles.IsFileFault(failure))
            {
                fault = new BucketFault(BucketFault.Unknown, failure.Message);
            }
            catch (Exception failure)
            {
                unexpected = failure;
            }

            stage.Post(() =>
            {
                (request.Result, request.Fault, request.IsDone) = (result, fault, true);
                if (unexpected is not null)
                    ExceptionDispatchInfo.Throw(unexpected);
            });
        });
        return request;
    }

    /// <summary>One request at a time, in the order asked, so that a read after a write reads what it wrote.</summary>
    private static void Queue(Action work)
    {
        lock (_queueLock)
            _last = _last.ContinueWith(_ => work(), TaskScheduler.Default).Awaited();
    }
}
