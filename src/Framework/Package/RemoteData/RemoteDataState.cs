namespace Halvyn.Framework.RemoteData;

public enum RemoteDataState
{
    NotInitialized = 0,
    Initializing = 1,
    InitializeFailed = 2,
    FetchingData = 3,
    FetchDataFailed = 4,
    Timeout = 5,
    DataReady = 6,
}

public delegate void OnRemoteDataStateChanged(RemoteDataState state);
