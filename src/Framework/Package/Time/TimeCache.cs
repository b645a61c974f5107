using Halvyn.Framework.Core;
using Newtonsoft.Json;

namespace Halvyn.Framework.Time;

/// <summary>The last known server time and the developer's time shift, kept for the next start.</summary>
public sealed class TimeCache
{
    public const string KEYWORD = "_Time_Cache_";

    [JsonProperty]
    private long _bufferTime;

    [JsonProperty]
    private long _serverTime;

    public long BufferTime => _bufferTime;

    public long LastCheck => _serverTime;

    public void Load() => StoredRecord.LoadInto(KEYWORD, this);

    public void Save() => StoredRecord.Save(KEYWORD, this);

    public void SetCache(long serverTime, long bufferTime) => (_serverTime, _bufferTime) = (serverTime, bufferTime);
}
