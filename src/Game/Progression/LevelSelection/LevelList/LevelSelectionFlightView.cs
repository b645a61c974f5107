/*
 * Shows the play button and passes its presses on with the selection held in BaseModel. Init swaps
 * the selection, and Invalidate derives the colours from the current look and the button's state
 * from that selection. Refresh is for a selection whose area has changed in place.
 */
using Halvyn.Casual.KWX.LevelSelection.Model;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The play button, which works while an open area is selected.</summary>
[Template(TemplateName)]
public sealed class LevelSelectionFlightView : BaseUIView
{
    public const string TemplateName = "Prefab_Level_Selection_Flight_View";

    private readonly Button _flightButton = Kit.Button(
            Palette.Sun,
            null,
            Kit.Icon("play_icon", 60),
            Kit.Text("", TextStyles.Heading)
        )
        .Sized(460, 148)
        .Named("PlayArea");

    public LevelSelectionFlightView()
    {
        _flightButton.Localized(LevelSelectionLook.Texts, "play");
        this.With(_flightButton);
    }

    public void Init(LevelSelectionFlightModel? model) => BaseModel = model;

    public void Refresh() => Invalidate();

    public Label GetFlightText() => _flightButton.Caption;

    /// <summary>
    /// The handler reads BaseModel at the moment of the press, so one call serves later selections
    /// too; a second call would add a second handler.
    /// </summary>
    public void SetupEvent(Action<LevelSelectionFlightModel> flightPressed) =>
        _flightButton.Clicked += () =>
        {
            if (BaseModel is LevelSelectionFlightModel model)
                flightPressed(model);
            UIStaticFunction.PlayConfirmSFX();
        };

    public override void Invalidate()
    {
        UpdateTextColor();
        // A null selection fails the pattern, so clearing the selection also switches the button
        // off.
        _flightButton.IsInteractable = BaseModel is LevelSelectionFlightModel { SelectedArea.IsUnlocked: true };
        base.Invalidate();
    }

    public void UpdateTextColor()
    {
        var look = LevelSelectionLook.Current;
        _flightButton.Caption.Color = _flightButton.Glyph.Color = look.Caption;
        _flightButton.Face.Color = look.PlayButton;
    }
}
