/*
 * Adds extra login permissions to the Facebook vendor's settings and mirrors the SDK's app
 * settings. Refresh overwrites android and ios, so values entered here for those are lost, while
 * loginPermissions stays.
 */
using Halvyn.Framework.Integrator;
using Halvyn.Framework.Integrator.Facebook;

namespace Halvyn.Framework.Account.Config;

public sealed class FacebookAccountConfig : BaseAccountConfig
{
    public EnvironmentConfig<FacebookAppConfig> android = new();
    public EnvironmentConfig<FacebookAppConfig> ios = new();

    /// <summary>Asked for on top of the default ones.</summary>
    public List<string> loginPermissions = [];

    public override void Refresh()
    {
        var social = FacebookConfig.GetInstance();
        (android, ios) = (social.android, social.ios);
    }
}
