/*
 * Loads the buff switches once and keeps them for later lookups; without a config object the list
 * is empty and every buff is off.
 */
using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Buff.Model;

/// <summary>The master switches of the buffs. One that isn't listed is off.</summary>
public sealed class BuffConfig
{
    public const string ResourcePath = "Config/BuffConfig";

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    private readonly List<BuffStatus> _buffStatus = [];

    public static BuffConfig Instance => field ??= Global.Database.LoadObject<BuffConfig>(ResourcePath) ?? new();

    /// <summary>
    /// The first entry for a buff decides if it is listed twice.
    /// </summary>
    public bool IsBuffEnable(BuffEnum buffType) =>
        _buffStatus.Find(status => status.Type == buffType)?.IsEnable ?? false;

    private sealed record BuffStatus(BuffEnum Type, bool IsEnable);
}
