using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Tutorial.Gameplay;

/// <summary>A lesson that brings in one button, lights it, and waits until the player has tried it.</summary>
public abstract class ButtonGameplayTutorial(string levelID, string buttonID) : FeatureGameplayTutorial(levelID)
{
    private const int EntranceFrames = 20;

    public sealed override IEnumerable<Wait> Start()
    {
        yield return Play(Teach());
    }

    /// <summary>Gives one free use, once per player however often the lesson is shown. Returns whether it did.</summary>
    protected static bool TryGrant(int compensationID, CurrencyType currency)
    {
        var record = Global.UserProgress.Tutorial;
        if (record.IsCompensationAdded(compensationID))
            return false;

        Global.Currency.AddCurrency(currency, 1, CurrencySource.TutorialCompensation);
        Global.Currency.RefreshCachedCurrency(currency);
        record.AddTutorialCompensation(compensationID);
        return true;
    }

    /// <summary>What is lit besides the button.</summary>
    protected virtual SpotlightTutorialPayload GetSpotlight() => new();

    protected abstract NotificationTutorialModel GetExplanation();

    /// <summary>Adds the box that greets a player who got here by wrong answers.</summary>
    protected abstract void AddEncouragement(NotificationTutorialModel page);

    protected virtual void AddTutorialCompensation() { }

    private IEnumerable<Wait> Teach()
    {
        Overlay.Show.ShowObject(buttonID, true);
        yield return TutorialWaits.Frames(EntranceFrames);

        var page = GetExplanation();
        if (_isStartByWrong)
            AddEncouragement(page);
        Overlay.Spotlight.Set(GetSpotlight().AddSpotlight(buttonID, clickable: true, transformUpdate: true), false);
        Overlay.Notification.Set(page, true);
        AddTutorialCompensation();

        yield return Wait.For(WaitForClick(buttonID));
        Overlay.ClearModelView(true);
    }
}
