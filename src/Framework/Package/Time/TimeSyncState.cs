/*
 * Names TimeManager's sync steps; only OutOfSync is fetched again on resume.
 */
namespace Halvyn.Framework.Time;

public enum TimeSyncState
{
    NotInitialized = 0,
    FetchingServerTime = 1,
    OnSync = 2,
    OutOfSync = 3,
    FailedToSync = 4,
}
