using Halvyn.Services.Device;

namespace Halvyn.Services.Storage;

/// <summary>
/// Stands in for a bucket of the backend's cloud file storage, kept in <see cref="BucketFolder"/>. Every request is
/// answered on the next frame; offline it fails.
/// </summary>
public sealed class FileBucket(string address)
{
    /// <summary>Makes the requests for the paths it picks fail, as an outage would.</summary>
    public static Predicate<string>? Outage { get; set; }

    public BucketRequest<StoredFile> Put(string path, byte[] bytes, Action<long, long> onProgress) =>
        Ask(
            path,
            () =>
            {
                onProgress(0, bytes.Length);
                var file = BucketFolder.Write(path, bytes);
                onProgress(bytes.Length, bytes.Length);
                return file;
            }
        );

    public BucketRequest<byte[]> Get(string path, long maxSize, Action<long, long> onProgress) =>
        Ask(
            path,
            () =>
            {
                var bytes = BucketFolder.Read(path, maxSize);
                onProgress(0, bytes.Length);
                onProgress(bytes.Length, bytes.Length);
                return bytes;
            }
        );

    public BucketRequest<StoredFile> Describe(string path) => Ask(path, () => BucketFolder.Describe(path));

    /// <summary>Replaces the file's custom metadata.</summary>
    public BucketRequest<StoredFile> Annotate(string path, Dictionary<string, string> custom) =>
        Ask(path, () => BucketFolder.Annotate(path, custom));

    /// <summary>Answers with what the file was.</summary>
    public BucketRequest<StoredFile> Delete(string path) => Ask(path, () => BucketFolder.Delete(path));

    private BucketRequest<T> Ask<T>(string path, Func<T> work)
        where T : class
    {
        var request = new BucketRequest<T>();
        Stage.Current.Post(() =>
        {
            try
            {
                if (!Network.IsConnected || Outage?.Invoke(path) == true)
                    throw new BucketFault(BucketFault.Unreachable, $"The bucket {address} can't be reached.");
                request.Result = work();
            }
            catch (BucketFault fault)
            {
                request.Fault = fault;
            }
            catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
            {
                request.Fault = new BucketFault(BucketFault.Unknown, fault.Message);
            }
            finally
            {
                request.IsDone = true;
            }
        });
        return request;
    }
}
