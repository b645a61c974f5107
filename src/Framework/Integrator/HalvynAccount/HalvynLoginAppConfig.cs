/*
 * Holds one environment's settings for the login service: app name, app id and developer key.
 */
namespace Halvyn.Framework.Integrator.HalvynAccount;

public sealed class HalvynLoginAppConfig
{
    public string appName = "";
    public string appId = "";
    public string devKey = "";
}
