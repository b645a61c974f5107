using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.LevelSelection.Controller;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;

namespace Halvyn.Playtest;

/// <summary>A patient player who takes over wherever the monkey has left the game, and tries to get on with it.</summary>
internal sealed class WayBack(Driver game, Random dice, Antics antics, Watchdog watchdog)
{
    private const float GlanceSeconds = 0.4f;
    private const float LongestSeconds = 900;

    /// <summary>How often the player tries something else, which is what gets them out of a circle.</summary>
    private const double Whim = 0.1;

    private bool IsCalm => game.CanSwipe && watchdog.IsUncovered && Watchdog.Locks == TriggerLock.None;

    /// <summary>Gets to a wheel that takes a swipe, in a level that can also be left.</summary>
    public void ReachCalmLevel()
    {
        do GoOnUntil("a playable level", () => IsCalm);
        while (!TrySettings());
    }

    /// <summary>Plays until a level asks for its result.</summary>
    public void FinishLevel()
    {
        var isFinished = false;
        GameplayController.OnLevelViewCompleted += _ => isFinished = true;
        GameplayController.OnLevelViewReCompleted += _ => isFinished = true;
        GameplayController.OnDailyLevelViewCompleted += () => isFinished = true;
        GameplayController.OnQuestEventLevelViewComplete += () => isFinished = true;
        GoOnUntil("the end of a level", () => isFinished);
    }

    /// <summary>False when something else came up first.</summary>
    private bool TrySettings()
    {
        for (var left = Watchdog.LongestIdleLock; left > 0; left -= GlanceSeconds)
        {
            if (game.Tappable().Exists(node => node.Name == "HudFirst"))
                antics.Back();
            game.Wait(GlanceSeconds);
            if (!IsCalm)
                return Header.Instance.SettingController.IsOpen;
        }
        throw game.GaveUp("The level has lost its settings button or its back key");
    }

    private void GoOnUntil(string goal, Func<bool> isThere)
    {
        for (var left = LongestSeconds; !isThere(); left -= GlanceSeconds)
        {
            if (left <= 0)
                throw game.GaveUp($"No way to {goal} in {LongestSeconds} s (locks: {Watchdog.Locks})");
            Move();
            game.Wait(GlanceSeconds);
            watchdog.Look();
        }
    }

    private void Move()
    {
        // Moving on could release a lock that is stuck, before the watchdog has seen it last.
        if (Watchdog.Locks != TriggerLock.None && watchdog.IsUncovered)
            return;

        if (game.CanSwipe && !game.Sees("TapPrompt"))
            antics.Answer(rightly: true);
        else if (dice.Chance(Whim))
            TryAnything();
        else if (ReplayOnOffer() is { } replay)
            antics.Tap(replay);
        else
            antics.PressOn();
    }

    /// <summary>
    /// The map offers a finished level to look at or to replay, and only the replay can be played. At the end of the
    /// journey every level of the map is such a one, and a player who only ever looked would never play again.
    /// </summary>
    private Node? ReplayOnOffer() =>
        Global.State.CurrentController is LevelSelectionSceneController && game.Sees<PopUpChoiceView>()
            ? game.Tappable().Find(node => node.Name == "Confirm" && node.GetInParents<PopUpChoiceView>() != null)
            : null;

    private void TryAnything()
    {
        if (dice.Chance(0.5))
            antics.Back();
        else if (antics.ChooseTarget() is { } node)
            antics.Tap(node);
        else
            antics.TapAnywhere();
    }
}
