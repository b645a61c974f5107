/*
 * Draws a letter tile in one of two states chosen by Setup: revealed, with its letter on yellow at
 * full size, or hidden, blank and slightly smaller. Setup writes both states in full, so a tile
 * can be set up again for another letter.
 */
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Gameplay.View;

/// <summary>One tile of the answer on the ask-a-friend card.</summary>
public sealed class ShareToFriendAnswerGridView : Component
{
    private const float DefaultScale = 0.94f;

    private readonly AssetChanger _background = new Image().Stretched().FromCatalogue(AssetTypes.UI);
    private readonly Label _textNumber = Kit.Text("", TextStyles.Strong with { Size = 24 });
    private readonly Label _letter = Kit.Text("", TextStyles.Heading with { Size = 66 });

    public ShareToFriendAnswerGridView() =>
        this.Sized(112).With(_background, _letter.At(0, 3), _textNumber.Docked(Anchor.TopLeft, 11, -4));

    public bool Revealed { get; private set; }

    /// <param name="number">The clue number; 0 shows none.</param>
    public void Setup(char letter, int number, bool isReveal)
    {
        Revealed = isReveal;
        // A hidden tile doesn't hold its letter at all, so the card can't give it away; the clue
        // number still shows.
        _letter.Text = isReveal ? letter.ToString() : "";
        _textNumber.Text = number > 0 ? number.ToString() : "";
        _textNumber.Color = isReveal ? Palette.Ink : Palette.Slate;
        _background.SetValue(isReveal ? "gameplay_grid_yellow" : "gameplay_grid_default");
        this.Scaled(isReveal ? 1 : DefaultScale);
    }
}
