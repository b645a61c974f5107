/*
 * Stacks a particle trail, a tinted glow, a tile picture and a label, and passes Letter straight
 * through to the label's text. The text starts empty, so it has to be set for a flight.
 */
namespace Halvyn.Casual.KWX.PowerUp.View;

/// <summary>The glowing letter that a hint sends to the board.</summary>
[Template(TemplateName)]
public sealed class HintLetter : Component
{
    public const string TemplateName = "Prefab_Hint";

    private readonly Label _letter;

    public HintLetter() =>
        this.With(
            new ParticleEmitter(ParticleStyle.Trail with { Rate = 140 }) { PlaysOnShow = true },
            Kit.Icon("glow", 230).Tinted(Palette.Sun),
            Kit.Icon("gameplay_grid_yellow", 104),
            _letter = Kit.Text("", TextStyles.Number with { Size = 62 }).At(0, 4)
        );

    public string Letter
    {
        get => _letter.Text;
        set => _letter.Text = value;
    }
}
