using Halvyn.Framework.Core;
using Halvyn.Framework.Parser;
using Newtonsoft.Json;

namespace Halvyn.Framework.RemoteData;

/// <summary>The last remote values, kept in the preferences. They hold only for the build that fetched them.</summary>
public sealed class RemoteDataCache
{
    public const string KEYWORD = "_RemoteData_Cache";

    // The save escapes the text once more, and has a bound to share with the progress; the game's own values take a
    // few kilobytes.
    private const int MaxCacheLength = 1024 * 1024;

    private static string RunningVersion => AppConfig.Instance.version.buildVersion;

    public void Save(RemoteDataItem item)
    {
        var cache = new CacheData
        {
            version = RunningVersion,
            data = [.. item.GetKeys().Select(key => new CacheItem { key = key, value = item.GetValue(key) })],
        };
        var text = FieldJSON.ToJSON(cache);
        if (text.Length > MaxCacheLength)
        {
            QDX.LogWarning(
                PackageType.RemoteData,
                $"The remote values take {text.Length} characters, more than the {MaxCacheLength} that the save keeps for them, and are used in this run only."
            );
            return;
        }

        Prefs.SetString(KEYWORD, text);
        Prefs.Flush();
    }

    /// <summary>An empty item when the cache is missing, unreadable or another build's.</summary>
    public RemoteDataItem Load()
    {
        if (Read() is not { data: { } entries } cache || cache.version != RunningVersion)
            return new RemoteDataItem();

        Dictionary<string, string> values = [];
        foreach (var entry in entries)
        {
            if (entry?.key is { } key)
                values.TryAdd(key, entry.value ?? "");
        }
        return new RemoteDataItem(values);
    }

    public void Clear()
    {
        Prefs.Delete(KEYWORD);
        Prefs.Flush();
    }

    private static CacheData? Read()
    {
        try
        {
            return FieldJSON.FromJSON<CacheData>(Prefs.GetString(KEYWORD));
        }
        catch (JsonException fault)
        {
            QDX.LogWarning(PackageType.RemoteData, $"The cache can't be read: {fault.Message}");
            return null;
        }
    }

    private sealed class CacheData
    {
        public string? version;
        public CacheItem?[]? data;
    }

    private sealed class CacheItem
    {
        public string? key;
        public string? value;
    }
}
