/*
 * Holds one environment's Facebook app name, id and client token.
 */
namespace Halvyn.Framework.Integrator.Facebook;

public sealed class FacebookAppConfig
{
    public string appName = "";
    public string appId = "";
    public string clientToken = "";
}
