namespace Halvyn.Framework.Storage;

public sealed class UploadBulkTask(
    IEnumerable<UploadTask>? tasks,
    OnStorageCallback? onComplete,
    OnStorageFailed? onFailed,
    OnStorageCallback? onPartialCompletion
) : BulkStorageTask(StorageAction.BulkUpload, tasks, onComplete, onFailed, onPartialCompletion);
