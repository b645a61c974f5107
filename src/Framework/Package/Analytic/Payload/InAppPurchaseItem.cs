/*
 * Describes a real-money purchase and turns it into event parameters; a null Id or Currency is
 * left out, key and all.
 */
namespace Halvyn.Framework.Analytic;

/// <summary>A purchase with real money.</summary>
public sealed record InAppPurchaseItem(string Id, string Currency, float Price)
{
    public EventPayload GetPayload()
    {
        var payload = new EventPayload();
        payload.Add("id", Id);
        payload.Add("currency", Currency);
        payload.Add("price", Price);
        return payload;
    }
}
