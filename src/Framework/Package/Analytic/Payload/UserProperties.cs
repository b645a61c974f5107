/// <summary>Facts about the player that analytics vendors attach to all later events.</summary>
public sealed class UserProperties
{
    private readonly Dictionary<string, object?> data = [];

    public void Add(string key, object? value) => data[key] = value;

    public Dictionary<string, object?> GetData() => data;
}
