using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Hud;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>
/// What the result of a first completion and of a replay share. The view itself stays active; only its content is
/// hidden while it is closed, so every showing starts afresh.
/// </summary>
public abstract partial class ResultPanelView : BaseUIView
{
    public const string Texts = "UI_Gameplay_Completed";

    /// <summary>The panel stands alone for this long before its parts follow.</summary>
    private const float FanfareTime = 1;

    public Action? NextAction { get; set; }
    public Action? GoToMenuAction { get; set; }

    public override void Invalidate()
    {
        base.Invalidate();
        if (!Node.IsActiveInTree || BaseModel is not GameplayResultModel model)
            return;

        Stop();
        Content.SetActive(false);
        _hold.SetActive(true);
        Fill(model);
        StartRoutine(OpeningAnimation(model));
    }

    public override void Activate()
    {
        base.Activate();
        if (BaseModel is not GameplayResultModel model)
            return;

        var header = Header.Instance;
        header.CloseSetting();
        header.CloseShop();
        header.OpenHud(
            this,
            Node.Children.Count,
            [GetTitle(model.AreaId)],
            HudState.LevelComplete,
            null,
            null,
            isHide: false
        );
        header.HideLimitedOffer();
    }

    public override void Deactivate() => Stop();

    public void NextButtonAction() => Leave(NextAction);

    public void LevelSelectButtonAction() => Leave(GoToMenuAction);

    public void EnableNextLevelButton(bool isShown)
    {
        _nextButton.SetActive(isShown);

        // The only way on deserves the large button.
        _levelSelectLabel.SetActive(!isShown);
        _levelSelectButton.Sized(isShown ? RoundButtonWidth : WideButtonWidth, ButtonHeight);
        _levelSelectButton.Face.Color = isShown ? Palette.Sea : Palette.Leaf;
    }

    public void EnableChooseLevelButton(bool isShown) => _levelSelectButton.SetActive(isShown);

    protected virtual void Fill(GameplayResultModel model)
    {
        _levelText.Text = $"LEVEL {model.LevelIdx}";
        _caption.PickPraise();
        Sticker.Init(model);
    }

    protected abstract IEnumerable<Wait> OpeningAnimation(GameplayResultModel model);

    /// <summary>Ends whatever is playing and closes the panel.</summary>
    private void Stop()
    {
        StopAllRoutines();
        Content.IgnoresInput = true;
        _animator.SetBool(ResultPiece.OpenFlag, false);
    }

    /// <summary>Opens the panel, and brings in the sticker after the fanfare.</summary>
    protected IEnumerable<Wait> OpenPanel()
    {
        yield return Wait.Frame;
        UIStaticFunction.PlaySfx(Constants.RESULT_ACHIEVEMENT_SFX);
        _animator.SetBool(ResultPiece.OpenFlag, true);
        yield return Wait.Seconds(FanfareTime);

        UIStaticFunction.PlaySfx(Constants.RESULT_BUTTON_APPEAR_SFX);
        _stickerPiece.Open();
    }

    protected void ShowButtons()
    {
        _buttons.Open();
        UIStaticFunction.PlaySfx(Constants.RESULT_BUTTON_APPEAR_SFX);
    }

    private static string GetTitle(string id) =>
        Global.Localization.GetLocalizedString(TextTypes.AreaName, id) is { Length: > 0 } areaName
            ? areaName
            : Global.Event.GetHeaderInfo();

    private static void Leave(Action? action)
    {
        UIStaticFunction.PlayConfirmSFX();
        if (action == null)
            return;

        Header.Instance.CloseHud();
        action();
    }
}
