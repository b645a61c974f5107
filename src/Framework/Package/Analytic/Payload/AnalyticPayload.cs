namespace Halvyn.Framework.Analytic;

/// <summary>The payload providers. The caller's keys win over theirs, and an earlier provider's over a later one's.</summary>
public sealed class AnalyticPayload
{
    private readonly List<IPayloadProvider> providers = [];

    public void AddPayloadProvider(IPayloadProvider provider)
    {
        if (!providers.Contains(provider))
            providers.Add(provider);
    }

    public void RemovePayloadProvider(IPayloadProvider provider) => providers.Remove(provider);

    /// <summary>Fills in the caller's own payload, or a new one when there is none.</summary>
    public EventPayload Populate(EventPayload? payload)
    {
        payload ??= new EventPayload();
        foreach (var provider in providers)
            provider.PopulatePayload(payload);
        return payload;
    }
}
