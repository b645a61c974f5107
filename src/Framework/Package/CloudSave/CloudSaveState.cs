/*
 * Phases of the integrator, whose AutoLoad and AutoSave go ahead only from Ready.
 */
namespace Halvyn.Framework.CloudSave;

public enum CloudSaveState
{
    NotInitialized = 0,
    Initializing = 1,
    Ready = 2,
    Saving = 3,
    FailedToSave = 4,
    SaveSuccess = 5,
    Loading = 6,
    FailedToLoad = 7,
    LoadSuccess = 8,
}
