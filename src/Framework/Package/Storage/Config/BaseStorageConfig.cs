namespace Halvyn.Framework.Storage.Config;

public abstract class BaseStorageConfig
{
    public bool isEnabled;

    /// <summary>Copies the settings of the vendor's SDK, for editing tools to show.</summary>
    public abstract void Refresh();
}
