/*
 * Binds an area model to its marker and turns the model's state into flags, pictures, counts and
 * tutorial ids. Invalidate does the drawing and also runs whenever the marker is enabled, just
 * before its entrance is triggered. The lock state seen at one redraw is kept for the next, so a
 * change from locked to open can be noticed and handed to the animator through _owesUnlock.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>An area's round marker on the island.</summary>
[Template(TemplateName)]
public sealed partial class LevelSelectionAreaView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Area_View_Linear";

    /// <summary>The ticks of completed areas each gleam at some time within this, rather than all at once.</summary>
    private const float LongestGleamDelay = 4;

    private Action? _animateTrailAction;
    private Routine? _gleamWait;

    /// <summary>Kept here because the animator forgets its flags between visits.</summary>
    private bool _wasLocked;
    private bool _owesUnlock;

    public void Init(Action? onClick, Action? trailAction, LevelSelectionAreaModel model)
    {
        // The trail lights up when the marker appears, not when it is bound.
        _animateTrailAction = null;
        BaseModel = model;
        // The click action runs before the confirm sound; a null action leaves the sound alone.
        _areaButton.SetListener(onClick + UIStaticFunction.PlayConfirmSFX);
        _animateTrailAction = trailAction;
        Initiated();
    }

    public LevelSelectionAreaModel? GetModel() => BaseModel as LevelSelectionAreaModel;

    public string? GetAreaId() => GetModel()?.AreaID;

    public bool HasCompleted() => GetModel()?.IsCompleted() ?? false;

    public void UpdatePosition(float x, float y) => this.At(x, y);

    public void AnimateFilledBar(float target, float time) =>
        StartRoutine(GeneralCoroutine.ChangeImageFillValue(_progressImage, target, time));

    public override void Invalidate()
    {
        if (GetModel() is { } area)
        {
            DrawLock(area);
            DrawProgress(area);
            _areaButton.Named(area.AreaID);
            _areaImageChanger.SetValue(area.Picture);
            _areaButtonAnimator.SetBool(SelectedFlag, area.IsSelected);
            Node.Position = area.AreaPoint;
            _vfxObjectHandler.SetValue(area.AreaID);
            OfferToTutorial(area);
        }
        base.Invalidate();
    }

    protected override void OnEnable()
    {
        Invalidate();
        _areaAnimator.SetTrigger("in");
    }

    /// <summary>
    /// The unlock plays only if an earlier redraw saw the area locked. An area that is open at its
    /// first draw passes quietly, because _wasLocked starts as false.
    /// </summary>
    private void DrawLock(LevelSelectionAreaModel area)
    {
        _areaAnimator.SetBool(PremiumFlag, area.Requirement > 0 && ActivatePremiumParticle);
        _areaAnimator.SetBool(LockFlag, !area.IsUnlocked);
        // Runs at each redraw of an open area, not just at the moment it opens, so the callback
        // has to bear repeated calls.
        if (area.IsUnlocked)
            _animateTrailAction?.Invoke();
        if (area.IsUnlocked && _wasLocked)
        {
            _owesUnlock = true;
            UIStaticFunction.PlaySfx(Constants.LEVELSELECT_UNLOCKAREA_SFX);
        }
        _wasLocked = !area.IsUnlocked;
    }

    private void DrawProgress(LevelSelectionAreaModel area)
    {
        _newMarker.SetActive(area is { IsUnlocked: true, completedLevel: 0 });
        _progressImage.FillAmount = area.AreaProgress();
        _progressTag.Caption.Text = $"{area.completedLevel}/{area.allLevelCount}";
        _completeUI.SetActive(area.IsCompleted());
        // Drops a wait still pending from the last redraw, so that gleams do not pile up.
        _gleamWait?.Stop();
        if (area.IsCompleted() && IsRunning)
            _gleamWait = StartRoutine(GleamLater());
    }

    private void OfferToTutorial(LevelSelectionAreaModel area)
    {
        // Reads what DrawProgress has just set, so it has to run after it.
        if (_newMarker.Node.IsActive)
            _areaInfoTutorial.RegisterSpotlightRuntime(_newMarker);
        if (area.IsSelected)
            _areaInfoTutorial.RegisterSpotlightRuntime(_pinObj);

        // Completed is tested before unlocked, since a finished area would otherwise be reported
        // as merely open. The state becomes the end of the id, as in "info_" + area + "_complete".
        var state =
            area.IsCompleted() ? "complete"
            : area.IsUnlocked ? "unlock"
            : "lock";
        _areaInfoTutorial.SetValue($"info_{area.AreaID}_{state}");
        _areaReqTutorial.SetValue($"req_{area.AreaID}_{state}");
    }

    private IEnumerable<Wait> GleamLater()
    {
        yield return Wait.Seconds(Rng.Range(0, LongestGleamDelay));
        _areaCompleteAnimator.SetBool(GleamFlag, true);
    }
}
