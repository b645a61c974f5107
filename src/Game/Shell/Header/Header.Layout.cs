/*
 * Builds the overlay's tree and fills most of the fields that the rest of the class works with.
 * The layers are created first, by field initializers, and the constructor then stacks them and
 * clones the views and controllers into them. Content comes later: most pop-ups are filled when
 * they are shown, while OnWake subscribes to the global events and prepares the back key, the news
 * and the time-sync pop-up. Because order decides what covers what, moving a layer or a clone
 * changes what the player sees on top.
 */
using Halvyn.Casual.KWX.Account.Controller;
using Halvyn.Casual.KWX.BackButton;
using Halvyn.Casual.KWX.GemConversion;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.PopUp.View;
using Halvyn.Casual.KWX.Questionnare.Controller;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.RateUs.Controller;
using Halvyn.Casual.KWX.Setting;
using Halvyn.Casual.KWX.Shop.View;

namespace Halvyn.Casual.KWX;

public sealed partial class Header
{
    /// <summary>
    /// Field initializers run before the constructor body, so each layer exists by the time
    /// something is cloned into it.
    /// </summary>
    private readonly Node _hudParent = Layer("Hud");
    private readonly Node _floatingIconParent = Layer("FloatingIcons");
    private readonly Node _newsParent = Layer("News");
    private readonly Node _settingParent = Layer("Settings");
    private readonly Node _accountSelectParent = Layer("AccountSelect");
    private readonly Node _questionareParent = Layer("Questionnaire");
    private readonly Node _shopResultParent = Layer("ShopResult");
    private readonly Node _popUpParent = Layer("PopUps");
    private readonly Node _cloudSaveParent = Layer("CloudSave");
    private readonly Node _loadingParent = Layer("Loading");
    /// <summary>
    /// Switched through ShowLoadingCover, which blocks or frees the back key along with it.
    /// </summary>
    private readonly LoadingCover _genericLoadingCover;

    /// <summary>The children wake after the overlay does, so they may use <see cref="Instance"/> from then on.</summary>
    public Header()
    {
        // This order is the stacking order: the banner's layer lies lowest, pop-ups cover settings
        // and news, and the loading layer covers them all.
        this.Having(new Canvas(CanvasOrder.Header))
            .With(
                _hudParent,
                _floatingIconParent,
                _newsParent,
                _settingParent,
                _accountSelectParent,
                _questionareParent,
                _shopResultParent,
                _popUpParent,
                _cloudSaveParent,
                _loadingParent
            );
        // The condition is passed as a delegate, so it is evaluated when the controller asks and
        // not once here.
        _backButtonController = new BackButtonController(() => IsInTransition || IsCloudSaveLoadActive());

        // Of the children that share a parent, a later one draws above an earlier one.
        _genericPopUpView = ClonePopUp<PopUpGenericView>("Prefab_PopUp_Generic");
        _choicePopUpView = ClonePopUp<PopUpChoiceView>("Prefab_PopUp_Choice");
        // The medium pop-ups use the same view types as the two above but are separate instances,
        // so filling one leaves the other's content alone.
        _confirmPopUpMediumView = ClonePopUp<PopUpGenericView>("Prefab_PopUp_Confirm_Medium");
        _choicePopUpMediumView = ClonePopUp<PopUpChoiceView>("Prefab_PopUp_Choice_Medium");
        _insuffPopUpView = ClonePopUp<PopUpInsufficientGoldView>("Prefab_PopUp_Insufficient_Gold");
        _insuffGemPopUpView = ClonePopUp<PopUpInsufficientGemView>("Prefab_PopUp_Insufficient_Gem");
        _insuffRocketPopupView = ClonePopUp<PopUpInsufficientRocketView>("Prefab_PopUp_Insufficient_Rocket");
        _eventSkipView = ClonePopUp<PopUpEventSkipView>(PopUpEventSkipView.TemplateName, PrefabFolders.Event);
        _eventTutorialView = ClonePopUp<PopUpEventTutorialView>(
            PopUpEventTutorialView.TemplateName,
            PrefabFolders.Event
        );
        _eventNotifView = ClonePopUp<PopUpGenericView>("Prefab_PopUp_EventNotif");
        _halvynAnnivNotifView = ClonePopUp<PopUpGenericView>("Prefab_PopUp_HalvynAnniv");

        SettingController = Clone<SettingController>("Prefab_Setting", _settingParent);
        // The controller is placed in this layer, but the banner inside it moves: Open puts it
        // under a screen's node, and Close takes it back to the controller.
        HudController = Clone<HudController>("Prefab_HUD", _hudParent);

        _rateUsController = new RateUsController(_questionareParent);

        _shopResultView = Clone<ShopPurchaseResultView>(
            ShopPurchaseResultView.TemplateName,
            _shopResultParent,
            PrefabFolders.Shop
        );
        _genericLoadingCover = Clone<LoadingCover>("prefab_UI_General_Loading", _loadingParent);
        _shopLimitedNotifView = Clone<ShopLimitedNotifView>(
            ShopLimitedNotifView.TemplateName,
            _floatingIconParent,
            PrefabFolders.Shop
        );
        _shopLimitedNotifView.Init(_floatingIconParent);

        _accountSelectController = Clone<AccountSelectController>("Prefab_Account", _accountSelectParent);

        // SetNewsNotif calls the same helper again if the badge has been destroyed, which is why
        // this field is not readonly.
        _newsNotif = CloneNewsNotif();

        _questionnareController = new QuestionnareController(_questionareParent);
        _popupQuestionnareInfo = ClonePopUp<PopUpQuestionnareInfo>(PopUpQuestionnareInfo.InvitationTemplate);
        _popupQuestionnareReward = ClonePopUp<PopUpQuestionnareInfo>(PopUpQuestionnareInfo.RewardTemplate);

        // Works in the same layer as the pop-ups, so what it adds there is stacked among them.
        _gemConversionController = new GemConversionController(_popUpParent);

        // Cloned after the other pop-ups, so it draws above them. It has no content until
        // BindTimeSyncPopup runs on waking.
        _timeSyncPopup = ClonePopUp<PopUpGenericView>("Prefab_PopUp_TimeSync");
    }

    /// <summary>
    /// Static because the field initializers call it, and they cannot use instance members.
    /// </summary>
    private static Node Layer(string name) => new Node(name).Stretched();

    private static T Clone<T>(string template, Node parent, string folder = PrefabFolders.Generic)
        where T : Component => PrefabFactory.GetRequiredClone<T>(folder, template, parent);

    /// <summary>
    /// All these clones share one layer, so the order of the calls in the constructor decides which
    /// pop-up covers which.
    /// </summary>
    private T ClonePopUp<T>(string template, string folder = PrefabFolders.Generic)
        where T : Component => Clone<T>(template, _popUpParent, folder);
}
