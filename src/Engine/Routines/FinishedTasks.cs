using System.Collections.Concurrent;

namespace Halvyn.Engine;

/// <summary>
/// Tasks that routines wait for, and reading them once they have ended, so that the frame is never held up by one
/// that has not.
/// </summary>
public static class FinishedTasks
{
    private static readonly ConcurrentDictionary<Task, bool> _awaited = new();

    /// <summary>
    /// The awaited tasks that are still running. A host whose frames take no real time, as in a test, may let them
    /// finish between frames, as they would on a device while its frames go by.
    /// </summary>
    public static Task[] Running => [.. _awaited.Keys];

    /// <summary>Notes that a routine waits for the task: yield <c>Wait.Until(() => task.IsCompleted)</c>.</summary>
    public static T Awaited<T>(this T task)
        where T : Task
    {
        if (_awaited.TryAdd(task, true))
            task.ContinueWith(done => _awaited.TryRemove(done, out _), TaskScheduler.Default);
        return task;
    }

    /// <summary>The result of a task that has ended, or its fault as it was thrown.</summary>
    /// <exception cref="InvalidOperationException">The task is still running.</exception>
    public static T Finished<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException("The task is still running: wait until it has completed.");

#pragma warning disable RS0030 // The task has ended, so this cannot block.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
