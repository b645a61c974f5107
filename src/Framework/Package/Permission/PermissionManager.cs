using Halvyn.Framework.Core;

namespace Halvyn.Framework.Permission;

/// <summary>
/// Checks and requests run-time permissions, also before <see cref="Init"/>. The state of several is the first that
/// isn't granted, and a request runs exactly one of its callbacks before it returns.
/// </summary>
public sealed class PermissionManager : BaseManager<PermissionManager>
{
    private readonly PermissionIntegrator _integrator = new();

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        new PermissionDebug(this).Init();
    }

    public PermissionState GetPermissionState(string code) => GetPermissionState([code]);

    public PermissionState GetPermissionState(CommonPermission code) => GetPermissionState([code]);

    public PermissionState GetPermissionState(string[] codes) => _integrator.GetPermissionState(codes);

    public PermissionState GetPermissionState(CommonPermission[] codes) => GetPermissionState(ToCodes(codes));

    public PermissionState[] GetPermissionStates(string[] codes) => _integrator.GetPermissionStates(codes);

    public PermissionState[] GetPermissionStates(CommonPermission[] codes) => GetPermissionStates(ToCodes(codes));

    public void RequestPermission(
        string code,
        Action? onGranted = null,
        Action? onPrompted = null,
        Action? onDenied = null
    ) => RequestPermissions([code], onGranted, onPrompted, onDenied);

    public void RequestPermission(
        CommonPermission code,
        Action? onGranted = null,
        Action? onPrompted = null,
        Action? onDenied = null
    ) => RequestPermissions([code], onGranted, onPrompted, onDenied);

    public void RequestPermissions(
        string[] codes,
        Action? onGranted = null,
        Action? onPrompted = null,
        Action? onDenied = null
    ) => _integrator.RequestPermissions(codes, onGranted, onPrompted, onDenied);

    public void RequestPermissions(
        CommonPermission[] codes,
        Action? onGranted = null,
        Action? onPrompted = null,
        Action? onDenied = null
    ) => RequestPermissions(ToCodes(codes), onGranted, onPrompted, onDenied);

    public void OpenSetting() => _integrator.OpenSettings();

    private static string[] ToCodes(CommonPermission[] permissions) =>
        [.. permissions.Select(PermissionIntegrator.ToCode)];
}
