/*
 * Animates a bar, a done/total badge and a caption through one stretch of levels. Init shows the
 * state before the level; Advance then fills the bar, with Arrive and Restart as its callbacks.
 * The looping fill sound is remembered by its id and stopped on arrival or when the component is
 * disabled.
 */
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The bar that counts the levels towards the next piece of the sticker.</summary>
public sealed class ResultProgressView : Component
{
    private const float FillTime = 0.5f;
    private const float RestartDelay = 0.3f;
    private const float BadgeTime = 0.3f;

    private readonly Slider _bar = Kit.ProgressBar(640, 56);
    private readonly Box _badge = Kit.Tag("", Palette.Navy);
    private readonly Label _text = Kit.Text("", TextStyles.Note with { Size = 36 }).SingleLine().Sized(760, 56);
    private readonly LocalizationObject _progressText;
    private int? _fillSound;

    public ResultProgressView()
    {
        _progressText = _text.FadesIn().Localized(ResultPanelView.Texts);
        this.With(_bar, _badge, _text.At(0, -76));
    }

    /// <summary>Shows the progress as it was before the level.</summary>
    public void Init(GameplayResultModel model)
    {
        _text.SetActive(false);
        _bar.Value = model.BarStart;
        // With 3 of 5 levels done, the bar starts at 0.4 and the badge at 2/5. Max keeps a count
        // of 0 from showing as -1.
        UpdateMilestoneInfo(Math.Max(0, model.CurrentOneMilestone - 1), model.TotalOneMilestone, isFinal: false);
    }

    /// <summary>
    /// Not an iterator itself: the sound starts at the call, before the returned sequence is run.
    /// </summary>
    public IEnumerable<Wait> Advance(GameplayResultModel model)
    {
        _fillSound = UIStaticFunction.PlaySfxLoop(Constants.RESULT_BAR_PROGRESS_SFX);
        return GeneralCoroutine.ChangeSliderValue(
            _bar,
            model.BarTarget,
            FillTime,
            onRestartDelay: model.RestartBar ? RestartDelay : 0,
            onFinish: () => Arrive(model),
            onRestartAction: model.RestartBar ? () => Restart(model) : null
        );
    }

    protected override void OnDisable() => StopFillSound();

    private void Arrive(GameplayResultModel model)
    {
        StopFillSound();
        UpdateMilestoneInfo(model.CurrentOneMilestone, model.TotalOneMilestone, model.IsFinalMilestone);
        _progressText.SetTagValue("[level]", model.LevelCountToNextMilestone.ToString());
        _progressText.SetStringID(model.CaptionTextID);
        _text.SetActive(true);
        // An exact comparison works, because a count divided by itself gives exactly 1.
        if (model.BarTarget == 1)
            UIStaticFunction.PlaySfx(Constants.RESULT_BAR_FULL_SFX);
    }

    private void Restart(GameplayResultModel model)
    {
        _bar.Value = 0;
        // Restart is passed on only when another milestone follows, so IsFinalMilestone is false
        // here and the badge pops back in.
        UpdateMilestoneInfo(0, model.NextOneMilestone, model.IsFinalMilestone);
    }

    private void UpdateMilestoneInfo(int done, int total, bool isFinal)
    {
        _badge.Caption.Text = $"{done}/{total}";
        // Killing the tweens stops an earlier pop from bringing back a badge that should stay
        // hidden after the final piece.
        _badge.Scaled(0).KillTweens();
        if (!isFinal)
            _badge.ScaleTo(1, BadgeTime).Eased(Ease.OutBack);
    }

    private void StopFillSound()
    {
        if (_fillSound is { } id)
            UIStaticFunction.StopSfxLoop(id);
        _fillSound = null;
    }
}
