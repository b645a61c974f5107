namespace Halvyn.Framework.Storage;

public enum StorageState
{
    NotInitialized = 0,
    Initializing = 1,
    InitializeFailed = 2,
    Ready = 3,
    ProcessingData = 4,
}
