using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.PowerUp.Model;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

// In the order of a level's run. Unless noted, a text argument is the id of the level on screen.
public sealed partial class GameplayController
{
    public static event Action<string>? OnLevelLoadStartAnimation;

    /// <summary>Raised with the duration of the entrance.</summary>
    public static event Action<float>? OnAnimateLevelIn;

    /// <summary>The board is on screen and takes input.</summary>
    public static event Action<string>? OnLevelLoaded;
    public static event Action? OnQuestEventLevelOpen;

    /// <summary>The settings or the shop have opened (true) or closed over the level.</summary>
    public static event Action<bool>? OnGameplayPaused;

    /// <summary>A level that pays gold is being resumed, and a buff may have been bought meanwhile.</summary>
    public static event Action<string>? OnLevelBuffCheck;
    public static event Action<string>? OnLevelQuitEvent;

    public static event Action? OnQuestEventWordComplete;

    /// <summary>True after a word that paid gold, false after a wrong answer.</summary>
    public static event Action<bool>? OnWordStatus;

    /// <summary>Raised with the level and the answer.</summary>
    public static event Action<string, string>? OnInputDataCorrectEvent;

    /// <summary>Raised with the level and the answer.</summary>
    public static event Action<string, string>? OnInputDataWrongEvent;
    public static event Action? OnRequestChangeWordByButton;
    public static event Action? OnRequestChangeWordByBoard;

    /// <summary>Raised with the level, the power-up, the answers it touched and what paid for it.</summary>
    public static event Action<string, PowerUpType, List<string>, CurrencyType>? OnLevelPowerupEventUsed;

    /// <summary>Raised with the level and the answer.</summary>
    public static event Action<string, string>? OnLevelAskFriendEvent;

    /// <summary>A level of a map, or the daily level, has been finished for the first time.</summary>
    public static event Action<string>? OnLevelCompleted;
    public static event Action<string>? OnQuestEventLevelComplete;
    public static event Action<string>? OnLevelReCompleted;

    /// <summary>Raised with the id of an area that has just opened.</summary>
    public static event Action<string>? OnAreaUnlocked;

    /// <summary>The finished board has left the screen.</summary>
    public event Action? OnLastWordComplete;

    /// <summary>Raised with the duration of the exit.</summary>
    public static event Action<float>? OnAnimateLevelOut;

    // One of these four asks for the result screen.
    public static event Action<string>? OnLevelViewCompleted;
    public static event Action<string>? OnLevelViewReCompleted;
    public static event Action? OnDailyLevelViewCompleted;
    public static event Action? OnQuestEventLevelViewComplete;
}
