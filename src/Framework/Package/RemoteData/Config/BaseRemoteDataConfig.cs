namespace Halvyn.Framework.RemoteData.Config;

public abstract class BaseRemoteDataConfig
{
    /// <summary>Copies the settings of the vendor's SDK, for editing tools to show.</summary>
    public abstract void Refresh();
}
