/*
 * Gives the rest of the game one static place from which to reach its controllers. Each property
 * holds nothing itself and passes every read on to the controller's own Instance; where that comes
 * from GlobalController, the first read builds the object and later reads return the same one.
 * Since such constructors only fill their own fields, the order of first reads does not matter,
 * but the order of initialisation can. A controller that has been read is therefore not
 * necessarily ready for use, and code that runs early in start-up has to allow for that.
 */
using Halvyn.Casual.KWX.Account.Controller;
using Halvyn.Casual.KWX.ActivityLog.Controller;
using Halvyn.Casual.KWX.Asset.Controller;
using Halvyn.Casual.KWX.Buff.Controller;
using Halvyn.Casual.KWX.Cheat;
using Halvyn.Casual.KWX.Collection;
using Halvyn.Casual.KWX.Config;
using Halvyn.Casual.KWX.Currency.Controller;
using Halvyn.Casual.KWX.DailyLevel;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Email;
using Halvyn.Casual.KWX.Event.Controller;
using Halvyn.Casual.KWX.Gameflow.Controller;
using Halvyn.Casual.KWX.GlobalManager;
using Halvyn.Casual.KWX.Leaderboard.Controller;
using Halvyn.Casual.KWX.LevelCompletion.Controller;
using Halvyn.Casual.KWX.LevelUnlock.Controller;
using Halvyn.Casual.KWX.Localization.Controller;
using Halvyn.Casual.KWX.LocalNotification.Controller;
using Halvyn.Casual.KWX.Quest.Controller;
using Halvyn.Casual.KWX.Shop.Controller;
using Halvyn.Casual.KWX.TimeSync.Controller;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Casual.KWX.UserProgress.Controller;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Casual.KWX.VideoAds;

namespace Halvyn.Casual.KWX;

/// <summary>
/// The way to every game controller, in alphabetical order. Reading a property creates its controller but never
/// initialises it: start-up does that.
/// </summary>
public static class Global
{
    public static AccountController Account => AccountController.Instance;
    /// <summary>
    /// The PublishEvent overloads of BaseControllerMonoBehavior all end here, after turning models
    /// or a single key and value into one dictionary.
    /// </summary>
    public static ActivityLogController ActivityLog => ActivityLogController.Instance;
    public static AnalyticController Analytic => AnalyticController.Instance;
    /// <summary>
    /// The header hides the banner through this before it starts a scene transition and shows it
    /// again once the curtain has gone.
    /// </summary>
    public static AdController Ad => AdController.Instance;
    public static AssetController Asset => AssetController.Instance;
    public static AudioController Audio => AudioController.Instance;
    public static BuffController Buff => BuffController.Instance;
    public static CheatController Cheat => CheatController.Instance;
    public static CollectionController Collection => CollectionController.Instance;
    public static ConfigController Config => ConfigController.Instance;
    public static CurrencyController Currency => CurrencyController.Instance;
    /// <summary>
    /// The property and its type have different names, so a search for DailyLevelController alone
    /// misses the callers that go through DailyMission.
    /// </summary>
    public static DailyLevelController DailyMission => DailyLevelController.Instance;
    public static DatabaseController Database => DatabaseController.Instance;
    public static EmailController Email => EmailController.Instance;
    public static EventController Event => EventController.Instance;
    public static GameflowController Gameflow => GameflowController.Instance;
    public static LeaderboardController Leaderboard => LeaderboardController.Instance;
    public static LevelCompletionController LevelCompletion => LevelCompletionController.Instance;
    public static LevelUnlockController LevelUnlock => LevelUnlockController.Instance;
    public static LocalizationController Localization => LocalizationController.Instance;
    public static NotificationController Notification => NotificationController.Instance;
    public static QuestController Quest => QuestController.Instance;
    public static ShopController Shop => ShopController.Instance;
    public static ShopVideoAdController ShopVideoAd => ShopVideoAdController.Instance;
    /// <summary>
    /// Takes scene names from Constants; the header uses it to add the sticker gallery on top of
    /// the current scene.
    /// </summary>
    public static StateController State => StateController.Instance;
    public static TimeSyncController TimeSync => TimeSyncController.Instance;
    /// <summary>
    /// BaseUIView hides and closes views inside this controller's HandOver. CloseThen calls
    /// Deactivate, which hands over again, so HandOver has to keep working when one call is nested
    /// in another.
    /// </summary>
    public static TriggerQueueController TriggerQueue => TriggerQueueController.Instance;
    public static TutorialController Tutorial => TutorialController.Instance;
    public static UIInputController UI_Input => UIInputController.Instance;
    public static UserProgressController UserProgress => UserProgressController.Instance;
    public static UserScoreController UserScore => UserScoreController.Instance;
    public static VFXController VFX => VFXController.Instance;
}
