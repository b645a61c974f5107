using Halvyn.Casual.KWX.BackButton;
using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Framework.UI;

namespace Halvyn.Casual.KWX;

/// <summary>
/// The overlay above every screen. It owns what outlives them: the back key, the curtain, the loading cover, the top
/// banner, the settings and the shared pop-ups.
/// </summary>
[Template(Constants.HEADER_SCENE)]
public sealed partial class Header : BaseControllerMonoBehavior
{
    private static Header? _instance;

    private readonly BackButtonController _backButtonController;

    /// <summary>Throws until start-up has loaded the overlay; code that may run earlier asks <see cref="Exists"/>.</summary>
    public static Header Instance => _instance ?? throw new InvalidOperationException("The header is not loaded yet.");

    public static bool Exists => _instance != null;

    public void RegisterBackButtonAction(
        ViewType viewType,
        string name,
        Action? act,
        int pressLimit = 1,
        bool isDeactive = true
    ) => _backButtonController.AddNewBackButtonAct(viewType, name, act, pressLimit, isDeactive);

    public void UnRegisterBackButtonAction(ViewType viewType, string name) =>
        _backButtonController.RemoveBackButtonAct(viewType, name);

    /// <summary>One switch, shared with the loading cover: the last writer wins.</summary>
    public void BlockBackButton(bool isBlock) => _backButtonController.BlockBackButton(isBlock);

    public void ShowLoadingCover(bool show)
    {
        BlockBackButton(show);
        _genericLoadingCover.SetActive(show);
    }

    protected override void OnWake()
    {
        _instance = this;
        Node.Persist();
        Init();
    }

    private void Init()
    {
        Global.TriggerQueue.OnTriggerLockChanged += AutoShowCoverByLockState;
        Global.State.OnScreenTransition += StartTransition;
        Global.State.OnLoadStart += ClosePanels;
        Global.State.OnLoadFinished += CloseTransition;
        InitBackButton();
        _newsController.InitNews(_newsParent);
        BindTimeSyncPopup();
    }

    private void InitBackButton() => _backButtonController.Init(Node.Add(new UIObjectHandler()));

    /// <summary>A pop-up above them can start a move, and the next screen would take their banner and back key.</summary>
    private void ClosePanels()
    {
        CloseShop();
        if (SettingController.IsOpen)
            CloseSetting();
    }

    /// <summary>Other flags come and go with every pop-up, and must not unblock a back key that a screen has blocked.</summary>
    private void AutoShowCoverByLockState(TriggerLock state)
    {
        var isWaiting = TriggerLockUtil.IsContain(state, TriggerLock.OnSDK | TriggerLock.OnIAP);
        if (isWaiting != _genericLoadingCover.Node.IsActive)
            ShowLoadingCover(isWaiting);
    }
}
