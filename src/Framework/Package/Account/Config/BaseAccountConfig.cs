namespace Halvyn.Framework.Account.Config;

public abstract class BaseAccountConfig
{
    public bool isEnabled = true;

    /// <summary>Copies the settings of the vendor's SDK, for editing tools to show.</summary>
    public abstract void Refresh();
}
