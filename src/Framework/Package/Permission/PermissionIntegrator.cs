using Halvyn.Services.Device;

namespace Halvyn.Framework.Permission;

/// <summary>Translates between the framework's permission names and states and the platform's.</summary>
public sealed class PermissionIntegrator
{
    public static string ToCode(CommonPermission permission) =>
        Enum.IsDefined(permission) ? $"android.permission.{permission}" : "";

    public PermissionState[] GetPermissionStates(string[] codes) =>
        [.. codes.Select(Permissions.Check).Select(ToState)];

    public PermissionState GetPermissionState(string[] codes) => Summarize(GetPermissionStates(codes));

    public void RequestPermissions(string[] codes, Action? onGranted, Action? onPrompted, Action? onDenied)
    {
        var callback = Summarize(Permissions.Request(codes).Select(ToState)) switch
        {
            PermissionState.GRANTED => onGranted,
            PermissionState.SHOULDASK => onPrompted,
            _ => onDenied,
        };
        callback?.Invoke();
    }

    public void OpenSettings() => Permissions.OpenSettings();

    private static PermissionState Summarize(IEnumerable<PermissionState> states) =>
        states.FirstOrDefault(state => state != PermissionState.GRANTED, PermissionState.GRANTED);

    private static PermissionState ToState(PermissionAnswer answer) =>
        answer switch
        {
            PermissionAnswer.Granted => PermissionState.GRANTED,
            PermissionAnswer.ShouldAsk => PermissionState.SHOULDASK,
            _ => PermissionState.DENIED,
        };
}
