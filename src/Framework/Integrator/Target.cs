namespace Halvyn.Framework.Integrator;

/// <summary>Whether an aggregator is the package's or the project's.</summary>
public enum Target
{
    Default = 0,
    Custom = 1,
}
