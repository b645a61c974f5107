using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.News.Controller;

namespace Halvyn.Casual.KWX.Hud;

/// <summary>
/// Lends the one top banner to whichever screen asks, and gives it back to the screen below when the shop or the
/// level list is done with it.
/// </summary>
[Template("Prefab_HUD")]
public sealed class HudController : BaseControllerMonoBehavior
{
    private const string MissingText = "No Data";

    private readonly HudView _view = new();
    private HudModel? _model;
    private HudModel? _savedModel;
    private HudModel? _levelSelectSaved;
    private bool _isActive;

    public HudController() => this.Stretched().With(_view);

    public void InitModel(
        IElement parent,
        int childIdx,
        string[] texts,
        HudState state,
        Action? firstAct,
        Action? secondAct,
        bool isHide = false
    )
    {
        ArgumentOutOfRangeException.ThrowIfZero(texts.Length);
        Use(new HudModel(parent.Node, childIdx, texts, state), firstAct, secondAct, isHide);
    }

    public void InitModel(
        IElement parent,
        int childIdx,
        string? title,
        string? sub,
        HudState state,
        Action? firstAct,
        Action? secondAct
    ) => Use(new HudModel(parent.Node, childIdx, title ?? MissingText, sub ?? MissingText, state), firstAct, secondAct);

    public void InitModel(
        IElement parent,
        int childIdx,
        string singleTitle,
        HudState state,
        Action? firstAct,
        Action? secondAct
    ) => Use(new HudModel(parent.Node, childIdx, singleTitle, state), firstAct, secondAct);

    /// <summary>
    /// For a screen without a banner of its own, as the menu: the last banner takes its state and becomes the one that
    /// the shop gives back to, else the shop would reopen the banner of the screen before, such as a level's.
    /// </summary>
    public void SetState(HudState state)
    {
        (_model ??= new HudModel()).SetCurrentState(state);
        CheckData(_model);
    }

    public void Open()
    {
        if (_model == null)
            return;

        _model.RefreshCurrency();
        _view.Node.SetParent(_model.Parent);
        _view.Node.SiblingIndex = _model.ChildIdx;
        if (_isActive)
            _view.Deactivate();

        _view.BaseModel = _model;
        _view.Activate();
        _isActive = true;
        CheckLimited();
        CheckForNewsShow();
    }

    public void Close()
    {
        Header.Instance.HideLimitedOffer();
        if (_model == null)
            return;

        _view.Node.SetParent(this);
        _isActive = false;
        _view.Deactivate();

        if (_model.CurrentState == HudState.Shop)
            ReturnFromShop();
        else if (_model.CurrentState == HudState.LevelSelect)
            ReturnFromLevelSelect();
    }

    public void OpenPrevious() => OpenPrevious(_savedModel);

    public void OpenPrevious(HudModel? model)
    {
        if (model == null)
            return;

        _model = model;
        Open();
    }

    /// <summary>Brings in the buttons of a banner that was opened without them.</summary>
    public void ViewButton() => _view.ScaleButtonIn();

    public void CheckLimited()
    {
        if (_model?.CurrentState is HudState.Shop or HudState.GamePlay or HudState.MainMenu)
            Header.Instance.HideLimitedOffer();
        else
            Header.Instance.ShowLimitedOffer();
    }

    public void CheckForNewsShow()
    {
        if (_model != null)
            Header.Instance.SetNewsNotif(
                _model.CurrentState is HudState.LevelMap or HudState.EventScene or HudState.MainMenu
            );
    }

    public Node GetBannerHUD() => _view.BannerHUD;

    protected override void OnWake()
    {
        Global.Currency.OnCachedCurrencyChanged += OnCurrencyChangedEvent;
        Global.Currency.RefreshCachedCurrency();
        NewsController.OnNewsDataReceivedEvent += CheckForNewsShow;
    }

    private void Use(HudModel model, Action? firstAct, Action? secondAct, bool isHide = false)
    {
        model.SetActs(firstAct, secondAct);
        model.SetHideButton(isHide);
        _model = model;
        CheckData(model);
    }

    /// <summary>Remembers the banners that something may be opened over.</summary>
    private void CheckData(HudModel model)
    {
        if (model.CurrentState == HudState.LevelSelect)
            _levelSelectSaved = model;
        else if (model.CurrentState is not (HudState.Shop or HudState.LevelComplete))
            _savedModel = model;
    }

    /// <summary>
    /// The menu has no banner to reopen, so it gets back its badges instead, and its state stays the one that later
    /// asks decide by, such as the news pop-up's close: left with the shop's, they would hide the news button.
    /// </summary>
    private void ReturnFromShop()
    {
        var below = _levelSelectSaved ?? _savedModel;
        if (below is { CurrentState: not HudState.MainMenu })
        {
            OpenPrevious(below);
            return;
        }

        if (below != null)
            _model = below;
        Header.Instance.ShowLimitedOffer();
        Header.Instance.SetNewsNotif(true);
    }

    private void ReturnFromLevelSelect()
    {
        _levelSelectSaved = null;
        OpenPrevious();
    }

    private void OnCurrencyChangedEvent(CurrencyType type, int value)
    {
        if (!_isActive)
            return;

        if (type == CurrencyType.Gold)
            _view.UpdateGold(value);
        else if (type == CurrencyType.Gem)
            _view.UpdateGem(value);
    }
}
