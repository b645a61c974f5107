using Halvyn.Services.Device;

namespace Halvyn.Services.Backend;

/// <summary>
/// Stands in for the mobile backend's start-up. Every request is answered on the next frame, also offline: there it
/// is the single services that fail, so that nothing waits for ever.
/// </summary>
public static class BackendCore
{
    public static event Action<Uri>? LinkReceived;

    public static BackendOutage Outage { get; set; }

    public static void CheckDependencies(Action<DependencyCheck> onChecked) =>
        Answer(
            onChecked,
            Outage == BackendOutage.MissingDependencies ? DependencyCheck.Missing : DependencyCheck.Available
        );

    public static void SignInAsGuest(Action<SignInResult> onAnswer) =>
        Answer(
            onAnswer,
            Outage switch
            {
                BackendOutage.SignInCancelled => new SignInResult.Cancelled(),
                BackendOutage.SignInFailed => new SignInResult.Failed("The backend is down."),
                _ => new SignInResult.SignedIn("Guest", $"guest-{DeviceInfo.Id}"),
            }
        );

    public static void RequestInstallationId(Action<string> onAnswer) =>
        Answer(onAnswer, $"installation-{DeviceInfo.Id}");

    /// <summary>Acts as if the player had followed a link into the game.</summary>
    public static void FollowLink(Uri link) => Stage.Current.Post(() => LinkReceived?.Invoke(link));

    private static void Answer<T>(Action<T> callback, T answer) => Stage.Current.Post(() => callback(answer));
}
