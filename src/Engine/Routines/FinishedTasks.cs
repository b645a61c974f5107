namespace Halvyn.Engine;

/// <summary>Reads tasks that have ended, so that the frame can never be held up by one that has not.</summary>
public static class FinishedTasks
{
    /// <summary>The result of a task that has ended, or its fault as it was thrown.</summary>
    /// <remarks>Yield <c>Wait.Until(() => task.IsCompleted)</c> from a routine first.</remarks>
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
