using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>Runs the tasks of one bulk task while the main queue waits.</summary>
public sealed class StorageBulkHelper : StorageHelper
{
    private readonly BulkStorageTask _bulk;

    public StorageBulkHelper(StorageIntegrator integrator, BulkStorageTask bulk)
        : base(integrator)
    {
        _bulk = bulk;
        foreach (var task in bulk.Tasks)
            LoadTasktoQueue(task);
    }

    public TaskCompletion CompletionStatus { get; private set; } = TaskCompletion.Completed;

    public override void StartProcessing() => StartRun();

    protected override void CompleteProcess()
    {
        CompletionStatus =
            _taskCount == _numOfTaskCompleted ? TaskCompletion.Completed
            : _taskCount == _numOfTaskFailed ? TaskCompletion.Failed
            : TaskCompletion.Partial;
        QDX.Log(PackageType.Storage, $"{_bulk.Mode} ended as {CompletionStatus} after {Counts}");

        switch (CompletionStatus)
        {
            case TaskCompletion.Completed:
                _bulk.OnComplete?.Invoke();
                break;
            case TaskCompletion.Failed:
                _bulk.OnFailed?.Invoke(new StorageException(StorageExceptionCode.AllTaskFailed));
                break;
            case TaskCompletion.Partial:
                _bulk.OnPartialCompletion?.Invoke();
                break;
        }
    }
}
