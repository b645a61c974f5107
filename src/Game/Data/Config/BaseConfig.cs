using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A record of tuning values, whose initialisers are the built-in defaults. A stored null keeps the default.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public abstract class BaseConfig
{
    public virtual void Init() { }
}
