/*
 * Holds the state machine that loads and saves share. Init builds the binders and turns Ready a
 * frame later; AutoLoad and AutoSave are refused in any other state, which keeps transfers from
 * overlapping. A transfer's callback first checks through Expect that its state still holds, then
 * reports the outcome and returns to Ready on the next frame, unless a save has another target to
 * write. Failures pass through Fail, which also plans the retry.
 */
using Halvyn.Framework.CloudSave.Config;
using Halvyn.Framework.Core;

namespace Halvyn.Framework.CloudSave.Integrator;

/// <summary>Performs the loads and saves, never two at once, and tries failed ones again.</summary>
public sealed partial class CloudSaveIntegrator(
    ICloudSaveManager manager,
    CloudSaveProgress progress,
    CloudSaveStorage storage
)
{
    private readonly OrderedDictionary<CloudSaveBind, CloudSaveBinder> _binderList = [];

    /// <summary>The failed states for which a retry is due. One each is enough, however many requests fail meanwhile.</summary>
    private readonly HashSet<CloudSaveState> _retries = [];

    private CloudSaveConfig _config = new();

    public event OnStateChange? OnStateChanged;

    public event OnBindStateChange? OnBindStateChanged;

    public event OnAutoSave? OnAutoSaved;

    public CloudSaveState State { get; private set; }

    public void Init(CloudSaveConfig config)
    {
        _config = config;
        SetState(CloudSaveState.Initializing);
        foreach (
            var binder in Enum.GetValues<CloudSaveBind>().Select(CloudSaveBinder.GetBinder).OfType<CloudSaveBinder>()
        )
        {
            binder.Init();
            // Add throws on a key that is already present, so Init can run only once; the
            // manager's IsInitialized check sees to that.
            _binderList.Add(binder.BindMode, binder);
        }
        SetStateReadyNextFrame();
    }

    /// <summary>
    /// Also false for a target without a binder, as before Init.
    /// </summary>
    public bool IsAvailable(CloudSaveBind bind) => _binderList.GetValueOrDefault(bind)?.IsBindAvailable() ?? false;

    /// <summary>False once the account that a transfer was started for has logged out.</summary>
    private static bool IsStillAt(CloudSaveBinder binder, string filePath) =>
        binder.IsBindAvailable() && binder.GetFilePath() == filePath;

    private static void Log(string message) => QDX.Log(PackageType.CloudSave, message);

    private static bool Refuse(string reason)
    {
        Log(reason);
        return false;
    }

    private bool Expect(CloudSaveState state)
    {
        if (State != state)
            QDX.LogError(PackageType.CloudSave, $"State should be in {state}");
        return State == state;
    }

    private void SetState(CloudSaveState state)
    {
        // Set before the event is raised, so a listener that reads State finds the new value.
        State = state;
        OnStateChanged?.Invoke(state);
    }

    /// <summary>
    /// Until then State still shows the outcome, and a load or save requested by a listener is
    /// refused.
    /// </summary>
    private void SetStateReadyNextFrame() => GeneralCoroutine.CallNextFrame(() => SetState(CloudSaveState.Ready));

    private void Fail(CloudSaveState failedState, float retryInterval, Func<bool> retry)
    {
        SetState(failedState);
        SetStateReadyNextFrame();
        if (_retries.Add(failedState))
            GeneralCoroutine.StartCoroutine(Retry());

        IEnumerable<Wait> Retry()
        {
            yield return Wait.RealSeconds(retryInterval);
            // Another transfer may be running when the interval ends. A retry made then would be
            // refused and lost, so it waits for Ready.
            while (State != CloudSaveState.Ready)
                yield return Wait.Frame;
            // Taken out before the retry runs, so that if it fails too, Fail can plan the next
            // one.
            _retries.Remove(failedState);
            retry();
        }
    }
}
