/*
 * Ties the Facebook settings to the two paths their record is looked up under.
 */
using Halvyn.Framework.Core;

namespace Halvyn.Framework.Integrator.Facebook;

/// <summary>The settings for the social network.</summary>
public sealed class FacebookConfig : SdkConfig<FacebookAppConfig>
{
    public const string CUSTOM = "Facebook/FacebookConfig";
    public const string DEFAULT = "_Facebook_/FacebookConfig";

    /// <summary>
    /// Both arguments are strings, so swapping them would still compile.
    /// </summary>
    public static FacebookConfig GetInstance() => ConfigRecords.Get<FacebookConfig>(CUSTOM, DEFAULT);
}
