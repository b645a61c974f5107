namespace Halvyn.Framework.Integrator;

/// <summary>One platform's settings for an SDK, in a sandbox and a production form.</summary>
public sealed class EnvironmentConfig<TApp>
    where TApp : new()
{
    public TApp sandbox = new();
    public TApp production = new();

    public TApp Get(Core.Environment environment) => environment == Core.Environment.Production ? production : sandbox;
}
