using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

public sealed class DeleteTask(string path, OnStorageCallback? onDeleteComplete, OnStorageFailed? onDeleteFailed)
    : SingleStorageTask(StorageAction.DeleteFile, path, onDeleteFailed)
{
    public OnStorageCallback? OnComplete { get; set; } = onDeleteComplete;

    internal override void RunOn(StorageIntegrator integrator) => integrator.DeleteFile(Path, OnComplete, OnFailed);
}
