namespace Halvyn.Framework.Purchasing.Config;

/// <summary>How the simulated vendor's purchases end.</summary>
public enum SimulationMode
{
    AlwaysSuccess,
    AlwaysFail,
    AlwaysPending,
}
