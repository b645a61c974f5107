namespace Halvyn.Framework.Leaderboard.Config;

public sealed class SimulationConfig
{
    /// <summary>Use the simulated vendor in place of the configured one.</summary>
    public bool enableSimulation;
}
