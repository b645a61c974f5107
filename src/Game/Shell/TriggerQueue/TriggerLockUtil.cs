/*
 * Does the bit arithmetic on lock flags; the methods keep no state, so the caller has to store the
 * result.
 */
namespace Halvyn.Casual.KWX.TriggerQueue.Model;

public static class TriggerLockUtil
{
    public static TriggerLock AddLock(TriggerLock currentLock, TriggerLock addedLock) => currentLock | addedLock;

    /// <summary>
    /// Removing a flag that is not raised changes nothing.
    /// </summary>
    public static TriggerLock RemoveLock(TriggerLock currentLock, TriggerLock removedLock) =>
        currentLock & ~removedLock;

    /// <summary>Whether the two share at least one flag.</summary>
    public static bool IsContain(TriggerLock currentLock, TriggerLock checkedLock) => (currentLock & checkedLock) != 0;
}
