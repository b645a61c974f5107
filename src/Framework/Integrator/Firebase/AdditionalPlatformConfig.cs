/*
 * Holds the custom domain for dynamic links, empty until set.
 */
namespace Halvyn.Framework.Integrator.Firebase;

public sealed class AdditionalPlatformConfig
{
    public string dynamicLinkCustomDomain = "";
}
