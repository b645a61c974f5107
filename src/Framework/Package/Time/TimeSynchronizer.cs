namespace Halvyn.Framework.Time;

/// <summary>Derives the trusted time from the device's clock and its distance from the server's.</summary>
public sealed class TimeSynchronizer
{
    private TimeCache _cache = new();

    public bool IsTimeSynced { get; private set; }

    /// <summary>The server's time plus the buffer. It stands still while not synced.</summary>
    public long Now { get; private set; }

    public long CurrentServerTime { get; private set; }

    public long CurrentDeviceTime { get; private set; }

    /// <summary>What the server said at the last successful fetch.</summary>
    public long BenchmarkServerTime { get; private set; }

    /// <summary>What the device said at the last successful fetch.</summary>
    public long BenchmarkDeviceTime { get; private set; }

    public long OffsetTime => BenchmarkServerTime - BenchmarkDeviceTime;

    /// <summary>The developer's time shift.</summary>
    public long BufferTime { get; private set; }

    public void Init(TimeCache cache)
    {
        _cache = cache;
        BufferTime = cache.BufferTime;
        CurrentServerTime = cache.LastCheck;
        Now = CurrentServerTime + BufferTime;
    }

    public void SyncServerTime(long serverTime)
    {
        BenchmarkServerTime = serverTime;
        BenchmarkDeviceTime = TimeUtil.GetCurrentDeviceTime();
        IsTimeSynced = true;
        Refresh();
    }

    public void Refresh()
    {
        if (!IsTimeSynced)
            return;

        CurrentDeviceTime = TimeUtil.GetCurrentDeviceTime();
        CurrentServerTime = CurrentDeviceTime + OffsetTime;
        Now = CurrentServerTime + BufferTime;
    }

    public void Unsync() => IsTimeSynced = false;

    public void AddBufferTime(long miliseconds) => SetBufferTime(BufferTime + miliseconds);

    public void ResetBufferTime() => SetBufferTime(0);

    public void SaveToCache()
    {
        _cache.SetCache(CurrentServerTime, BufferTime);
        _cache.Save();
    }

    private void SetBufferTime(long miliseconds)
    {
        BufferTime = miliseconds;
        Refresh();
        SaveToCache();
    }
}
