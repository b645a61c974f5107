/*
 * Shows a localized string picked at random from the string type given to the constructor.
 * PickPraise counts the strings of that type at each call, so the range follows what the
 * localization holds at that moment.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>The large, tilted word of praise over a result card.</summary>
public sealed class PraiseCaption : Component
{
    private readonly string _stringType;
    private readonly LocalizationObject _text;

    public PraiseCaption(string stringType)
    {
        var label = Kit.Text("", TextStyles.Display with { Size = 112, Color = Palette.Sun })
            .SingleLine()
            .Sized(760, 170);
        _stringType = stringType;
        _text = label.Localized(stringType);
        this.Named("Caption").Rotated(3).With(label.Pulsing(0.025f));
    }

    public void PickPraise() => _text.SetStringID(Rng.Range(0, Global.Localization.CountStrings(_stringType)));
}
