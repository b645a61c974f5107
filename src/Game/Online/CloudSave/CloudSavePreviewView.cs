/*
 * Draws one progress as a card with its origin, age, finished levels and three balances. The
 * constructor builds the layout once, and Invalidate fills the labels from BaseModel. Selection is
 * separate: a click only reports to the select action, and the owner answers with SetSelected, so
 * that it can keep its cards in step.
 */
using Halvyn.Casual.KWX.CloudSave.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.CloudSave.View;

/// <summary>A card that sums up one of the two progresses.</summary>
public sealed class CloudSavePreviewView : BaseUIView
{
    private const float Width = 410;
    private const float Height = 720;
    private const float TitleHeight = 64;
    /// <summary>
    /// 410 - 56 = 354, shared by the text lines and the balance rows.
    /// </summary>
    private const float InnerWidth = Width - 56;

    private readonly Image _picture = Kit.Icon("cloud_icon", 76);
    private readonly Box _pictureDisc = new Box(Palette.Sea, Box.Round).Sized(116);
    private readonly Label _title = Line(TextStyles.Heading with { Size = 42 }, InnerWidth, TitleHeight);
    /// <summary>
    /// Holds the snapshot's age, which Invalidate writes from SavedTime; the model's UserName isn't
    /// shown.
    /// </summary>
    private readonly Label _usernameText = Line(TextStyles.Note, InnerWidth, 48);
    private readonly Label _finishedLevelText = Line(TextStyles.Number, InnerWidth, 92);
    private readonly Label _goldValText = Amount();
    private readonly Label _hintValText = Amount();
    private readonly Label _fireworkValText = Amount();
    private readonly Image _tick = Kit.Icon("check", 96)
        .Anchored(Anchor.TopRight, -30, -30)
        .OutOfLayout()
        .PopsIn()
        .Hidden();
    private readonly LocalizationObject _titleText;
    private readonly Box _mainImage;
    private readonly (Color Face, Color Outline, float OutlineWidth) _defaultLook;

    /// <param name="selectAction">Told whether this is the stored progress. A card without it can't be clicked.</param>
    public CloudSavePreviewView(Action<bool>? selectAction)
    {
        _titleText = _title.Localized(CloudSavePopupBaseView.Texts);
        var levelsCaption = Line(TextStyles.Note, InnerWidth, 44);
        levelsCaption.Localized(CloudSavePopupBaseView.Texts, "finished_level");
        _mainImage = Kit.Card(Width, Height)
            .With(
                new Column(0)
                    .With(
                        _pictureDisc.With(_picture),
                        Kit.Gap(8),
                        _title,
                        _usernameText,
                        _finishedLevelText,
                        levelsCaption,
                        Kit.Gap(18),
                        new Column(8).With(
                            Balance("gold", _goldValText),
                            Balance("hint", _hintValText),
                            Balance("rocket", _fireworkValText)
                        )
                    )
                    .At(0, 4),
                _tick
            );
        // Taken after the card is built and before any selection, so that SetSelected(false) can
        // restore exactly this look.
        _defaultLook = (_mainImage.Color, _mainImage.OutlineColor, _mainImage.OutlineWidth);
        // The click handler reads BaseModel when it runs, because the model is assigned after
        // construction and may be replaced later. The pattern gives true only for a stored
        // progress.
        this.Sized(Width, Height)
            .With(
                selectAction == null
                    ? _mainImage.Stretched()
                    : Kit.Pressable(
                        _mainImage,
                        () => selectAction(BaseModel is CloudSavePreviewModel { IsServerData: true })
                    )
            );
    }

    public void HideTitle()
    {
        _title.SetActive(false);
        // Takes off the height the title used: 720 - 64 = 656. Without a select action the image
        // is stretched, so it follows the new size.
        this.Sized(Width, Height - TitleHeight);
    }

    /// <summary>
    /// Sets the whole look from the argument, not from the previous state, so a repeated call
    /// changes nothing.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        (_mainImage.Color, _mainImage.OutlineColor, _mainImage.OutlineWidth) = isSelected
            ? (Palette.Sun.Lighter(0.75f), Palette.Sun, 10)
            : _defaultLook;
        _tick.SetActive(isSelected);
    }

    public override void Invalidate()
    {
        // Without a preview model the card keeps what it shows, and the base method isn't called
        // either.
        if (BaseModel is not CloudSavePreviewModel model)
            return;

        _picture.Sprite = Art.Get(model.IsServerData ? "cloud_icon" : "home_icon");
        _pictureDisc.Color = model.IsServerData ? Palette.Sea : Palette.Violet;
        _titleText.SetStringID(model.PreviewName);
        _usernameText.Text = model.SavedTime;
        _finishedLevelText.Text = $"{model.FinishedLevel}";
        // A currency missing from the model's table counts as 0.
        _goldValText.Text = $"{model.GetCurrency(CurrencyType.Gold)}";
        _hintValText.Text = $"{model.GetCurrency(CurrencyType.Hint)}";
        _fireworkValText.Text = $"{model.GetCurrency(CurrencyType.Rocket)}";
        base.Invalidate();
    }

    private static Label Line(TextStyle style, float width, float height) =>
        Kit.Text("", style).SingleLine().Sized(width, height);

    private static Label Amount() => Line(TextStyles.Heading with { Size = 44 }, 230, 68).Aligned(Anchor.Right);

    /// <summary>
    /// Of the width of 354 the icon takes 66 and the amount 230. The margins of 14 and 28 leave a
    /// gap of 16 between them.
    /// </summary>
    private static Box Balance(string icon, Label amount) =>
        Kit.Well(InnerWidth, 80)
            .With(Kit.Icon(icon, 66).Docked(Anchor.Left, 14, 0), amount.Docked(Anchor.Right, -28, 0));
}
