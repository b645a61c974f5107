/*
 * Holds what HudController gives its view when a banner opens. Place and texts are fixed at
 * construction, while the state, the actions and the hidden-button flag are set afterwards. The
 * controller keeps some models to reopen a banner later, so the balances are only a snapshot and
 * are read again on each Open.
 */
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;

namespace Halvyn.Casual.KWX.Hud;

/// <summary>One screen's use of the top banner: where it goes, what it says and what its buttons do.</summary>
public sealed class HudModel : BaseUIModel
{
    /// <summary>
    /// Used by HudController.SetState when no banner has been set up yet; the state given here is
    /// replaced at once.
    /// </summary>
    public HudModel()
        : this(null, 0, [], HudState.LevelMap) { }

    /// <summary>
    /// Fills only TextContents: the three separate title properties stay empty, however many texts
    /// are passed.
    /// </summary>
    public HudModel(Node? parent, int childIdx, string[] texts, HudState state)
    {
        (Parent, ChildIdx, TextContents, CurrentState) = (parent, childIdx, texts, state);
        RefreshCurrency();
    }

    /// <summary>
    /// Stores the texts twice: "A" and "B" become TextContents ["A", "B"] as well as TitleText and
    /// SubTitleText, while SingleTitleText stays empty.
    /// </summary>
    public HudModel(Node? parent, int childIdx, string title, string sub, HudState state)
        : this(parent, childIdx, [title, sub], state) => (TitleText, SubTitleText) = (title, sub);

    public HudModel(Node? parent, int childIdx, string singleTitle, HudState state)
        : this(parent, childIdx, [singleTitle], state) => SingleTitleText = singleTitle;

    public Node? Parent { get; }

    public int ChildIdx { get; }

    public string TitleText { get; } = "";

    public string SubTitleText { get; } = "";

    public string SingleTitleText { get; } = "";

    /// <summary>One line, or a title and a subtitle.</summary>
    public string[] TextContents { get; }

    public int CurrentGold { get; private set; }

    public int CurrentGem { get; private set; }

    public bool IsHideButton { get; private set; }

    public HudState CurrentState { get; private set; }

    public Action? FirstAction { get; private set; }

    public Action? SecondAction { get; private set; }

    public void SetActs(Action? first, Action? second) => (FirstAction, SecondAction) = (first, second);

    public void SetHideButton(bool isHidden) => IsHideButton = isHidden;

    /// <summary>
    /// Changes the model in place, so a banner that the controller has saved takes the new state
    /// too.
    /// </summary>
    public void SetCurrentState(HudState state) => CurrentState = state;

    public void SetCurrencies(int gold, int gem) => (CurrentGold, CurrentGem) = (gold, gem);

    public void SetGold(int gold) => CurrentGold = gold;

    public void SetGem(int gem) => CurrentGem = gem;

    /// <summary>
    /// Reads the cached balances, which may have changed since a saved model was last shown.
    /// </summary>
    public void RefreshCurrency()
    {
        SetGold(Global.Currency.GetCachedCurrency(CurrencyType.Gold));
        SetGem(Global.Currency.GetCachedCurrency(CurrencyType.Gem));
    }
}
