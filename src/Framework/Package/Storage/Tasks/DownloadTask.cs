using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

public sealed class DownloadTask : SingleStorageTask
{
    public DownloadTask(
        string path,
        OnByteComplete? onDownloadByteComplete,
        OnStorageFailed? onDownloadByteFailed,
        OnStorageProcess? onDownloadByteProcess
    )
        : base(StorageAction.DownloadByte, path, onDownloadByteFailed) =>
        (OnByteComplete, OnProcess) = (onDownloadByteComplete, onDownloadByteProcess);

    /// <summary>Fetches the file's metadata only.</summary>
    public DownloadTask(string path, OnStorageComplete? onComplete, OnStorageFailed? onFailed)
        : base(StorageAction.DownloadMetadata, path, onFailed) => OnMetadataComplete = onComplete;

    public OnByteComplete? OnByteComplete { get; set; }

    public OnStorageComplete? OnMetadataComplete { get; set; }

    public OnStorageProcess? OnProcess { get; set; }

    internal override void RunOn(StorageIntegrator integrator)
    {
        if (Mode == StorageAction.DownloadMetadata)
            integrator.DownloadMetadata(Path, OnMetadataComplete, OnFailed);
        else
            integrator.DownloadByte(Path, OnByteComplete, OnFailed, OnProcess);
    }
}
