namespace Halvyn.Framework.Storage;

/// <summary>Several tasks that run as one. It ends with one of its three callbacks, or with none if it is empty.</summary>
public abstract class BulkStorageTask(
    StorageAction mode,
    IEnumerable<SingleStorageTask>? tasks,
    OnStorageCallback? onComplete,
    OnStorageFailed? onFailed,
    OnStorageCallback? onPartialCompletion
) : StorageTask(mode, onFailed)
{
    public Queue<SingleStorageTask> Tasks { get; set; } = new(tasks ?? []);

    public OnStorageCallback? OnComplete { get; set; } = onComplete;

    public OnStorageCallback? OnPartialCompletion { get; set; } = onPartialCompletion;

    public void Add(SingleStorageTask task) => Tasks.Enqueue(task);
}
