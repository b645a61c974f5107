/*
 * Shows the event's banner, quest panel and gallery button, and turns the panel's button into the
 * right next step. The controller first supplies its callbacks through SetAction; Init then clones
 * the quest panel and the sticker popup once and refills them on later calls. Activate sets up the
 * shared header, the back button and the counters, and copes with a panel that does not exist yet.
 * Presses in the panel come back to ConfirmAction, which reads the assigned quest pack to choose
 * between playing, advancing and offering to skip the wait.
 */
using Halvyn.Casual.KWX.Hud;
using Halvyn.Casual.KWX.Quest.View;
using Halvyn.Casual.KWX.Sticker;
using Halvyn.Casual.KWX.VFX;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Event.View;

/// <summary>The event's banner, its quest panel and the way to its stickers.</summary>
[Template(TemplateName)]
public sealed class EventSceneView : BaseUIView
{
    public const string TemplateName = "Prefab_Event_Scene_UI";

    private static readonly Vector2 LimitedOfferPlace = new(956, 150);

    private readonly Node _questParent = new Node("Quests").Stretched();
    private readonly Node _topParent = new Node("Top").Stretched();
    private readonly Node _stickerObtainedParent = new Node("StickerObtained").Stretched();
    private readonly Label _progressionText = Kit.Text("", TextStyles.Tag).Named("StickerCount");
    private readonly Box _stickerNotif = Kit.Badge().Named("UnseenStickers");
    private readonly VFXObjectHandler _vfxObj = new();
    private readonly AssetChanger _bannerEvent;
    private readonly Button _stickerGalleryButton;

    /// <summary>
    /// Null until the first Init, which is why the calls from Activate and OnTimeSynchronized are
    /// conditional.
    /// </summary>
    private QuestPackEventView? _questPackView;
    private StickerObtainedPopupView? _stickerClaimView;
    private Action? _backToMenu;
    private Action? _shopOpen;
    private Action? _galleryOpen;
    private Action? _showNextLevel;
    private Action? _showBypassPopup;

    public EventSceneView()
    {
        var background = new Image().Named("Background").Stretched();
        // The image follows a context instead of holding a fixed picture; the controller's
        // LoadAssets points that context at "background".
        background.FromCatalogue(AssetTypes.Background).Following(AssetContexts.CurrentBackground);
        var banner = new Image().Named("EventBanner").Sized(936, 390).Anchored(Anchor.Top, 0, -385);
        _bannerEvent = banner.FromCatalogue(AssetTypes.Event);

        var album = Kit.Icon("album_icon", 84).Having(new VFXObjectHandler(StaticVFXObject.BUTTON_SELECTION_STICKER));
        _stickerGalleryButton = Kit.RoundButton(album, Palette.Violet, OpenGallery, size: 150)
            .Named("Gallery")
            .With(Kit.Tag(_progressionText, Palette.Navy).Anchored(Anchor.Bottom, 0, -4), _stickerNotif);

        // The screen starts hidden, because it is built before the event's assets have loaded and
        // is shown by Activate.
        this.Stretched()
            .Hidden()
            .Having(new Canvas())
            .With(
                background,
                banner.ZoomsIn(),
                _questParent,
                _stickerGalleryButton.Anchored(Anchor.BottomLeft, 122, 150).PopsIn(0.4f),
                new Node("StickerSource").Sized(124).At(-374, -318).Having(_vfxObj),
                _topParent,
                _stickerObtainedParent
            );
    }

    private static string EventId => Global.Event.GetActiveEvent()?.Id ?? "";

    /// <summary>
    /// Call this before Activate. The header receives the back and shop actions as they are at that
    /// moment, so a later change reaches it with the next activation, whereas the other callbacks
    /// are looked up when they are used.
    /// </summary>
    public void SetAction(
        Action backMenu,
        Action shopOpen,
        Action galleryOpen,
        Action showNextLevelAction,
        Action showBypassAction
    )
    {
        (_backToMenu, _shopOpen, _galleryOpen) = (backMenu, shopOpen, galleryOpen);
        (_showNextLevel, _showBypassPopup) = (showNextLevelAction, showBypassAction);
    }

    public void Init()
    {
        // Both clones are made once and kept, so a repeated Init refills them instead of stacking
        // a second panel under the same parent.
        _questPackView ??= ClonePackView();
        _stickerClaimView ??= PrefabFactory.GetRequiredClone<StickerObtainedPopupView>(
            PrefabFolders.Sticker,
            StickerObtainedPopupView.TemplateName,
            _stickerObtainedParent
        );

        _questPackView.Init(Global.Quest.AssignedQuestPack);
        _vfxObj.SetValue(EventId);
        // The popup is given UpdateStickerCounters so that it can refresh the gallery button's
        // numbers without knowing this view.
        _stickerClaimView.Init(UpdateStickerCounters, ShareRewardedSticker, EventId, _stickerGalleryButton);
    }

    /// <summary>The very first activation comes before <see cref="Init"/>, and so before there is a panel.</summary>
    public override void Activate()
    {
        base.Activate();
        string[] title = [Global.Event.GetHeaderInfo()];
        Header.Instance.OpenHud(_topParent, 0, title, HudState.StickerCol, _backToMenu, _shopOpen);
        Header.Instance.PlaceLimitedOffer(this, LimitedOfferPlace);
        // The lambda reads the field when back is pressed, unlike the header above, which was
        // given the delegate itself.
        RegisterBackButtonAction(ViewType.SCENE, "eventScene", () => _backToMenu?.Invoke());
        _bannerEvent.SetValue("event_banner");
        _questPackView?.Activate();
        // Counted anew on activation, since stickers may have been collected or looked at while
        // the screen was closed.
        UpdateStickerCounters();
        Global.Cheat.InitQuestCheat();
    }

    public void OnTimeSynchronized(bool isTimeSynchronized) => _questPackView?.OnTimeSynchronized(isTimeSynchronized);

    /// <summary>
    /// The end of the timer just marks the event as ready. The level changes when the player
    /// presses the panel's button and ConfirmAction finds the timer ended.
    /// </summary>
    private static void OnTimerComplete() => Global.Event.GetActiveEvent()?.SetCanNextLevel(true);

    private static void ShareRewardedSticker(string id) => Header.Instance.ShareSticker("event_special", [id]);

    private QuestPackEventView ClonePackView()
    {
        var view = PrefabFactory.GetRequiredClone<QuestPackEventView>(
            PrefabFolders.Quest,
            QuestPackEventView.TemplateName,
            _questParent
        );
        view.OnButtonAction = ConfirmAction;
        view.OnTimerComplete = OnTimerComplete;
        view.OnClaimStickerAction = ShowRewardedSticker;
        return view;
    }

    /// <summary>
    /// Completion is tested before the timer, so an unfinished pack leads to play whatever its
    /// clock says. A finished pack with its timer ended goes to the next level. A finished pack
    /// with 7200 seconds left opens the skip popup, at 1 + 3 = 4 gems by the controller's formula.
    /// </summary>
    private void ConfirmAction()
    {
        if (Global.Quest.AssignedQuestPack is not { } pack)
            return;

        if (!pack.IsComplete())
            Global.Gameflow.PlayEventLevel();
        else if (pack.IsTimerEnd())
            _showNextLevel?.Invoke();
        else
            _showBypassPopup?.Invoke();
    }

    private void ShowRewardedSticker() => _stickerClaimView?.Activate();

    private void OpenGallery()
    {
        UIStaticFunction.PlayConfirmSFX();
        _galleryOpen?.Invoke();
    }

    /// <summary>
    /// Two separate counts are shown: the tag has all collected event stickers, the badge those not
    /// yet seen. With five collected and none unseen, the tag reads 5 and the badge is hidden
    /// rather than showing 0.
    /// </summary>
    private void UpdateStickerCounters()
    {
        var collection = Global.UserProgress.Collection;
        var unseen = collection.CountUnseenEventSticker();
        _progressionText.Text = $"{collection.GetAllCollectedStickerEvents().Length}";
        _stickerNotif.Caption.Text = $"{unseen}";
        _stickerNotif.SetActive(unseen > 0);
    }
}
