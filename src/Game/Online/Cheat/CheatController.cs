/*
 * Fills the developer panel with tabs that change currency, tutorial, board, journey, stickers and
 * quest timer, and show the cloud save. Init adds the fixed tabs once; InitQuestCheat adds the
 * quest tab separately, because it needs an active event. The tabs keep their input in local
 * variables captured by the panel's callbacks, so a button works with the values entered at the
 * time it is pressed.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;

namespace Halvyn.Casual.KWX.Cheat;

/// <summary>The game's tabs of the developer panel. In the Release build mode the panel ignores them.</summary>
public sealed partial class CheatController : BaseManager<CheatController>
{
    /// <summary>Leaves room for the rewards that follow.</summary>
    private const int LargestBalance = 999_999_999;
    /// <summary>
    /// A float, so that dividing seconds by it keeps part hours: 5400 seconds are 1.5 hours.
    /// </summary>
    private const float SecondsPerHour = TimeSpan.SecondsPerHour;

    private bool _isInitialized;
    /// <summary>
    /// Set only when the tab is really added, so InitQuestCheat can be called again after finding
    /// no event.
    /// </summary>
    private bool _hasQuestTab;

    /// <summary>Asks the board to reveal every letter.</summary>
    public static event Action? OnAllBoardComplete;

    private static DebugManager Panel => QDX.Debug;

    public void Init()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        // The panel is set up before the first tab is added to it.
        Panel.Init();
        AddCurrencyTab("Game/Currency");
        Panel.AddButton("Complete Tutorial", "Game/Tutorial", Global.Tutorial.CompleteAll);
        Panel.AddButton("Complete All Board", "Game/Board", CompleteBoard);
        AddLevelTab("Game/Level");
        AddAreaTab("Game/Area");
        AddMapTab("Game/Map");
        AddStickerTab("Game/Sticker");
        AddCloudSaveTab("Game/Cloud Save");
    }

    /// <summary>Adds the tab that sets the wait for an event's next level, once there is an event.</summary>
    public void InitQuestCheat()
    {
        const string tab = "Game/Quest";
        if (_hasQuestTab || !Global.Event.IsEventAvailable() || Global.Event.GetActiveEvent() is not { } active)
            return;

        _hasQuestTab = true;
        var longest = active.DelayEachLevel / SecondsPerHour;
        // The slider starts at the time left, kept within its range: with a longest wait of 4
        // hours, 5400 seconds left start it at 1.5. Without an assigned pack it starts at 0.
        var hours = Math.Clamp((Global.Quest.AssignedQuestPack?.GetTimeRemaining() ?? 0) / SecondsPerHour, 0, longest);
        Panel.AddSlider("Timer Cheat", tab, () => hours, value => hours = value, 0, longest);
        Panel.AddButton(
            "Apply Cheat Timer",
            tab,
            () =>
            {
                // The pack is fetched again at each press, as another may be assigned by then.
                // Without one no stamp is added, but the update is still announced.
                Global.Quest.AssignedQuestPack?.AddActiveStamp(hours * SecondsPerHour);
                Global.Quest.QuestPackUpdated();
            }
        );
    }

    private static void CompleteBoard()
    {
        // Does nothing unless a gameplay scene is current and ready; the board itself does the
        // work in answer to the event.
        if (Global.State.CurrentController is GameplayController { IsGameplayReady: true })
            OnAllBoardComplete?.Invoke();
    }

    private static void AddCurrencyTab(string tab)
    {
        // The state of the tab, captured by the callbacks below: gold and 1000 until the developer
        // changes them.
        var (wallet, currency, amount) = (Global.Currency, CurrencyType.Gold, 1000);
        Panel.AddEnumDropdown("Currency Type", tab, () => currency, chosen => currency = chosen);
        // Negative input becomes 0, so adding can't lower the balance.
        Panel.AddIntegerInput("Value", tab, () => amount, value => amount = Math.Max(0, value));
        Panel.AddButton(
            "Add Currency",
            tab,
            () =>
            {
                // Limits the sum to what still fits: with a balance of 999,999,500 and an amount
                // of 1000, 500 are added. A balance already above the limit gives no room and adds
                // 0.
                var room = Math.Max(0, LargestBalance - wallet.GetCurrency(currency));
                wallet.AddCurrency(currency, Math.Min(amount, room), CurrencySource.Cheat);
                wallet.RefreshCachedCurrency(currency);
            }
        );
        Panel.AddButton(
            "Empty Currency",
            tab,
            () =>
            {
                wallet.EmptyCurrency(currency, CurrencySpendPurpose.Cheat);
                // Emptying, like adding, is followed by a refresh of the cached amount for the
                // same currency.
                wallet.RefreshCachedCurrency(currency);
            }
        );
    }

    private static void AddStickerTab(string tab)
    {
        // Areas and maps both have stickers under their own ids, so each map contributes its area
        // ids and then its own.
        var sticker = Panel.AddChoice(
            "Sticker ID",
            tab,
            [.. Maps.SelectMany(map => map.GetAllAreaID().Append(map.MapID))]
        );
        // Asks the collection each time the panel reads it, so it follows both a new choice and a
        // sticker just collected.
        Panel.AddInspector("Is Acquired", tab, () => Global.UserProgress.Collection.GetSticker(sticker()) != null);
        Panel.AddButton("Collect Sticker", tab, () => Global.UserProgress.Collection.CollectSticker(sticker()));

        var eventID = Panel.AddChoice("Event ID", tab, [.. Global.Event.GetAllEventModels().Select(model => model.Id)]);
        Panel.AddInspector("Is Acquired", tab, () => Global.UserProgress.Collection.GetEventSticker(eventID()) != null);
        Panel.AddButton(
            "Collect Event Sticker",
            tab,
            () =>
            {
                // An empty choice is not passed on to the collection.
                if (eventID() != "")
                    Global.UserProgress.Collection.CollectEventSticker(eventID());
            }
        );
    }

    /// <summary>Only looks: "Reset" clears the previews, not any save.</summary>
    private static void AddCloudSaveTab(string tab)
    {
        // The inspectors show these two texts, not the saves, so they change only when one of the
        // buttons is pressed.
        var (local, server) = ("", "");
        Panel.AddButton(
            "ShowPreview",
            tab,
            () => (local, server) = (Header.Instance.GetCloudSavePreview(), Header.Instance.GetSavePreview())
        );
        Panel.AddInspector("State", tab, () => Header.Instance.GetState());
        Panel.AddInspector("Local Data", tab, () => local);
        Panel.AddInspector("Server Data", tab, () => server);
        Panel.AddButton("Reset", tab, () => (local, server) = ("", ""));
    }
}
