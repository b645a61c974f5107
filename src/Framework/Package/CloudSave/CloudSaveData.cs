using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Framework.CloudSave;

/// <summary>The cloud-save document: the game's data, a preview of it, and one text per provider.</summary>
public class CloudSaveData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<string, string> _extra = [];

    public string? CloudData { get; set; }

    public string? CloudPreview { get; set; }

    public void SetData(string? cloudData, string? cloudPreview) =>
        (CloudData, CloudPreview) = (cloudData, cloudPreview);

    /// <summary>Refuses an empty keyword, empty data and a keyword that is already there.</summary>
    public bool AppendData(string? keyword, string? data) =>
        !string.IsNullOrEmpty(keyword) && !string.IsNullOrEmpty(data) && _extra.TryAdd(keyword, data);

    public string? GetData(string keyword) => _extra.GetValueOrDefault(keyword);

    /// <summary>The providers' ids, or null when there are none.</summary>
    public string[]? GetKeywords() => _extra.Count == 0 ? null : [.. _extra.Keys];

    public virtual string Serialize() => JSONParser.ToJSON(this);

    public virtual void Deserialize(string? str) => JSONParser.FromJSONOverwrite(str, this);
}
