using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Playtest;

/// <summary>Looks the game over after each move, and throws at what must never be, or must never last.</summary>
internal sealed class Watchdog(Driver game, Diary diary)
{
    /// <summary>How long the trigger queue may be locked while nothing on the screen accounts for it.</summary>
    public const float LongestIdleLock = 5;

    /// <summary>
    /// How long a lesson may hold the trigger queue while it has the screen. One that waits for a word lasts as long as
    /// the player takes, but random play has needed less than half a minute.
    /// </summary>
    public const float LongestLesson = 120;

    private const float GlanceSeconds = 0.25f;

    private readonly Dictionary<string, float> _since = [];

    private float _lessonInView;
    private float? _lastLook;

    /// <summary>
    /// The trigger queue's raised flags, but for that of a lesson, which may wait unseen for a word: that one is
    /// watched on its own.
    /// </summary>
    public static TriggerLock Locks =>
        Enum.GetValues<TriggerLock>()
            .Where(flag => flag != TriggerLock.All && Global.TriggerQueue.IsLocked(flag))
            .Where(flag => flag != TriggerLock.OnTutorial || !Global.Tutorial.IsGameplayTutorial)
            .Aggregate(TriggerLock.None, TriggerLockUtil.AddLock);

    /// <summary>A screen's main control is within reach, so no pop-up or lesson is up.</summary>
    public bool IsUncovered =>
        Global.State is { IsMoving: false }
        && !game.IsDimmed
        && (game.CanSwipe || game.Tappable().Exists(node => node.Name is "Play" or "PlayArea" or "QuestConfirm"));

    /// <summary>There is nothing to tap. The advert's banner doesn't count, since it works whatever the game does.</summary>
    private bool IsShutOut =>
        Global.State.IsMoving || (!game.IsDimmed && game.Tappable().TrueForAll(node => node.Name == "CloseBanner"));

    /// <summary>Keeps still until the game lets the player in by itself, as the back key might free them and hide a fault.</summary>
    public void WaitUntilLetIn()
    {
        while (IsShutOut || (Locks != TriggerLock.None && IsUncovered))
        {
            game.Wait(GlanceSeconds);
            Look();
        }
    }

    public void Look()
    {
        diary.Reached.UnionWith(Sights.OnScreen(game));
        MustPass("A cover or the switched-off input", IsShutOut);
        MustPass("A lock on the trigger queue", Locks != TriggerLock.None && IsUncovered, LongestIdleLock);
        var isLessonLocked = Global.TriggerQueue.IsLocked(TriggerLock.OnTutorial);
        MustPass(
            "The lesson lock with no lesson under way",
            isLessonLocked && !Global.Tutorial.IsLessonUnderWay,
            LongestIdleLock
        );
        WatchLesson(isLessonLocked);
        if (Global.State is { IsMoving: false, CurrentController: not null })
            game.FailOnBlemishes();
        if (!Global.TriggerQueue.IsLocked(TriggerLock.OnInitialize) && Header.Exists)
            CheckBalances();
    }

    /// <summary>
    /// A lesson that waits for a word rightly shows nothing while the player is in the shop or a pop-up, however long
    /// they stay, so only the time that it had the screen, lit or with the level within reach, counts.
    /// </summary>
    private void WatchLesson(bool isLessonLocked)
    {
        var now = (float)game.AttendedTime;
        var isInView = IsUncovered || (game.IsDimmed && !Global.State.IsMoving);
        if (!isLessonLocked)
            _lessonInView = 0;
        else if (isInView)
            _lessonInView += now - (_lastLook ?? now);
        _lastLook = now;
        if (_lessonInView > LongestLesson)
            throw game.GaveUp($"The lesson lock has lasted {LongestLesson} s in view (locks: {Locks})");
    }

    private void MustPass(string what, bool holds, float seconds = Driver.Patience)
    {
        // Out of focus the game pauses itself, as it should, so only the time that the player would watch counts.
        var now = (float)game.AttendedTime;
        if (!holds)
            _since.Remove(what);
        else if (!_since.TryAdd(what, now) && now - _since[what] > seconds)
            throw game.GaveUp($"{what} has lasted {seconds} s (locks: {Locks})");
    }

    private static void CheckBalances()
    {
        var purse = Global.UserProgress.Currency;
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            if (Math.Min(purse.GetCurrency(currency), purse.GetCachedCurrency(currency)) is < 0 and var balance)
                throw new InvalidOperationException($"The balance of {currency} is {balance}.");
        }
    }
}
