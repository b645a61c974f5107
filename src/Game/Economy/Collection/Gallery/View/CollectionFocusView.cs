/*
 * Shows a single sticker enlarged over a dimmed background. Init comes first and stores the
 * actions for closing and for a tap; Focus then sets the model, registers the back button and
 * activates the view, and Invalidate fills the texts, art and listeners from that model. A tap on
 * either side goes to Flip, which fires a trigger, and the animator's states call TurnTo with the
 * angle. UnFocus hides the view again.
 */
using Halvyn.Casual.KWX.Collection.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Collection.View;

/// <summary>One sticker, large, with its story. A tap turns it over.</summary>
[Template(TemplateName)]
public sealed class CollectionFocusView : BaseUIView
{
    public const string TemplateName = "Prefab_UI_GallerySticker_Focus_View";

    private const string FlipTrigger = "Flip";
    private const float FlipTime = 0.4f;
    private const float StickerSize = 740;

    private readonly Animator _animator = new();
    private readonly Button _panelButton = Kit.PrizeDimmer();
    private readonly Button _closeButton = Kit.RoundButton(Constants.CLOSE_ICON, size: 104).Named("Close");
    private readonly LocalizationObject _nameText = Kit.Banner(Kit.Text("", TextStyles.Title), 760)
        .Localized(StickerTexts.Names);
    private readonly LocalizationObject _descriptionText = Kit.Text().Localized("UI_Collection_Focus");
    private readonly Label _backCaption = Kit.Text("", TextStyles.Strong).Sized(420, 110);
    private readonly AssetChanger _frontSprite = new Image().Stretched().FromCatalogue(AssetTypes.Sticker);
    private readonly AssetChanger _backSprite = new Image().Stretched().FromCatalogue(AssetTypes.Sticker);
    private readonly Node _sides = new("Sides");
    private readonly Button _frontButton;
    private readonly Button _backButton;
    private readonly Button _shareButton;
    private Action? _backAction;
    private Action<string>? _onStickerTap;

    public CollectionFocusView()
    {
        // Mirrors the sticker's art, so that the back looks like the same sticker seen from
        // behind.
        _backSprite.Node.Scale = new(-1, 1);
        _frontButton = Side("Front", _frontSprite);
        _backButton = Side("Back", _backSprite, Kit.Icon("album_sticker_back", StickerSize), _backCaption.At(0, -220));
        _shareButton = Kit.Button(
            Palette.Sea,
            null,
            Kit.Icon("share_icon", 64),
            Kit.Text("", TextStyles.Button).Localized("UI_Collection", "share")
        );

        this.Stretched()
            .Hidden()
            .Having(_animator)
            .With(
                _panelButton,
                new Node("Prize")
                    .At(0, 300)
                    .PopsIn()
                    .With(
                        Kit.PaleRays(1300),
                        // Catches a tap beside a sticker that is edge-on, which would otherwise close the view.
                        new Box(Color.Clear)
                            .Sized(StickerSize)
                            .Blocking(),
                        _sides.Bobbing().With(_frontButton, _backButton)
                    ),
                Kit.Panel(900, 330)
                    .At(0, -380)
                    .SlidesIn(0, -120)
                    .With(_descriptionText.Stretched(56, 72, 56, 44), _nameText.Anchored(Anchor.Top, 0, 10)),
                _shareButton.Named("ShareSticker").Sized(500, Kit.ButtonHeight).At(0, -680).PopsIn(0.2f),
                _closeButton.Anchored(Anchor.TopRight, -110, -240).PopsIn(0.2f)
            );

        // The states run in a ring: front, to_back, back, to_front. Flip is handled in the two
        // resting states, while the turning ones move on by themselves when their tween ends.
        // Entering front sets the angle to 0, which shows the front at full width and hides the
        // back.
        _animator.State("front").OnEnter(() => TurnTo(0)).On(FlipTrigger, "to_back");
        _animator.State("to_back", () => this.TweenValue(0, 180, FlipTime, TurnTo)).Then("back");
        _animator.State("back").On(FlipTrigger, "to_front");
        _animator.State("to_front", () => this.TweenValue(180, 0, FlipTime, TurnTo)).Then("front");
    }

    public void Init(Action onPanel, Action<string> onStickerTap)
    {
        // Drops the sticker of an earlier Focus, so Invalidate fills nothing in until the next
        // one.
        BaseModel = null;
        (_backAction, _onStickerTap) = (onPanel, onStickerTap);
        // The sound plays first, then the action. The device's back button runs onPanel alone,
        // without this sound.
        var close = (() => UIStaticFunction.PlaySfx(Constants.UI_CLOSE_SFX)) + onPanel;
        _panelButton.SetListener(close);
        _closeButton.SetListener(close);
    }

    public void Focus(Action onShare, CollectionItemModel item)
    {
        // The field is read when the button is pressed, not now, so an action set by a later Init
        // is the one that runs.
        RegisterBackButtonAction(ViewType.POPUP, "collection_focus", () => _backAction?.Invoke());
        Header.Instance.HideLimitedOffer();
        _shareButton.SetListener(UIStaticFunction.PlayConfirmSFX + onShare);
        BaseModel = item;
        Activate();
    }

    public void UnFocus()
    {
        // Undoes what Focus did to the header; a Focus without its UnFocus would leave the offer
        // hidden.
        Header.Instance.ShowLimitedOffer();
        Deactivate();
    }

    public override void Invalidate()
    {
        if (BaseModel is CollectionItemModel item)
        {
            ShowTexts(item);
            _frontSprite.SetValue(StickerArt.Of(item));
            // Uses the obtained art whatever the state of the item, whereas the front's art is
            // chosen from the item itself.
            _backSprite.SetValue(StickerArt.Obtained(item.ID));
            _shareButton.SetActive(item.Obtained);

            // For a locked sticker the listener is null, so a tap neither turns it nor reports its
            // id.
            Action? flip = item.Obtained ? () => Flip(item.ID) : null;
            _frontButton.SetListener(flip);
            _backButton.SetListener(flip);
        }
        base.Invalidate();
    }

    private static Button Side(string name, params IEnumerable<IElement> looks) =>
        Kit.Pressable(new Node().Sized(StickerSize).With(looks)).Named(name);

    private void ShowTexts(CollectionItemModel item)
    {
        var texts = StickerTexts.Of(item);
        StickerTexts.Show(_nameText, texts.Id, texts.NameTable, item);
        // The text for a locked sticker is looked up in the name table, not in the description
        // table, so a new kind of sticker needs its locked text there.
        if (item.Obtained)
            StickerTexts.Show(_descriptionText, texts.ObtainedId, texts.DescriptionTable, item);
        else
            StickerTexts.Show(_descriptionText, texts.LockedId, texts.NameTable, item);
        _backCaption.Text = item.BackCaption;
    }

    private void Flip(string stickerID)
    {
        _animator.SetTrigger(FlipTrigger);
        UIStaticFunction.PlaySfx(Constants.UI_SWIPE_SFX);
        // Reported for a turn in either direction, as both sides share the same listener.
        _onStickerTap?.Invoke(stickerID);
    }

    private void TurnTo(float degrees)
    {
        // The cosine gives the visible width, and its sign tells which side faces the player. At
        // 60 degrees it is 0.5, so the front shows at half width; at 120 it is -0.5, so the back
        // does. The sides swap around 90 degrees, where the sticker is edge-on, and just one of
        // them is active at a time.
        var facing = MathF.Cos(float.DegreesToRadians(degrees));
        _sides.Scale = new(Math.Abs(facing), 1);
        _frontButton.SetActive(facing >= 0);
        _backButton.SetActive(facing < 0);
    }
}
