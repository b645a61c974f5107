using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Config;
using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>
/// Moves files to and from the cloud file store, one at a time and in the order asked. A task reports its outcome once,
/// on a later frame; only the refusal before <see cref="Init"/> comes inside the call.
/// </summary>
public sealed class StorageManager : BaseManager<StorageManager>
{
    private StorageMainHelper? _helper;

    public bool IsInitialized => _helper is not null;

    /// <summary>False also while a task is under way. Tasks may be submitted all the same.</summary>
    public bool IsReady => State == StorageState.Ready;

    public bool IsInitializedAndReady => IsInitialized && IsReady;

    public StorageState State => _helper?.State ?? StorageState.NotInitialized;

    public void Init()
    {
        if (IsInitialized)
            return;

        var config = StorageConfig.Instance;
        _helper = new StorageMainHelper(StorageVendor.GetVendorIntegrator(config.vendorUsed));
        new StorageDebug(this).Init();
        _helper.InitIntegrator(config);
    }

    public void UploadByte(
        byte[] data,
        string path,
        Dictionary<string, string>? customMetadata = null,
        OnStorageComplete? onComplete = null,
        OnStorageFailed? onFailed = null,
        OnStorageProcess? onProcess = null
    ) => StartProcessing(new UploadTask(data, path, customMetadata, onComplete, onFailed, onProcess));

    /// <summary>A missing file fails with <see cref="StorageExceptionCode.FileNotFound"/>.</summary>
    public void DownloadByte(
        string path,
        OnByteComplete? onComplete = null,
        OnStorageFailed? onFailed = null,
        OnStorageProcess? onProcess = null
    ) => StartProcessing(new DownloadTask(path, onComplete, onFailed, onProcess));

    public void DeleteFile(string path, OnStorageCallback? onComplete = null, OnStorageFailed? onFailed = null) =>
        StartProcessing(new DeleteTask(path, onComplete, onFailed));

    public void UploadBulk(
        OnStorageCallback? onBulkComplete,
        OnStorageFailed? onBulkFailed,
        OnStorageCallback? onBulkPartialCompletion,
        params UploadTask[] tasks
    ) => StartProcessing(new UploadBulkTask(tasks, onBulkComplete, onBulkFailed, onBulkPartialCompletion));

    public void DownloadBulk(
        OnStorageCallback? onBulkComplete,
        OnStorageFailed? onBulkFailed,
        OnStorageCallback? onBulkPartialCompletion,
        params DownloadTask[] tasks
    ) => StartProcessing(new DownloadBulkTask(tasks, onBulkComplete, onBulkFailed, onBulkPartialCompletion));

    public void DeleteBulk(
        OnStorageCallback? onBulkComplete,
        OnStorageFailed? onBulkFailed,
        OnStorageCallback? onBulkPartialCompletion,
        params DeleteTask[] tasks
    ) => StartProcessing(new DeleteBulkTask(tasks, onBulkComplete, onBulkFailed, onBulkPartialCompletion));

    public void StartProcessing(StorageTask task)
    {
        LoadTasktoHelper(task);
        _helper?.StartProcessing();
    }

    /// <summary>Queues a task without starting a run.</summary>
    public void LoadTasktoHelper(StorageTask task)
    {
        if (_helper is not null)
        {
            _helper.LoadTasktoQueue(task);
            return;
        }

        LogWarning(PackageType.Storage, $"Failed to {task.Mode} because Storage is not Initialized");
        task.OnFailed?.Invoke(new StorageException(StorageExceptionCode.PackageNotInitialized));
    }
}
