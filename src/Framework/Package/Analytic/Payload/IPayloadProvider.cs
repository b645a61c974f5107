namespace Halvyn.Framework.Analytic;

/// <summary>Adds standing parameters to every event.</summary>
public interface IPayloadProvider
{
    void PopulatePayload(EventPayload payload);
}
