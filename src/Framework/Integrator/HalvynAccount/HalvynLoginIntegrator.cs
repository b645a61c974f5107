using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.HalvynAccount;

/// <summary>Our own login service, which has no SDK to start.</summary>
public sealed class HalvynLoginIntegrator : BaseIntegrator<HalvynLoginIntegrator>
{
    protected override void InitSDK() { }

    protected override void InitDebug() => HalvynLoginDebug.Init();
}
