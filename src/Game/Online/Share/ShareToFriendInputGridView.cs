/*
 * Draws a letter on a coral tile and tilts it at random, so that a group of them looks scattered.
 */
namespace Halvyn.Casual.KWX.Share.View;

/// <summary>One of the loose letters on the ask-a-friend card.</summary>
public sealed class ShareToFriendInputGridView : BaseUIView
{
    private const float FontSize = 55;
    private const float MaxTilt = 12;

    private readonly Label _letterText = Kit.Text("", TextStyles.Title with { Size = FontSize });

    public ShareToFriendInputGridView() =>
        this.Sized(120, 128)
            .With(
                new Box(Palette.Coral, Box.Round)
                {
                    Lip = 8,
                    Gloss = 0.17f,
                    OutlineWidth = 6,
                }.Stretched(),
                _letterText.At(0, 5)
            );

    public void Setup(char letter)
    {
        _letterText.Text = letter.ToString();
        // The angle is drawn anew between -12 and 12 on each Setup, so setting the same letter
        // again can turn the tile.
        this.Rotated(Rng.Range(-MaxTilt, MaxTilt));
    }
}
