namespace Halvyn.Framework.Storage;

public abstract class StorageTask(StorageAction mode, OnStorageFailed? onFailed)
{
    public StorageAction Mode { get; } = mode;

    public OnStorageFailed? OnFailed { get; set; } = onFailed;
}
