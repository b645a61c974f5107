using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Config;

namespace Halvyn.Framework.Storage.Integrator;

/// <summary>
/// Base of the storage vendors. A vendor reports each operation through <see cref="RunProcessState"/>: first
/// <c>Preparing</c>, last exactly one <c>Completed</c> or <c>Failed</c>.
/// </summary>
public abstract class StorageIntegrator
{
    private StorageAction _actionMode;
    private Action? _onComplete;
    private OnStorageFailed? _onFailed;
    private OnStorageProcess? _onProcess;
    private byte[] _data = [];
    private long _processedDataBytes;
    private long _totalDataBytes = 1;

    protected StorageConfig _config = new();
    protected StorageMetadata _metadata = new();

    public event OnStorageStateChanged? OnStateChanged;

    /// <summary>Belongs to the queue runner whose task is under way.</summary>
    public OnStorageTaskProcessed? OnTaskProcessed { get; set; }

    public StorageState State { get; private set; }

    public void Init(StorageConfig config)
    {
        _config = config;
        SetState(StorageState.Initializing);
        InitSDK();
    }

    public virtual void UploadByte(
        byte[] data,
        string targetPath,
        Dictionary<string, string>? customMetadata,
        OnStorageComplete? onComplete,
        OnStorageFailed? onFailed,
        OnStorageProcess? onProcess
    )
    {
        Log($"Uploading Byte to {targetPath}");
        SetProcessCallback(StorageAction.UploadByte, () => onComplete?.Invoke(_metadata), onFailed, onProcess);
        UploadByteProcess(data, targetPath, customMetadata);
    }

    public virtual void DownloadByte(
        string targetPath,
        OnByteComplete? onComplete,
        OnStorageFailed? onFailed,
        OnStorageProcess? onProcess
    )
    {
        Log($"Downloading Byte from {targetPath}");
        SetProcessCallback(StorageAction.DownloadByte, () => onComplete?.Invoke(_metadata, _data), onFailed, onProcess);
        DownloadByteProcess(targetPath);
    }

    public virtual void DeleteFile(string targetPath, OnStorageCallback? onComplete, OnStorageFailed? onFailed)
    {
        Log($"Deleting Data from {targetPath}");
        SetProcessCallback(StorageAction.DeleteFile, () => onComplete?.Invoke(), onFailed);
        DeleteFileProcess(targetPath);
    }

    public virtual void UploadMetadata(
        string targetPath,
        Dictionary<string, string>? meta,
        OnStorageComplete? onComplete,
        OnStorageFailed? onFailed
    )
    {
        Log($"Uploading metadata to {targetPath}");
        SetProcessCallback(StorageAction.UploadMetadata, () => onComplete?.Invoke(_metadata), onFailed);
        UploadMetadataProcess(targetPath, meta);
    }

    public virtual void DownloadMetadata(string targetPath, OnStorageComplete? onComplete, OnStorageFailed? onFailed)
    {
        Log($"Downloading metadata from {targetPath}");
        SetProcessCallback(StorageAction.DownloadMetadata, () => onComplete?.Invoke(_metadata), onFailed);
        DownloadMetadataProcess(targetPath);
    }

    protected abstract void InitSDK();

    protected abstract void UploadByteProcess(byte[] data, string targetPath, Dictionary<string, string>? meta);

    protected abstract void DownloadByteProcess(string targetPath);

    protected abstract void UploadMetadataProcess(string targetPath, Dictionary<string, string>? meta);

    protected abstract void DownloadMetadataProcess(string targetPath);

    protected abstract void DeleteFileProcess(string targetPath);

    protected virtual void InitializeSuccess() => SetState(StorageState.Ready);

    protected virtual void SetState(StorageState state)
    {
        State = state;
        OnStateChanged?.Invoke(state);
    }

    // The callers' callbacks are guarded: one that throws must not leave the store busy for good.
    protected virtual void RunProcessState(StorageProcess state, StorageException? exception = null)
    {
        switch (state)
        {
            case StorageProcess.Preparing:
                SetState(StorageState.ProcessingData);
                SetProgress(0, 1);
                break;
            case StorageProcess.Processing:
                Guard.Run(() => _onProcess?.Invoke(_processedDataBytes, _totalDataBytes));
                break;
            case StorageProcess.Completed:
                EndTask(TaskCompletion.Completed);
                Log($"Process {_actionMode} complete");
                Guard.Run(_onComplete);
                break;
            case StorageProcess.Failed:
                EndTask(TaskCompletion.Failed);
                exception ??= new StorageException(StorageExceptionCode.IntegratorVendorError);
                Log($"Process failed with exception {exception.code} (message: {exception.message})");
                Guard.Run(() => _onFailed?.Invoke(exception));
                break;
            case StorageProcess.Idle:
                SetState(StorageState.Ready);
                break;
        }
    }

    protected void SetProgress(long processedByte, long totalByte) =>
        (_processedDataBytes, _totalDataBytes) = (processedByte, totalByte);

    protected void CompleteProgress() => _processedDataBytes = _totalDataBytes;

    protected void SetResultData(byte[] data) => _data = data;

    private void SetProcessCallback(
        StorageAction storageAction,
        Action onComplete,
        OnStorageFailed? onStorageFailed,
        OnStorageProcess? onStorageProcess = null
    ) =>
        (_actionMode, _onComplete, _onFailed, _onProcess) = (
            storageAction,
            onComplete,
            onStorageFailed,
            onStorageProcess
        );

    private void EndTask(TaskCompletion status)
    {
        OnTaskProcessed?.Invoke(status);
        GeneralCoroutine.CallNextFrame(() => RunProcessState(StorageProcess.Idle));
    }

    private static void Log(string message) => QDX.Log(PackageType.Storage, message);
}
