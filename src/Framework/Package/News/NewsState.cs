/*
 * Names the steps that loading the news goes through, and the callback that reports them.
 */
namespace Halvyn.Framework.News;

/// <summary>
/// The numbers don't follow the order of the steps: ProcessingImage (8) is set before LoadingCache
/// (5) and Ready (7). Compare for equality, not by size.
/// </summary>
public enum NewsState
{
    NotInitialized = 0,
    Initializing = 1,
    Initialized = 2,
    FetchingHeader = 3,
    DownloadingImage = 4,
    LoadingCache = 5,
    Empty = 6,
    Ready = 7,
    ProcessingImage = 8,
    LoadFromTemp = 9,
}

public delegate void OnNewsStateChanged(NewsState state);
