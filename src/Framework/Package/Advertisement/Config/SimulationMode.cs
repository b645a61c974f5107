namespace Halvyn.Framework.Advertisement.Config;

/// <summary>How the simulated vendor's adverts end.</summary>
public enum SimulationMode
{
    AlwaysSuccess,
    AlwaysClicked,
    AlwaysFail,
    NoInternet,
}
