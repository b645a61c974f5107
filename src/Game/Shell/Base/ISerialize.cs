namespace Halvyn.Casual.KWX;

/// <summary>Something that can describe itself in an activity payload. This is not its stored form.</summary>
public interface ISerialize
{
    /// <summary>Returns a new map, which the caller may change.</summary>
    Dictionary<string, object?> Serialize();
}
