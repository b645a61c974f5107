namespace Halvyn.Framework.Storage;

public sealed class DownloadBulkTask(
    IEnumerable<DownloadTask>? tasks,
    OnStorageCallback? onComplete,
    OnStorageFailed? onFailed,
    OnStorageCallback? onPartialCompletion
) : BulkStorageTask(StorageAction.BulkDownload, tasks, onComplete, onFailed, onPartialCompletion);
