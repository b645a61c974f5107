namespace Halvyn.Framework.Integrator;

/// <summary>Base of the SDKs' configuration records. The game reads only <see cref="android"/>.</summary>
public abstract class SdkConfig<TApp>
    where TApp : new()
{
    /// <summary>Tells the record from the others in a <see cref="BaseConfigAggregator{TSelf,TConfig,TApp}"/>.</summary>
    public string name = "";

    public EnvironmentConfig<TApp> android = new();
    public EnvironmentConfig<TApp> ios = new();

    public TApp Get(Core.Environment environment) => android.Get(environment);
}
