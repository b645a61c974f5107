using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Casual.KWX;

public sealed partial class GameInitializer
{
    private const float SettleTime = 0.2f;

    /// <summary>In the order they depend on each other. Lambdas, so that no controller is created before its turn.</summary>
    private static readonly Action[] ControllerInits =
    [
        () => Global.UserProgress.Init(),
        () => Global.ActivityLog.Init(),
        () => Global.Analytic.Init(),
        () => Global.Ad.Init(),
        () => Global.Email.Init(),
        () => Global.Audio.Init(),
        () => Global.Localization.Init(),
        () => Global.Database.Init(),
        () => Global.LevelUnlock.Init(),
        () => Global.LevelCompletion.Init(),
        () => Global.Collection.Init(),
        () => Global.Currency.Init(),
        () => Global.Tutorial.Init(),
        () => Global.VFX.Init(),
        () => Global.State.Init(),
        () => Global.DailyMission.Init(),
        () => Global.Notification.Init(),
        () => Global.Account.Init(),
        () => Global.Event.Init(),
        () => Global.Quest.Init(),
        () => Global.Cheat.Init(),
        () => Global.Buff.Init(),
        () => Global.TimeSync.Init(),
    ];

    /// <summary>
    /// Opens the generic bundle and initialises the controllers, each on a frame of its own, while the trigger queue
    /// holds deferred work back. Each of those steps is one tick of progress.
    /// </summary>
    public static IEnumerable<Wait> InitManager(Action? progressionFunction, Action<float>? setMaxProgressionFunction)
    {
        setMaxProgressionFunction?.Invoke(1 + ControllerInits.Length);
        Global.TriggerQueue.Lock(TriggerLock.OnInitialize);
        yield return Wait.Seconds(SettleTime);

        var isWaiting = true;
        Global.Asset.Init(() =>
        {
            progressionFunction?.Invoke();
            isWaiting = false;
        });
        while (isWaiting)
            yield return Wait.Frame;

        foreach (var init in ControllerInits)
        {
            init();
            yield return Wait.Frame;
            progressionFunction?.Invoke();
            yield return Wait.Frame;
        }

        Global.TriggerQueue.Unlock(TriggerLock.OnInitialize);
        yield return Wait.Frame;
    }

    /// <summary>The same without a progress bar.</summary>
    public IEnumerable<Wait> InitManager(Action? afterFinished)
    {
        yield return Wait.Seconds(SettleTime);
        yield return Wait.For(StartRoutine(InitManager(null, null)));
        afterFinished?.Invoke();
    }
}
