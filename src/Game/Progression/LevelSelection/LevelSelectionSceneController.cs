/*
 * Runs the map screen's life cycle and the sequence that greets an arrival. Load prepares the
 * views and collects the celebrations; Open then plays them, each handing over to the next, or
 * waits briefly when there are none. On both paths the default area is selected before SceneReady
 * raises its events and queues the pop-ups. The play button follows the map controller through
 * HighlightArea and UpdateMap. Close stops whatever part of the intro is running and gives input
 * back.
 */
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

/// <summary>The map screen: the way to every level, and the stage for what the last one earned.</summary>
[Template(Constants.LEVEL_SELECTION_SCENE)]
public sealed partial class LevelSelectionSceneController : SceneController
{
    private const float RewardDelay = 2;
    private const float ReadyDelay = 1;

    /// <summary>
    /// Filled during the load and played in list order by PlayIntroAnimation.
    /// </summary>
    private readonly List<ILevelSelectionRewardController> _introAnimation = [];
    private Routine? _introWait;
    /// <summary>
    /// True while this screen has input switched off, so that ReleaseInput can be called from both
    /// the routine and Close without switching input on a second time.
    /// </summary>
    private bool _holdsInput;

    public LevelSelectionSceneController() => this.Stretched();

    /// <summary>The arrival's celebrations are over.</summary>
    public static event Action? OnLevelSelectReady;

    /// <summary>Follows <see cref="OnLevelSelectReady"/> with the selected area, its level count and its marker's index.</summary>
    public static event Action<string, int, int>? OnAreaSelectedTutEvent;

    public static event Action<LevelSelectionMapModel, LevelSelectionAreaModel>? OnAreaSelectedEvent;

    public override void Load()
    {
        OnStartLoad?.Invoke(this);
        StartRoutine(IELoad());
    }

    public override void Open()
    {
        // The level page may still be open from the last visit; its Deactivate also closes the
        // HUD.
        LevelPage.Deactivate();
        SceneView.Activate();
        PlayIntroAnimation();
    }

    public override void Show() => SceneView.MainCanvas.IsEnabled = true;

    public override void Hide() => SceneView.MainCanvas.IsEnabled = false;

    public override void Close()
    {
        StopIntroAnimation();
        SceneView.Deactivate();
        OnClosed?.Invoke(this);
    }

    public void HighlightArea(LevelSelectionMapModel map, LevelSelectionAreaModel area) =>
        Flight.UpdateSelectedArea(new(map, area));

    /// <summary>
    /// Focusing a map clears the play button's selection, so the button stays off until an area is
    /// selected.
    /// </summary>
    public void UpdateMap(LevelSelectionMapModel map) => Flight.UpdateSelectedArea(null);

    public void OpenLevelSelectionPage(List<Action> actions, LevelSelectionMapModel map, LevelSelectionAreaModel area)
    {
        LoadBGAsset(map.MapID, area.AreaID);
        LevelPage.Init(actions, area);
        LevelPage.Activate();
    }

    public static void LoadBGAsset(string mapId, string areaId)
    {
        QDX.Asset.SetContext(AssetContexts.CurrentBackground, "background");
        Global.Asset.LoadBackgroundBundledAsset(mapId, areaId, null);
    }

    /// <summary>Loads the maps' pictures one after another. Locked pages show their island too.</summary>
    public static void LoadProvider(LevelSelectionMapModel[] maps, Action onComplete)
    {
        // For maps A and B, A is loaded and its callback passes on [B]; B's callback then passes
        // on an empty array, which ends in onComplete. An empty input completes at once.
        if (maps is [var first, .. var rest])
            Global.Asset.LoadBrochureBundledAsset(first.MapID, () => LoadProvider(rest, onComplete));
        else
            onComplete();
    }

    public static void BackToMainMenu() => Global.State.MoveSceneAdditive(Constants.MAIN_MENU_SCENE);

    public static void OpenStore() => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_LEVELSELECT);

    public static void OpenSticker() => Header.Instance.OpenMapCollectionSticker();

    /// <summary>Lets the lesson and the queued pop-ups have the screen.</summary>
    public void SceneReady()
    {
        OnLevelSelectReady?.Invoke();
        // Without a selected area this event is skipped, while the queue entries below are still
        // added.
        if (Maps.GetSelectedArea() is { } area)
            OnAreaSelectedTutEvent?.Invoke(area.AreaID, area.allLevelCount, Maps.GetAreaViewIndex(area.AreaID));

        Global.TriggerQueue.Add(
            "level_select_ready",
            ShowPrompts,
            TriggerPriority.High,
            TriggerLock.OnTutorial | TriggerLock.OnPopup
        );
        Global.TriggerQueue.Add(
            "gem_conversion",
            OfferGemConversion,
            TriggerPriority.Medium,
            TriggerLock.OnTutorial | TriggerLock.OnPopup
        );
    }

    /// <summary>Waits for any pop-up, then lets nothing else in until the rating has had its turn.</summary>
    private static void ShowPrompts() =>
        Global.TriggerQueue.HandOver(() =>
        {
            Global.Gameflow.PopUpRateUs();
            Global.Shop.CheckOffer(isImmediateShow: true);
        });

    private static void OfferGemConversion()
    {
        // Checked when the entry's turn comes, not when it is queued, so the offer is dropped if
        // conversion is not possible by then.
        if (GemConversionController.CanConvert)
            Header.Instance.ShowGemConversionPopup();
    }

    private void PlayIntroAnimation()
    {
        _introWait?.Stop();
        // The old selection is cleared first; with celebrations to play, the default area is
        // selected after the last of them.
        Maps.DeselectArea();
        Flight.UpdateSelectedArea(null);
        if (_introAnimation.Count == 0)
        {
            Maps.SelectDefaultArea();
            _introWait = StartRoutine(DelayForSceneReady());
            return;
        }

        // With [AreaCompletion, Maps], Zip gives one pair, so the end of AreaCompletion starts
        // Maps. A single entry gives no pair, and its FinishAction is set by the statement after
        // the loop.
        foreach (var (celebration, next) in _introAnimation.Zip(_introAnimation.Skip(1)))
            celebration.FinishAction = next.StartAnimate;
        _introAnimation[^1].FinishAction = () =>
        {
            Maps.SelectDefaultArea();
            SceneReady();
        };
        _introWait = StartRoutine(DelayForRewardAnimation(_introAnimation[0]));
    }

    private IEnumerable<Wait> DelayForRewardAnimation(ILevelSelectionRewardController first)
    {
        _holdsInput = true;
        Global.UI_Input.DeactivateInput();
        yield return Wait.Seconds(RewardDelay);
        yield return Wait.For(WhileMoving());
        // Input comes back before the celebration starts, not after it ends.
        ReleaseInput();
        first.StartAnimate();
    }

    private IEnumerable<Wait> DelayForSceneReady()
    {
        yield return Wait.Seconds(ReadyDelay);
        yield return Wait.For(WhileMoving());
        SceneReady();
    }

    /// <summary>A player who is already leaving gets no celebration or lesson: the wait is stopped on closing.</summary>
    private static IEnumerable<Wait> WhileMoving()
    {
        while (Global.State.IsMoving)
            yield return Wait.Frame;
    }

    // The back key works while input is off, so the screen can close at any point of the intro.
    private void StopIntroAnimation()
    {
        // The wait is stopped first so that it cannot start a celebration after the two
        // controllers have been stopped. Input is released here as well, because a stopped routine
        // does not reach its own release.
        _introWait?.Stop();
        AreaCompletion.Close();
        Maps.StopAnimate();
        ReleaseInput();
    }

    private void ReleaseInput()
    {
        if (_holdsInput)
            Global.UI_Input.ActivateInput();
        _holdsInput = false;
    }
}
