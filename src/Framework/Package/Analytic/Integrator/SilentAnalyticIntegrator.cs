/*
 * Fills the three abstract methods with empty bodies, which the four vendors below inherit
 * unchanged. Errors and purchases stay silent too, because the base class either does nothing for
 * them or routes them through TrackEvent.
 */
using Halvyn.Framework.Analytic.Config;

namespace Halvyn.Framework.Analytic.Integrator;

/// <summary>A vendor whose SDK this game leaves out: it accepts everything and sends nothing.</summary>
public abstract class SilentAnalyticIntegrator : AnalyticIntegrator
{
    public override void Init(AnalyticConfig config) { }

    public override void TrackEvent(string eventName, EventPayload? eventPayload) { }

    public override void TrackEvent(string eventName, float eventValue) { }
}

public sealed class AppsflyerAnalyticIntegrator : SilentAnalyticIntegrator;

public sealed class HalvynAnalyticIntegrator : SilentAnalyticIntegrator;

public sealed class PellatroAnalyticIntegrator : SilentAnalyticIntegrator;

public sealed class SingularAnalyticIntegrator : SilentAnalyticIntegrator;
