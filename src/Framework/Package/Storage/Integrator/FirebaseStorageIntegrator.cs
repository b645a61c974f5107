using Halvyn.Framework.Core;
using Halvyn.Framework.Integrator.Firebase;
using Halvyn.Services.Storage;

namespace Halvyn.Framework.Storage.Integrator;

/// <summary>The mobile backend's cloud file storage.</summary>
public sealed class FirebaseStorageIntegrator : StorageIntegrator
{
    private FileBucket Bucket => field ??= new FileBucket(_config.firebaseConfig.bucketURL);

    protected override void InitSDK()
    {
        var backend = FirebaseIntegrator.Instance;
        backend.Init();
        GeneralCoroutine.WaitUntilReady(() => backend.IsReady, InitializeSuccess);
    }

    protected override void UploadByteProcess(byte[] data, string targetPath, Dictionary<string, string>? meta)
    {
        RunProcessState(StorageProcess.Preparing);
        Await(
            Bucket.Put(targetPath, data, ReportProgress),
            _ =>
            {
                CompleteProgress();
                PutMetadata(targetPath, meta);
            }
        );
    }

    protected override void DownloadByteProcess(string targetPath)
    {
        RunProcessState(StorageProcess.Preparing);
        Await(
            Bucket.Get(targetPath, _config.firebaseConfig.maxByteDownload, ReportProgress),
            bytes =>
            {
                CompleteProgress();
                SetResultData(bytes);
                Await(Bucket.Describe(targetPath), CompleteWith);
            }
        );
    }

    protected override void UploadMetadataProcess(string targetPath, Dictionary<string, string>? meta)
    {
        RunProcessState(StorageProcess.Preparing);
        PutMetadata(targetPath, meta);
    }

    protected override void DownloadMetadataProcess(string targetPath)
    {
        RunProcessState(StorageProcess.Preparing);
        Await(Bucket.Describe(targetPath), CompleteWith);
    }

    protected override void DeleteFileProcess(string targetPath)
    {
        RunProcessState(StorageProcess.Preparing);
        Await(Bucket.Delete(targetPath), _ => RunProcessState(StorageProcess.Completed));
    }

    private static StorageException ConvertVendorException(BucketFault? error) =>
        error switch
        {
            null => new(StorageExceptionCode.IntegratorVendorError),
            { Code: BucketFault.NoSuchFile } => new(StorageExceptionCode.FileNotFound),
            _ => new(StorageExceptionCode.IntegratorVendorError, $"{error.Message} ({error.Code})"),
        };

    private void PutMetadata(string targetPath, Dictionary<string, string>? meta)
    {
        meta ??= [];
        StorageMetadata.RemoveStandardKeys(meta);
        Await(Bucket.Annotate(targetPath, meta), CompleteWith);
    }

    private void CompleteWith(StoredFile file)
    {
        _metadata = new StorageMetadata(file.Name, file.Size, file.ContentType, file.Created, file.Updated, file.Md5);
        foreach (var (key, value) in file.Custom)
            _metadata.rawMetadata.TryAdd(key, value);
        RunProcessState(StorageProcess.Completed);
    }

    private void ReportProgress(long transferred, long total)
    {
        SetProgress(transferred, total);
        RunProcessState(StorageProcess.Processing);
    }

    private void Await<T>(BucketRequest<T> request, Action<T> onSuccess)
        where T : class =>
        GeneralCoroutine.WaitUntilReady(
            () => request.IsDone,
            () =>
            {
                if (request.Result is { } result)
                    onSuccess(result);
                else
                    RunProcessState(StorageProcess.Failed, ConvertVendorException(request.Fault));
            }
        );
}
