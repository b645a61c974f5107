/*
 * Runs the power-up bar through a level. Init hooks it to the game's events, InitPowerUpView gives
 * the paid buttons their models, and Activate resets the bar with its buttons hidden. The level's
 * entrance then reveals the buttons that the level allows, and its exit animates them out and
 * deactivates the bar. A power-up press goes to the action given to Init with a callback that
 * plays the use animation and rests the teasing.
 */
using Halvyn.Casual.KWX.Gameplay.Controllers;
using Halvyn.Casual.KWX.PowerUp.Model;
using Halvyn.Framework.Core;

namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The four buttons around the letter wheel. It passes presses on; using and paying are decided elsewhere.</summary>
[Template(TemplateName)]
public sealed partial class PowerUpView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_PowerUp";

    private const string ShuffleAnimation = "shuffle";
    private const string ShufflePressedFlag = "shuffle_pressed";
    private const float EntranceLag = 0.5f;
    private const float ExitDuration = 0.5f;

    /// <summary>How long a hint or firework button stays unpressable after a use.</summary>
    private const float _timerToEnable = 1;

    private Action<PowerUpType, Action>? _onUsePowerUp;
    private Action? _onUseAskFriend;

    /// <param name="usePowerUpAction">Also gets what the button does if the effect really starts.</param>
    public void Init(Action<PowerUpType, Action> usePowerUpAction, Action useAskFriend)
    {
        (_onUsePowerUp, _onUseAskFriend) = (usePowerUpAction, useAskFriend);
        // Each call adds these handlers again, so a bar needs just one Init. The input handlers
        // drop the idle count at a touch and start it afresh when input ends.
        GameplayController.OnAnimateLevelIn += AnimateInPowerUp;
        GameplayController.OnAnimateLevelOut += AnimateOutPowerUp;
        GameplayController.OnGameplayPaused += OnGamePaused;
        InputController.OnInputFirstTouch += () => SetTease(false);
        InputController.OnInputFinish += () => SetTease(true);
    }

    public void InitPowerUpView(PowerUpModel hintModel, PowerUpModel fireworkModel, IElement powerUpObjParent)
    {
        Hint.Init(hintModel, UseHint);
        Hint.AssignTransform(_hintStartPath, this);
        FireWork.Init(fireworkModel, UseFireWork);
        // Rockets fly in the given parent, while their smoke appears in the bar.
        FireWork.AssignTransform(_fireWorkPaths, _startFireWorkPaths, this, powerUpObjParent);
    }

    /// <summary>Sets the bar up for a level, with every button waiting for the entrance.</summary>
    public override void Activate()
    {
        base.Activate();
        Hint.Activate();
        FireWork.Activate();
        AskFriend.Deactivate();
        _shuffleButton.SetActive(false);

        // Transparency is set apart from the inner button that the entrance shows, so on a daily
        // level the hint and ask-friend buttons stay invisible after it.
        var isDaily = Global.Gameflow.IsDailyLevel;
        Hint.SetActiveButton(!isDaily);
        AskFriend.SetEnable(!isDaily);
    }

    public override void Deactivate()
    {
        SetTease(false);
        Hint.Deactivate();
        FireWork.Deactivate();
        AskFriend.Deactivate();
        base.Deactivate();
    }

    /// <summary>Redraws the prices and the free stocks.</summary>
    public void UpdateData()
    {
        Hint.CheckCost(delayShowFree: false);
        FireWork.CheckCost(delayShowFree: false);
    }

    public void PowerUpStart(PowerUpType type) =>
        UIStaticFunction.PlaySfx(
            type switch
            {
                PowerUpType.LUV => Constants.INGAME_HINT_SFX,
                PowerUpType.FIREWORK => Constants.INGAME_ROCKET_SFX,
                _ => Constants.INGAME_SHUFFLE_SFX,
            }
        );

    public void FailPowerUp() => UIStaticFunction.PlayFailSFX();

    public void FireworkUseAnim() => FireWork.PlayAnimator("fireworks_use");

    private void AnimateInPowerUp(float duration)
    {
        var delay = duration + EntranceLag;
        Hint.OnAnimateIn(delay);
        FireWork.OnAnimateIn(delay);
        AskFriend.InButton();
        QDX.Scheduler.WaitForSeconds(delay, ShowUsableButtons);
    }

    private void ShowUsableButtons()
    {
        var isDaily = Global.Gameflow.IsDailyLevel;
        // A review level that isn't daily hides all four buttons. The hint is skipped on a daily
        // level, because true here would undo what Activate hid.
        var isUsable = isDaily || !Global.Gameflow.IsReviewLevel;
        if (!isDaily)
            Hint.SetActiveButton(isUsable);
        FireWork.SetActiveButton(isUsable);
        _shuffleButton.SetActive(isUsable);
        if (isUsable)
            AskFriend.Activate();
        else
            AskFriend.Deactivate();
    }

    private void AnimateOutPowerUp(float duration)
    {
        // This doesn't stop a running count, but one that reaches its end while this is false
        // teases nothing.
        _isEnable = false;
        Hint.OnAnimateOut(duration);
        FireWork.OnAnimateOut(duration);
        AskFriend.OutButton();
        QDX.Scheduler.WaitForSeconds(
            duration,
            () => _shuffleBtnAnimator.Play(PowerUpAnimations.Prefix + "shuffle_out")
        );
        // The exit animations last 0.3 seconds: with a duration of 1 they run from 1 to 1.3, and
        // the bar goes at 1.5.
        QDX.Scheduler.WaitForSeconds(duration + ExitDuration, Deactivate);
    }

    private void UseHint() => _onUsePowerUp?.Invoke(PowerUpType.LUV, () => ShowUse(Hint, "hint_use"));

    private void UseFireWork() => _onUsePowerUp?.Invoke(PowerUpType.FIREWORK, () => ShowUse(FireWork, "fireworks_use"));

    private void UseShuffle() => _onUsePowerUp?.Invoke(PowerUpType.SHUFFLE, ShowShuffle);

    private void UseAskFriend()
    {
        _onUseAskFriend?.Invoke();
        UIStaticFunction.PlayConfirmSFX();
    }

    /// <summary>
    /// With no input or pause in between, teasing rests 5 seconds and then counts 30, so the next
    /// idle tease is about 35 seconds away.
    /// </summary>
    private void ShowUse(PowerUpBaseView button, string animation)
    {
        button.PlayAnimator(animation);
        button.DisableButtonWithDuration(_timerToEnable);
        RestTease();
    }

    private void ShowShuffle()
    {
        // The animator clears this flag on entering the use state, so another press during the
        // turn plays it again.
        _shuffleBtnAnimator.SetBool(ShufflePressedFlag, true);
        RestTease();
    }
}
