using Halvyn.Framework.Parser;

namespace Halvyn.Casual.KWX.Base;

/// <summary>Base of the game's models.</summary>
public abstract class BaseModel : ISerialize
{
    /// <summary>Unless overridden, the payload is the whole model as JSON text under "json".</summary>
    public virtual Dictionary<string, object?> Serialize() => new() { ["json"] = JSONParser.ToJSON(this, false) };
}
