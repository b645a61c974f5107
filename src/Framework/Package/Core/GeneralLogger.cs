/*
 * Words the errors for a missing integrator or dependency and hands them straight to Logger.Error.
 * The methods only log, so a caller that can't go on has to stop by itself. The argument types
 * choose the LogMissingDependency overload.
 */
namespace Halvyn.Framework.Core;

/// <summary>Errors about a wrongly assembled build. They bypass <see cref="QDX"/>, so no build mode silences them.</summary>
public static class GeneralLogger
{
    public static void LogIntegratorNotFound(ThirdpartyVendor vendor) =>
        Logger.Error(
            $"Integrator Not Found. You are using {vendor} without including its Integrator. "
                + "Please include Integrator to Initialize SDK correctly"
        );

    /// <summary>
    /// The one in need comes first and the missing one second; both have the same type, so the
    /// compiler won't notice a swap.
    /// </summary>
    public static void LogMissingDependency(ThirdpartyVendor vendor, ThirdpartyVendor dependency) =>
        Logger.Error(
            $"Missing Dependency : {vendor} Integrator require {dependency} to work correctly. "
                + "Otherwise it might cause crash"
        );

    public static void LogMissingDependency(PackageType package, PackageType dependency) =>
        Logger.Error(
            $"Missing Dependency : {package} Package require {dependency} to work correctly. "
                + "Otherwise some feature cannot work correctly, or it might not work at all"
        );

    /// <summary>
    /// Here the package can't work at all, whereas a missing package may cost only some features.
    /// </summary>
    public static void LogMissingDependency(PackageType package, ThirdpartyVendor vendor) =>
        Logger.Error(
            $"Missing Dependency : {package} Package require {vendor} Plugin to work correctly. "
                + "Otherwise it cannot work at all"
        );
}
