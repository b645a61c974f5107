namespace Halvyn.Framework.Analytic;

/// <summary>A purchase with one of the game's own currencies.</summary>
public sealed record VirtualItem(string Id, string Type, string Currency, float Price)
{
    public EventPayload GetPayload()
    {
        var payload = new EventPayload();
        payload.Add("id", Id);
        payload.Add("type", Type);
        payload.Add("currency", Currency);
        payload.Add("price", Price);
        return payload;
    }
}
