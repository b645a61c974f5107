/*
 * Shows one area's picture, name, description and progress on a card that slides up when there is
 * an area and fades out when there is none. Invalidate fills the card from the model and then
 * calls Activate or Deactivate, which both go through Slide to fire a single animator trigger.
 * Card, Heading and Note are shared with LevelSelectionMapView, whose notices use the same layout.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The card under the island that describes the selected area.</summary>
public sealed class LevelSelectionHighlighAreaView : BaseUIView
{
    private const string InTrigger = "Area_Description_In";
    private const string OutTrigger = "Area_Description_Out";
    private const float TextLeft = 236;
    /// <summary>
    /// With the left edge at 236 the text ends at 960, which leaves 40 free on a card 1000 wide.
    /// </summary>
    private const float TextWidth = 724;
    private const float CardY = 220;
    private const float SlideTime = 0.25f;

    private readonly AssetChanger _areaImageChanger;
    private readonly LocalizationObject _areaName;
    private readonly LocalizationObject _areaDescription;
    private readonly Box _lockedGO = new Box(Palette.Navy.WithAlpha(0.62f), Box.Round)
        .Stretched()
        .With(Kit.Icon("lock_icon", 76));
    private readonly Image _completedGO = Kit.Icon("check", 68).At(62, 60);
    private readonly Slider _progress = Kit.ProgressBar(220, 48).Docked(Anchor.TopRight, -40, -36);
    private readonly Animator _animator = new();

    public LevelSelectionHighlighAreaView()
    {
        // The heading is narrower here to make room for the progress bar: it ends at 236 + 490 =
        // 726, and the bar begins at 1000 - 40 - 220 = 740.
        var (picture, name, description) = (new Image().Sized(172), Heading(width: 490), Note());
        _areaImageChanger = picture.FromCatalogue(AssetTypes.Map);
        _areaName = name.Localized(TextTypes.AreaName);
        _areaDescription = description.Localized("Area_Description");
        var card = Card(picture.With(_lockedGO, _completedGO), name, description).With(_progress).Named("AreaCard");
        this.Stretched().Having(_animator).With(card.Hidden());

        _animator.State("hidden").OnEnter(() => card.SetActive(false));
        // The card is switched on as the state is entered, then rises from 170 to 220 while it
        // fades in. No next state is declared, so it stays up until the out trigger.
        _animator
            .State(
                "in",
                () => Tween.Together(card.FadeTo(1, SlideTime).From(0), card.MoveYTo(CardY, SlideTime).From(CardY - 50))
            )
            .OnEnter(() => card.SetActive(true))
            .EnteredBy(InTrigger);
        _animator.State("out", () => card.FadeTo(0, SlideTime)).EnteredBy(OutTrigger).Then("hidden");
    }

    /// <summary>
    /// Null is allowed and stands for no selection; Invalidate then sends the card away.
    /// </summary>
    public void Init(LevelSelectionAreaModel? model)
    {
        BaseModel = model;
        Initiated();
    }

    public override void Invalidate()
    {
        base.Invalidate();
        if (BaseModel is not LevelSelectionAreaModel area)
        {
            Deactivate();
            return;
        }
        _areaImageChanger.SetValue(area.Picture);
        _areaName.SetStringID(area.AreaID);
        // Premium is tested first, so such an area reads "coming_soon" even when it is unlocked.
        _areaDescription.SetStringID(
            area.AreaType == AreaType.Premium ? "coming_soon"
            : area.IsUnlocked ? area.AreaID
            : "area_locked"
        );
        _lockedGO.SetActive(!area.IsUnlocked);
        _completedGO.SetActive(area.IsCompleted());
        _progress.Value = area.AreaProgress();
        _progress.Caption.Text = $"{area.completedLevel}/{area.allLevelCount}";
        // Fires the in trigger at each redraw with an area, even if the card is already up.
        Activate();
    }

    public override void Activate() => Slide(InTrigger);

    public override void Deactivate() => Slide(OutTrigger);

    internal static Box Card(IElement picture, Label heading, Label note) =>
        Kit.Panel(1000, 236).Docked(Anchor.Bottom, 0, CardY).With(picture.Anchored(Anchor.Left, 120, 7), heading, note);

    internal static Label Heading(float width = TextWidth) =>
        Kit.Text("", TextStyles.Heading with { Size = 52 })
            .SingleLine()
            .Aligned(Anchor.Left)
            .Sized(width, 76)
            .Docked(Anchor.TopLeft, TextLeft, -22);

    internal static Label Note() =>
        Kit.Text("", TextStyles.Note)
            .Aligned(Anchor.TopLeft)
            .Sized(TextWidth, 108)
            .Docked(Anchor.TopLeft, TextLeft, -102);

    /// <summary>
    /// Both triggers are reset first, so that one left over from an earlier call cannot undo the
    /// new one. While the node is inactive the request is dropped, not saved for later.
    /// </summary>
    private void Slide(string trigger)
    {
        if (!Node.IsActiveInTree)
            return;
        _animator.ResetTrigger(InTrigger);
        _animator.ResetTrigger(OutTrigger);
        _animator.SetTrigger(trigger);
    }
}
