namespace Halvyn.Framework.Storage;

public sealed class DeleteBulkTask(
    IEnumerable<DeleteTask>? tasks,
    OnStorageCallback? onComplete,
    OnStorageFailed? onFailed,
    OnStorageCallback? onPartialCompletion
) : BulkStorageTask(StorageAction.BulkDelete, tasks, onComplete, onFailed, onPartialCompletion);
