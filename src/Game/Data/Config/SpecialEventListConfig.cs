using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The special events, running or not.</summary>
public sealed class SpecialEventListConfig : BaseConfig, ICheckedContent
{
    [JsonProperty(Required = Required.DisallowNull, NullValueHandling = NullValueHandling.Include)]
    private readonly OrderedDictionary<string, SpecialEventConfig> _eventDict = [];

    /// <summary>Replaces all rows. A repeated id keeps its first place and its last row.</summary>
    public void SetData(IEnumerable<SpecialEventConfig> rows)
    {
        _eventDict.Clear();
        foreach (var row in rows)
            _eventDict[row.EventId] = row;
    }

    public SpecialEventConfig? GetEventConfig(string eventId) => _eventDict.GetValueOrDefault(eventId);

    public SpecialEventConfig[] GetAllEventConfigs() => [.. _eventDict.Values.Where(row => row is not null)];

    public string? FindFault() => GetAllEventConfigs().FindFault();
}
