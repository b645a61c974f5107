using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A record of tuning values, whose initialisers are the built-in defaults. A stored null keeps the default.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public abstract class BaseConfig
{
    public virtual void Init() { }

    /// <summary>A negative price would pay the player, and a negative reward would rob them.</summary>
    protected static string? FindNegative(params int[] amounts) =>
        amounts.Any(amount => amount < 0) ? "a price or a reward is negative." : null;
}
