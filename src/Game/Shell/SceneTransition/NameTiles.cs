/*
 * Lays the product name out as a centred row of tiles and moves them on a sine wave. The
 * constructor adds one child per character, and OnUpdate takes a child's index as its place in the
 * wave, so other children would disturb it.
 */
using Halvyn.Services;

namespace Halvyn.Casual.KWX.SceneTransition;

/// <summary>The game's name in letter tiles that ripple while the player waits. It needs no art to be loaded.</summary>
internal sealed class NameTiles : Component
{
    private const float RowWidth = 940;
    private const float RippleHeight = 14;
    private const float RippleSpeed = 5;
    private const float LagPerTile = 0.7f;

    private float _phase;

    public NameTiles()
    {
        var name = Launch.ProductName.ToUpperInvariant();
        // Ten letters give a pitch of 94 and tiles about 86 wide, the first centred at -423.
        var pitch = RowWidth / name.Length;
        this.With(
            name.Select((letter, i) => Tile(letter, pitch * 0.92f, i == 0).At((i + 0.5f) * pitch - RowWidth / 2, 0))
        );
    }

    protected override void OnUpdate()
    {
        // Wrapping at a full turn keeps the number small without a visible jump.
        _phase = (_phase + Clock.RealDelta * RippleSpeed) % MathF.Tau;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var tile = Node.Children[i];
            // Each tile trails its left neighbour by 0.7 radians, or 0.14 seconds at this speed.
            tile.Position = tile.Position with { Y = RippleHeight * MathF.Sin(_phase - i * LagPerTile) };
        }
    }

    private static Box Tile(char letter, float size, bool isFirst) =>
        new Box(isFirst ? Palette.Sun : Palette.Cream, size / 5) { Lip = size / 12 }
            .Sized(size, size * 1.08f)
            .With(Kit.Text(letter.ToString(), TextStyles.Heading with { Size = size * 0.66f }).At(0, size / 24));
}
