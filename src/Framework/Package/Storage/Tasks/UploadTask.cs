using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

public sealed class UploadTask : SingleStorageTask
{
    public UploadTask(
        byte[] data,
        string path,
        Dictionary<string, string>? customMetadata,
        OnStorageComplete? onUploadByteComplete,
        OnStorageFailed? onUploadByteFailed,
        OnStorageProcess? onUploadByteProcess
    )
        : base(StorageAction.UploadByte, path, onUploadByteFailed) =>
        (Data, CustomMetadata, OnComplete, OnProcess) = (
            data,
            customMetadata,
            onUploadByteComplete,
            onUploadByteProcess
        );

    /// <summary>Replaces the file's custom metadata only.</summary>
    public UploadTask(
        string path,
        Dictionary<string, string>? customMetadata,
        OnStorageComplete? onComplete,
        OnStorageFailed? onFailed
    )
        : base(StorageAction.UploadMetadata, path, onFailed) =>
        (CustomMetadata, OnComplete) = (customMetadata, onComplete);

    public byte[] Data { get; set; } = [];

    public Dictionary<string, string>? CustomMetadata { get; set; }

    public OnStorageComplete? OnComplete { get; set; }

    public OnStorageProcess? OnProcess { get; set; }

    internal override void RunOn(StorageIntegrator integrator)
    {
        if (Mode == StorageAction.UploadMetadata)
            integrator.UploadMetadata(Path, CustomMetadata, OnComplete, OnFailed);
        else
            integrator.UploadByte(Data, Path, CustomMetadata, OnComplete, OnFailed, OnProcess);
    }
}
