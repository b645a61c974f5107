namespace Halvyn.Framework.Analytic;

/// <summary>The parameters of one event: numbers, booleans, enumeration values and texts.</summary>
public sealed class EventPayload
{
    private readonly Dictionary<string, object> data = [];

    /// <summary>The first value given for a key stays, and a null one is skipped.</summary>
    public void Add(string key, object? value)
    {
        if (value is not null)
            data.TryAdd(key, value);
    }

    public Dictionary<string, object> GetData() => data;
}
