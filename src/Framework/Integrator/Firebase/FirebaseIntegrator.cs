/*
 * Brings up the backend as a chain of waits. InitSDK asks for the dependency check,
 * FinishInitialize starts the guest sign-in, and FinishAnonymousAuth marks the integrator ready
 * and sets up messaging, links and the installation id. The backend's callbacks do not call the
 * next step: they clear a flag, and a GeneralCoroutine wait that polls the flag moves on. A flag
 * that is not cleared therefore stops the chain at that point.
 */
using Halvyn.Framework.Core;
using Halvyn.Services.Backend;

namespace Halvyn.Framework.Integrator.Firebase;

/// <summary>
/// Starts the mobile backend: a dependency check, then an anonymous sign-in. If either fails it is not tried again,
/// and <see cref="IsReady"/> stays false for the run.
/// </summary>
public sealed class FirebaseIntegrator : BaseIntegrator<FirebaseIntegrator>
{
    private const string Tab = "QDX/Thirdparty/Firebase";

    // The backend's answers only write these, so they may come on any thread.
    private volatile bool _isInitializing;
    /// <summary>
    /// True from the start of the sign-in until it succeeds; a failure or cancellation leaves it
    /// true.
    /// </summary>
    private volatile bool _isAnonymousAuthProcess;
    private volatile string _instanceID = "";

    /// <summary>
    /// Says that the sign-in succeeded, not that the token or installation id has arrived; those
    /// answers come separately.
    /// </summary>
    public bool IsReady { get; private set; }

    /// <summary>The backend's id for this installation; empty until known.</summary>
    public string FirebaseInstanceID => _instanceID;

    /// <summary>The latest push-messaging token.</summary>
    public string Token { get; set; } = "";

    protected override void InitSDK()
    {
        // Set before the check starts, because an answer that came at once would otherwise be
        // overwritten and the wait would not end.
        _isInitializing = true;
        BackendCore.CheckDependencies(OnDependenciesChecked);
        GeneralCoroutine.WaitUntilReady(() => !_isInitializing, FinishInitialize);
    }

    protected override void InitDebug()
    {
        var app = FirebaseConfig.GetInstance().Get(AppConfig.ENVIRONMENT);
        QDX.Debug.AddInspector("Project Name", Tab, () => app.projectName);
        QDX.Debug.AddInspector("Project ID", Tab, () => app.projectID);
        QDX.Debug.AddInspector("Is Initialized", Tab, () => IsInitialized);
        QDX.Debug.AddInspector("Is Ready", Tab, () => IsReady);
        QDX.Debug.AddInspector("Instance ID", Tab, () => FirebaseInstanceID);
    }

    /// <summary>
    /// Any status but Available leaves the flag set, so FinishInitialize does not run and no
    /// sign-in is attempted.
    /// </summary>
    private void OnDependenciesChecked(DependencyCheck status)
    {
        if (status == DependencyCheck.Available)
            _isInitializing = false;
        else
            Logger.Error($"Could not resolve all Firebase dependencies: {status}");
    }

    /// <summary>
    /// The sign-in must start before the wait: its flag is false until then, and the wait would be
    /// over at once.
    /// </summary>
    private void FinishInitialize()
    {
        InitAnonymousAuth();
        GeneralCoroutine.WaitUntilReady(() => !_isAnonymousAuthProcess, FinishAnonymousAuth);
    }

    private void InitAnonymousAuth()
    {
        // Raised before the call for the same reason as in InitSDK: the answer may clear it
        // straight away.
        _isAnonymousAuthProcess = true;
        BackendCore.SignInAsGuest(OnSignInAnswered);
    }

    private void OnSignInAnswered(SignInResult result)
    {
        switch (result)
        {
            case SignInResult.SignedIn user:
                Logger.Info($"Signed in anonymously as {user.DisplayName} ({user.UserId}).");
                _isAnonymousAuthProcess = false;
                break;
            // Only logs, here and for a cancellation; the flag stays up and FinishAnonymousAuth is
            // not reached.
            case SignInResult.Failed failure:
                Logger.Error($"The anonymous sign-in failed: {failure.Reason}");
                break;
            case SignInResult.Cancelled:
                Logger.Error("The anonymous sign-in was cancelled.");
                break;
        }
    }

    private void FinishAnonymousAuth()
    {
        // Each step is queued as a callback of its own, so IsReady is still false when this method
        // returns.
        GeneralCoroutine.CallNextFrame(() => IsReady = true);
        GeneralCoroutine.CallNextFrame(InitToken);
        GeneralCoroutine.CallNextFrame(InitDynamicLink);
        GeneralCoroutine.CallNextFrame(InitMessageReceivedHandler);
        GeneralCoroutine.CallNextFrame(InitInstallations);
    }

    /// <summary>
    /// Token stays empty until the answer comes, and each later answer would replace it.
    /// </summary>
    private void InitToken() => PushMessages.RequestToken(token => Token = token);

    private static void InitDynamicLink() =>
        BackendCore.LinkReceived += link => QDX.LogFormat("Received dynamic link {0}", link.OriginalString);

    /// <summary>
    /// Messages are only logged here; game code that acts on them needs its own handler.
    /// </summary>
    private static void InitMessageReceivedHandler() => PushMessages.Delivering += LogMessage;

    /// <summary>
    /// The answer only writes the volatile field, which FirebaseInstanceID reads.
    /// </summary>
    private void InitInstallations() => BackendCore.RequestInstallationId(id => _instanceID = id);

    private static void LogMessage(PushMessage message)
    {
        QDX.Log("Cloud Message Accepted");
        foreach (var (key, value) in message.Data)
            QDX.Log($"Message.Keys : {key}, Value : {value}");
        QDX.Log($"e.Message.From {message.Sender}");
    }
}
