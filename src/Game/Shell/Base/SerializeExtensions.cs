namespace Halvyn.Casual.KWX;

public static class SerializeExtensions
{
    /// <summary>Merges the models' payloads into one; where two share a key, the later model wins.</summary>
    public static Dictionary<string, object?> SerializeAll(this IEnumerable<ISerialize> models)
    {
        var merged = new Dictionary<string, object?>();
        foreach (var (key, value) in models.SelectMany(model => model.Serialize()))
            merged[key] = value;
        return merged;
    }
}
