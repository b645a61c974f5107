/*
 * Ties the streak's rules in ComboModel to their display in ComboView. UpdateCombo has to run
 * first for a word, because the gold, the caption and the sound are then read from the step that
 * it leaves in CurrentCombo. The events are static, so handlers stay attached beyond any one
 * controller until they are removed.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Gameplay.Model;
using Halvyn.Casual.KWX.Gameplay.View;

namespace Halvyn.Casual.KWX.Gameplay.Controllers;

/// <summary>Keeps and shows the streak. The gameplay scene decides when it moves, and pays its gold.</summary>
public sealed class ComboController : BaseController
{
    private readonly ComboModel _model = new();
    private ComboView? _view;

    /// <summary>Raised after each solved word with the step that the streak has reached.</summary>
    public static event Action<int>? OnComboEvent;
    public static event Action? OnComboComplete;

    public void Init(Node viewParent, Node confettiParent)
    {
        _view ??= PrefabFactory.GetClone<ComboView>(PrefabFolders.Gameplay, ComboView.TemplateName, viewParent);
        _view?.SetConfettiParent(confettiParent);
        _model.Init(Global.Config.Reward);
    }

    public void Reset()
    {
        _model.ResetCombo();
        _view?.Deactivate();
    }

    /// <summary>
    /// The event carries the step for the next word, not the one just paid. With limits 1, 3, -1,
    /// the first word is paid by step 0, the counter becomes 1, and the event gives 1.
    /// </summary>
    public void UpdateCombo(bool isTrueAnswer)
    {
        _model.UpdateCombo(isTrueAnswer);
        if (isTrueAnswer)
            OnComboEvent?.Invoke(_model.GetComboConditionIdx());
    }

    public int GetCurrentComboGold() => _model.CurrentCombo.Gold;

    /// <summary>
    /// This only moves the model to its last step; ShowComboView still has to be called for the
    /// cheer to be seen.
    /// </summary>
    public void ShowComboComplete()
    {
        _model.SetComboComplete();
        OnComboComplete?.Invoke();
    }

    public void ShowComboView()
    {
        if (_view == null)
            return;

        _view.SetData(_model);
        _view.Activate();
        UIStaticFunction.PlaySfx(SoundFor(GetCurrentComboGold()));
    }

    /// <summary>
    /// Arms are tried from the top, so gold of 1 or 2 reaches the second one and 4 or more the
    /// last. ComboData.None, with no gold, gets the first.
    /// </summary>
    private static string SoundFor(int gold) =>
        gold switch
        {
            <= 0 => Constants.INGAME_COMBO_7,
            <= 2 => Constants.INGAME_COMBO_1,
            3 => Constants.INGAME_COMBO_2,
            _ => Constants.INGAME_COMBO_5,
        };
}
