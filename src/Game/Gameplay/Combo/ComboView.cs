/*
 * Shows the model's current step as a caption, a floating amount of gold and, for a finished
 * level, confetti. SetConfettiParent and SetData come before Activate; Invalidate then hands the
 * step to SetComboVals, which triggers the cheer and restarts the reward.
 */
using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The cheer that pops up by the clue after a solved word, with the gold that the word paid.</summary>
[Template(TemplateName)]
public sealed partial class ComboView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_Gameplay_ComboArea";

    private const string ConfettiTemplate = "Prefab_Confetti";
    private const float RewardRiseTo = 50;
    private const float RewardRise = 0.5f;
    private const float RewardFadeIn = 0.2f;
    private const float RewardFadeOutStart = 0.5f;
    private const float RewardFadeOut = 0.5f;
    /// <summary>
    /// The node around the badge stands at x = 50, which cancels this -50 and centres the reward.
    /// </summary>
    private static readonly Vector2 RewardStart = new(-50, 5);

    private Node? _completeParticleParent;
    private Node? _particleGO;

    public void SetData(ComboModel model) => BaseModel = model;

    public void SetConfettiParent(Node parent) => _completeParticleParent = parent;

    public override void Activate()
    {
        base.Activate();
        SetConfetti(false);
    }

    /// <summary>
    /// The confetti hangs under the parent it was given, so it is switched off separately from the
    /// view.
    /// </summary>
    public override void Deactivate()
    {
        SetConfetti(false);
        base.Deactivate();
    }

    public override void Invalidate()
    {
        // Without a model, the empty step clears the caption and floats no gold.
        var combo = (BaseModel as ComboModel)?.CurrentCombo ?? ComboModel.ComboData.None;
        _captionText.Text = combo.Caption;
        SetComboVals(combo.Trigger, combo.Gold);
        base.Invalidate();
    }

    public void SetComboVals(string animTrigger, int comboReward)
    {
        _animator.SetTrigger(animTrigger);
        _rewardText.Text = $"+{comboReward}";
        // The tag only marks the doubling; the figure beside it stays the step's own gold.
        _doubleCoinText.SetActive(Global.Buff.IsDoubleCoinActive);

        // A quick next word can arrive while the last reward still floats, and its old tweens
        // would fight the new ones over alpha and position.
        _rewardParent.KillTweens();
        _rewardParent.Alpha = 0;
        if (comboReward > 0)
            FloatReward();
    }

    public void SetConfetti(bool enable)
    {
        // The clone is made once, under the parent known at that moment, and reused afterwards.
        _particleGO ??= PrefabFactory.GetClone(PrefabFolders.Gameplay, ConfettiTemplate, _completeParticleParent);
        _particleGO?.SetActive(enable);
    }

    private void OnComboCompleteStart() => SetConfetti(true);

    private void FloatReward()
    {
        // The last float left the badge at y = 50. It fades in until 0.2 seconds, rises until 0.7,
        // and fades out from 0.5 to 1.
        _rewardParent.Position = RewardStart;
        _rewardParent
            .Sequence()
            .Insert(0, _rewardParent.FadeTo(1, RewardFadeIn))
            .Insert(RewardFadeIn, _rewardParent.MoveYTo(RewardRiseTo, RewardRise))
            .Insert(RewardFadeOutStart, _rewardParent.FadeTo(0, RewardFadeOut).Eased(Ease.InQuad));
    }
}
