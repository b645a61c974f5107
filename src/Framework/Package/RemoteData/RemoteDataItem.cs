namespace Halvyn.Framework.RemoteData;

/// <summary>Remote values by key.</summary>
public sealed class RemoteDataItem(Dictionary<string, string>? data = null)
{
    private readonly Dictionary<string, string> _data = data ?? [];

    public bool IsEmpty => _data.Count == 0;

    public bool HasKey(string key) => _data.ContainsKey(key);

    public string[] GetKeys() => [.. _data.Keys];

    /// <summary>The empty text for a key that is absent.</summary>
    public string GetValue(string key) => _data.GetValueOrDefault(key, "");
}
