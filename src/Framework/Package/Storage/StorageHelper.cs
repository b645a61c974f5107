using Halvyn.Framework.Core;
using Halvyn.Framework.Storage.Integrator;

namespace Halvyn.Framework.Storage;

/// <summary>Runs a queue of tasks one at a time, because the integrator holds the callbacks of one operation only.</summary>
public abstract class StorageHelper(StorageIntegrator integrator)
{
    private readonly Queue<StorageTask> _taskQueue = [];
    private bool _isDoingTask;

    protected readonly StorageIntegrator _integrator = integrator;
    protected int _taskCount;
    protected int _numOfTaskCompleted;
    protected int _numOfTaskFailed;
    protected int _numOfTaskPartiallyCompleted;

    public StorageState State => _integrator.State;

    public bool IsReady => State == StorageState.Ready;

    public bool IsTaskQueueEmpty => _taskQueue.Count == 0;

    public bool IsRunning { get; private set; }

    protected string Counts =>
        $"{_taskCount} tasks: {_numOfTaskCompleted} completed, {_numOfTaskFailed} failed, "
        + $"{_numOfTaskPartiallyCompleted} partial";

    public abstract void StartProcessing();

    public void LoadTasktoQueue(StorageTask task)
    {
        if (IsRunning)
            _taskCount++;
        _taskQueue.Enqueue(task);
    }

    public void UploadMetadata(
        string path,
        Dictionary<string, string>? customMetadata,
        OnStorageComplete? onComplete,
        OnStorageFailed? onFailed
    ) => DoProcess(new UploadTask(path, customMetadata, onComplete, onFailed));

    public void DownloadMetadata(string path, OnStorageComplete? onComplete, OnStorageFailed? onFailed) =>
        DoProcess(new DownloadTask(path, onComplete, onFailed));

    protected abstract void CompleteProcess();

    protected void StartRun()
    {
        if (IsRunning || IsTaskQueueEmpty)
            return;

        IsRunning = true;
        _taskCount = _taskQueue.Count;
        _numOfTaskCompleted = _numOfTaskFailed = _numOfTaskPartiallyCompleted = 0;
        GeneralCoroutine.StartCoroutine(RunQueue());
    }

    protected void OnTaskCompletion(TaskCompletion status)
    {
        switch (status)
        {
            case TaskCompletion.Completed:
                _numOfTaskCompleted++;
                break;
            case TaskCompletion.Partial:
                _numOfTaskPartiallyCompleted++;
                break;
            case TaskCompletion.Failed:
                _numOfTaskFailed++;
                break;
        }
        _isDoingTask = false;
    }

    private IEnumerable<Wait> RunQueue()
    {
        while (_taskQueue.TryDequeue(out var task))
        {
            _isDoingTask = true;
            ProcessTask(task);
            yield return Wait.Until(() => !_isDoingTask && IsReady);
        }

        IsRunning = false;
        CompleteProcess();
    }

    private void ProcessTask(StorageTask task)
    {
        if (task is BulkStorageTask bulk)
            GeneralCoroutine.StartCoroutine(RunBulk(bulk));
        else
            DoProcess((SingleStorageTask)task);
    }

    private IEnumerable<Wait> RunBulk(BulkStorageTask bulk)
    {
        var runner = new StorageBulkHelper(_integrator, bulk);
        runner.StartProcessing();
        yield return Wait.Until(() => !runner.IsRunning);
        OnTaskCompletion(runner.CompletionStatus);
    }

    private void DoProcess(SingleStorageTask task)
    {
        if (!IsReady)
        {
            QDX.LogWarning(PackageType.Storage, $"Failed to {task.Mode} because Storage is not Ready");
            Guard.Run(() => task.OnFailed?.Invoke(new StorageException(StorageExceptionCode.StorageNotReady)));
            OnTaskCompletion(TaskCompletion.Failed);
            return;
        }

        QDX.Log(PackageType.Storage, $"Processing {task.Mode}");
        _integrator.OnTaskProcessed = OnTaskCompletion;
        task.RunOn(_integrator);
    }
}
