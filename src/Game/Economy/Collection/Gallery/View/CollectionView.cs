/*
 * Builds the gallery's frame once, in the constructor, and exposes BookParent and FocusParent as
 * empty nodes for other code to fill. Init supplies the model and the callbacks for paging and
 * leaving, and SetUpEvent the one for sharing. Activate picks the background and opens the header,
 * while Invalidate copies the page state from the model into the arrows and the counter. The view
 * turns no page itself: an arrow only calls navigate, and the new page shows at the next
 * Invalidate.
 */
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Casual.KWX.Hud;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>The gallery's screen around the albums: background, top banner and page arrows.</summary>
[Template(TemplateName)]
public sealed class CollectionView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_GallerySticker_Main_View";

    /// <summary>
    /// Puts the arrows 220 to either side of the page number, and the share button at 440, one step
    /// beyond the right arrow.
    /// </summary>
    private const float ArrowOffset = 220;

    /// <summary>Below the album, beside the arrows.</summary>
    private static readonly Vector2 LimitedOfferPlace = new(124, 122);

    private readonly AssetChanger _background = new Image().Stretched().FromCatalogue(AssetTypes.Background);
    private readonly Node _topParent = new Node("Top").Stretched();
    private readonly Button _leftArrow = Kit.RoundButton("previous_icon", size: 112).Named("PreviousPage");
    private readonly Button _rightArrow = Kit.RoundButton("next_icon", size: 112).Named("NextPage");
    private readonly Box _pageNumber = Kit.Tag(Kit.Text("", TextStyles.LightHeading), Palette.Navy);

    // Hidden, since each page carries a share button of its own.
    private readonly Button _shareButton = Kit.RoundButton("share_icon", Palette.Leaf, size: 112).Hidden();
    private Action<string, IReadOnlyList<CollectionItemModel>>? _share;
    private Action? _backAction;

    /// <summary>
    /// The order of the children matters: the navy tint follows the background but precedes the
    /// books, so that it darkens only the picture.
    /// </summary>
    public CollectionView() =>
        this.Stretched()
            .Hidden()
            .Having(MainCanvas)
            .With(
                new Box(Palette.Sea).Stretched().Blocking(),
                _background,
                new Box(Palette.Navy.WithAlpha(0.25f)).Stretched(),
                BookParent,
                new Node("Navigation")
                    .Anchored(Anchor.Bottom, 0, 88)
                    .With(
                        _leftArrow.At(-ArrowOffset, 0).PopsIn(),
                        _pageNumber,
                        _rightArrow.At(ArrowOffset, 0).PopsIn(),
                        _shareButton.At(2 * ArrowOffset, 0)
                    ),
                _topParent,
                FocusParent
            );

    public Canvas MainCanvas { get; } = new();
    public Node BookParent { get; } = new Node("Books").At(0, -42);
    public Node FocusParent { get; } = new Node("Focus").Stretched();

    /// <summary>One event brings a night sky of its own.</summary>
    private static string BackgroundValue => Global.Event.GetActiveEvent()?.Id is "ramadan" ? "ramadan" : "default";

    /// <param name="navigate">Gets true for the right arrow.</param>
    public void Init(CollectionModel model, Action<bool> navigate, Action backAction)
    {
        BaseModel = model;
        Initiated();
        _backAction = backAction;
        RegisterBackButtonAction(ViewType.POPUP, "collection_view", Back);
        _rightArrow.SetListener(() => navigate(true));
        _leftArrow.SetListener(() => navigate(false));
    }

    public void SetUpEvent(Action<string, IReadOnlyList<CollectionItemModel>> share)
    {
        _share = share;
        // Delegates run in the order they are added, so the sound comes before the share. The cast
        // gives the + a delegate type to work with.
        _shareButton.SetListener((Action)UIStaticFunction.PlayConfirmSFX + Share);
    }

    public override void Activate()
    {
        base.Activate();
        // Read at each activation, so an event that began or ended since the last one changes the
        // picture.
        _background.SetValue(BackgroundValue);
        Header.Instance.PlaceLimitedOffer(this, LimitedOfferPlace);
        var title = Global.Localization.GetLocalizedString(TextTypes.HudTitle, "sticker_collection");
        Header.Instance.OpenHud(
            _topParent,
            0,
            [title],
            HudState.StickerCol,
            Back,
            () => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_STICKERCOL)
        );
    }

    public override void Invalidate()
    {
        if (BaseModel is CollectionModel model)
        {
            _shareButton.IsInteractable = model.Shareable;
            // Pages count from 0 but are shown from 1. With MaxPage 3, page 0 hides the left
            // arrow, and page 2 hides the right one (2 + 1 < 3 fails) and reads "3 / 3".
            _leftArrow.SetActive(model.CurrentPage > 0);
            _rightArrow.SetActive(model.CurrentPage + 1 < model.MaxPage);
            _pageNumber.SetActive(model.MaxPage > 1);
            _pageNumber.Caption.Text = $"{model.CurrentPage + 1} / {model.MaxPage}";
        }
        base.Invalidate();
    }

    public void Share()
    {
        // Without a selected group, or before SetUpEvent has run, nothing is shared.
        if (BaseModel is CollectionModel { SelectedGroup: { } group } model)
            _share?.Invoke(group.GroupID, model.SelectedItem);
    }

    public void Back() => _backAction?.Invoke();
}
