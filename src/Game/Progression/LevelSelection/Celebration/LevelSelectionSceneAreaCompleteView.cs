/*
 * Runs a celebration from start to end and restores what it borrowed from the scene. Init stores
 * the callbacks and the model, and Activate shows the root and starts RewardAnimation, which plays
 * the area part and, if the model includes one, the map part. A part is framed by StartAnimation,
 * which borrows the star and the badges, and DoneAnimation, which returns them and raises the end
 * event. Abort stops this halfway and does the same returning without the event.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The dimmed overlay on which an earned sticker is shown, shared and sent on to the album.</summary>
[Template(TemplateName)]
public sealed partial class LevelSelectionSceneAreaCompleteView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Completion_View";

    private const float FadeTime = 0.5f;
    private const float AreaFadeDelay = 0.25f;
    private const float MapFadeDelay = 0.5f;
    private const float StampPause = 0.75f;

    private Action<AreaCompleteType>? _areaCompleteAction;
    private Action<string>? _shareAction;
    /// <summary>
    /// Kept so that Abort can tell a celebration in progress from one that has ended and has
    /// nothing left to return.
    /// </summary>
    private Routine? _celebration;

    /// <summary>Sends on a sticker that is still held, which would otherwise stay over the next screen.</summary>
    private Action? _dismissSticker;
    /// <summary>
    /// Set by a tap or the back button, and waited for in WaitForPlayer.
    /// </summary>
    private bool _pass;

    /// <summary>A part starts or ends; the offer's badge moves under the given node meanwhile.</summary>
    public static event Action<bool, Node>? OnStickerRewardActiveLimitedOffer;

    /// <summary>The same for the news badge.</summary>
    public static event Action<bool, Node>? OnStickerRewardActiveNews;

    /// <summary>Raised with the map and the area.</summary>
    public event Action<string, string>? OnAreaAnimationStart;
    public event Action<string, string>? OnAreaAnimationEnd;
    public event Action<string>? OnMapAnimationStart;
    public event Action<string>? OnMapAnimationEnd;

    private LevelSelectionSceneAreaCompleteModel? Model => BaseModel as LevelSelectionSceneAreaCompleteModel;

    public void Init(
        Action<string> shareAction,
        Action<AreaCompleteType> areaCompleteAction,
        LevelSelectionSceneAreaCompleteModel model
    )
    {
        (_shareAction, _areaCompleteAction) = (shareAction, areaCompleteAction);
        // A previous celebration may have been broken off with the overlay visible or the share
        // row open, so both are reset here.
        _overlay.Alpha = 0;
        _shareContainer.SetActive(false);
        BaseModel = model;
    }

    public override void Invalidate()
    {
        base.Invalidate();
        if (Model == null)
            Deactivate();
    }

    public override void Activate()
    {
        // Without a model there is nothing to play, and the root stays as it was.
        if (Model is not { } model)
            return;
        _root.SetActive(true);
        _celebration = StartRoutine(RewardAnimation(model));
    }

    public override void Deactivate() => _root.SetActive(false);

    /// <summary>Ends a running celebration and gives back all that it holds, without reporting its end.</summary>
    public void Abort()
    {
        if (_celebration is { IsRunning: true } && Model is { } model)
        {
            // This must come before the sticker is dismissed: dismissing starts a new routine,
            // which would otherwise be stopped along with the rest and leave the sticker hanging.
            StopAllRoutines();
            _dismissSticker?.Invoke();
            _dismissSticker = null;
            UnRegisterBackButtonAction();
            Header.Instance.BlockBackButton(false);
            ReturnBorrowed(model);
        }
        // Runs even when nothing was playing, so the overlay is hidden after Abort in either case.
        Deactivate();
    }

    public void SetButtonShare(string stickerID) => _shareButton.SetListener(() => _shareAction?.Invoke(stickerID));

    private IEnumerable<Wait> RewardAnimation(LevelSelectionSceneAreaCompleteModel model)
    {
        Header.Instance.BlockBackButton(true);
        OnAreaAnimationStart?.Invoke(model.MapId, model.AreaId);
        // The map's start is announced here too, not when its own part begins, so breaking off
        // during the area part still counts the map as shown.
        if (model.MapCompleteAnimation)
            OnMapAnimationStart?.Invoke(model.MapId);

        yield return Wait.For(StartAnimation(model, isAllAreaAnimation: false));
        yield return Wait.For(StickerStarAnimation(model));
        DoneAnimation(model, isAllAreaAnimation: false);
        // The area's end event has been raised by now, and for an area alone its listener has
        // already finished the celebration.
        if (!model.MapCompleteAnimation)
            yield break;

        model.ActivateCap?.Invoke();
        // The stamp has 1.5 seconds in all, with its sound halfway at 0.75.
        yield return Wait.Seconds(StampPause);
        UIStaticFunction.PlaySfx(Constants.LEVELSELECT_STAMP_SFX);
        yield return Wait.Seconds(StampPause);

        yield return Wait.For(StartAnimation(model, isAllAreaAnimation: true));
        yield return Wait.For(LastStickerAnimation(model));
        DoneAnimation(model, isAllAreaAnimation: true);
    }

    private IEnumerable<Wait> StartAnimation(LevelSelectionSceneAreaCompleteModel model, bool isAllAreaAnimation)
    {
        // Moves the star out of the scene's own tree for the flight. Keeping its world position
        // stops it from jumping when the parent changes.
        model.StarTransform?.SetParent(_container, keepWorldPosition: true);
        _overlay.Alpha = 0;
        ShowTitles(model, isAllAreaAnimation);
        yield return Wait.Frame;

        // Not waited for, so the star can set off while the screen dims. The area overlay is full
        // after 0.25 + 0.5 = 0.75 seconds, the map overlay after 1 second.
        StartRoutine(FadeIn(isAllAreaAnimation ? MapFadeDelay : AreaFadeDelay));
        LendBadges(true);
    }

    private void DoneAnimation(LevelSelectionSceneAreaCompleteModel model, bool isAllAreaAnimation)
    {
        // Returned before the end event is raised, because its listener may hide the root, and the
        // borrowed nodes would be hidden with it.
        ReturnBorrowed(model);
        // True just for the last part: the area when there is no map, or the map when there is
        // one. Between the two parts the back button stays blocked.
        if (isAllAreaAnimation == model.MapCompleteAnimation)
            Header.Instance.BlockBackButton(false);
        if (isAllAreaAnimation)
            OnMapAnimationEnd?.Invoke(model.MapId);
        else
            OnAreaAnimationEnd?.Invoke(model.MapId, model.AreaId);
    }

    private IEnumerable<Wait> FadeIn(float delay)
    {
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(GeneralCoroutine.IECanvasGroup(_overlay, 1, FadeTime));
    }

    private void ReturnBorrowed(LevelSelectionSceneAreaCompleteModel model)
    {
        LendBadges(false);
        // The model noted this parent when it was constructed, so build the model while the star
        // is still in its usual place.
        model.StarTransform?.SetParent(model.StarOriParent, keepWorldPosition: true);
    }

    /// <summary>
    /// Both badges are lent and returned together. True tells the listeners that they may move
    /// under the given node, and false that the loan is over.
    /// </summary>
    private void LendBadges(bool isActive)
    {
        OnStickerRewardActiveLimitedOffer?.Invoke(isActive, _tempParentOffer);
        OnStickerRewardActiveNews?.Invoke(isActive, _tempParentOffer);
    }
}
