namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>A record of tuning values, whose initialisers are the built-in defaults.</summary>
public abstract class BaseConfig
{
    public virtual void Init() { }
}
