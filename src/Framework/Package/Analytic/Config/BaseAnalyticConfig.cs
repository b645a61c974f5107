namespace Halvyn.Framework.Analytic.Config;

/// <summary>One vendor's switches.</summary>
public abstract class BaseAnalyticConfig
{
    /// <summary>Whether the vendor is created at all.</summary>
    public bool enableInitialize = true;

    /// <summary>Whether it is sent anything once its SDK has started.</summary>
    public bool enableSendEvent = true;

    /// <summary>Copies the settings of the vendor's SDK, if it has one, for editing tools to show.</summary>
    public virtual void Refresh() { }
}
