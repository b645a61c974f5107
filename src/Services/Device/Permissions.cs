namespace Halvyn.Services.Device;

/// <summary>Stands in for the phone's permissions: whatever is asked for is granted until the game closes.</summary>
public static class Permissions
{
    private static readonly Dictionary<string, PermissionAnswer> Answers = new() { [""] = PermissionAnswer.Denied };

    public static PermissionAnswer Check(string permission) =>
        Answers.GetValueOrDefault(permission, PermissionAnswer.ShouldAsk);

    public static PermissionAnswer[] Request(string[] permissions)
    {
        var newlyGranted = permissions.Count(permission => Answers.TryAdd(permission, PermissionAnswer.Granted));
        if (newlyGranted > 0)
            Toast.Show(Launch.Text("Permission granted (simulated).", "Izin diberikan (simulasi)."));
        return [.. permissions.Select(Check)];
    }

    /// <summary>Fixes an answer, as the player would in the phone's settings; requests no longer change it.</summary>
    public static void Set(string permission, PermissionAnswer answer) => Answers[permission] = answer;

    public static void OpenSettings() =>
        Toast.Show(
            Launch.Text(
                "Permissions are simulated: there is nothing to set.",
                "Izin hanya simulasi: tidak ada yang perlu diatur."
            )
        );
}
