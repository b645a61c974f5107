/*
 * Connects the celebration overlay to the player's progress, the sticker assets and whoever waits
 * for the celebration to end. The view is cloned asynchronously, so wait for the constructor's
 * callback before calling Init, and for Init's callback before StartAnimate. The view's start
 * events mark the area and map as shown; its end events are passed on, and the last one hides the
 * overlay and runs FinishAction. Close breaks off without those end events, so FinishAction does
 * not run then.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Casual.KWX.LevelSelection.View;

namespace Halvyn.Casual.KWX.LevelSelection.Controller;

/// <summary>Celebrates a completed area and map. The rewards were paid at completion; this only shows them.</summary>
public sealed class LevelSelectionSceneAreaCompleteController : BaseController, ILevelSelectionRewardController
{
    private LevelSelectionSceneAreaCompleteView? _view;
    private bool _mapStickerIsBeingAnimated;

    public LevelSelectionSceneAreaCompleteController(IElement parent, Action? onComplete) =>
        PrefabFactory.GetCloneAsync<LevelSelectionSceneAreaCompleteView>(
            PrefabFolders.LevelSelection,
            LevelSelectionSceneAreaCompleteView.TemplateName,
            parent,
            view =>
            {
                // The handlers are attached before onComplete is called, so a celebration started
                // from that callback is already listened to.
                SetUpEvent(_view = view);
                onComplete?.Invoke();
            }
        );

    public event Action? OnAreaCompleteDone;
    public event Action? OnMapCompleteDone;

    public Action? FinishAction { get; set; }

    /// <summary>Calls back once the map's stickers have loaded.</summary>
    public void Init(LevelSelectionSceneAreaCompleteModel model, Action? afterInit)
    {
        _view?.Init(stickerId => Share(model.MapId, [stickerId]), OnAnimationItemFinished, model);
        // Remembered for OnAnimationEnd, which receives just ids and has to know whether a map
        // part is still to come.
        _mapStickerIsBeingAnimated = model.MapCompleteAnimation;
        Global.Asset.LoadStickerBundledAsset(model.MapId, afterInit);
    }

    public void StartAnimate() => _view?.Activate();

    /// <summary>
    /// Without a model the view's Activate does nothing, and its Invalidate hides the overlay.
    /// </summary>
    public void Clean() => _view?.BaseModel = null;

    /// <summary>Breaks off a celebration that is still playing, without finishing it.</summary>
    public void Close() => _view?.Abort();

    public static void Share(string mapId, List<string> formattedStickerID) =>
        Header.Instance.ShareSticker(mapId, formattedStickerID);

    // A celebration counts as shown from its start, so one that is interrupted is not played again.
    private static void OnAnimationStart(string mapId, string areaId) =>
        Global.UserProgress.World.GetArea(mapId, areaId)?.CompleteAnimationDone();

    private static void OnAnimationMapStart(string mapId) =>
        Global.UserProgress.World.GetMap(mapId)?.AnimateCompleteDone();

    private static void OnAnimationItemFinished(AreaCompleteType type)
    {
        if (type == AreaCompleteType.Sticker)
            Global.Currency.AddCachedCurrency(CurrencyType.Progression, 1);
    }

    private void SetUpEvent(LevelSelectionSceneAreaCompleteView view)
    {
        view.OnAreaAnimationStart += OnAnimationStart;
        view.OnAreaAnimationEnd += OnAnimationEnd;
        view.OnMapAnimationStart += OnAnimationMapStart;
        view.OnMapAnimationEnd += OnAnimationMapEnd;
    }

    private void OnAnimationEnd(string mapId, string areaId)
    {
        OnAreaCompleteDone?.Invoke();
        // When a map part follows, the overlay has to stay up, and OnAnimationMapEnd finishes
        // instead. An area on its own finishes here.
        if (!_mapStickerIsBeingAnimated)
            Finish();
    }

    private void OnAnimationMapEnd(string mapId)
    {
        OnMapCompleteDone?.Invoke();
        Finish();
    }

    private void Finish()
    {
        // The overlay is hidden before the action runs, so whatever that action opens does not
        // find it still showing.
        _view?.Deactivate();
        FinishAction?.Invoke();
    }
}
