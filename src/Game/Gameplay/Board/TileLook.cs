namespace Halvyn.Casual.KWX.Gameplay.Views;

/// <summary>How a tile looks in each state. The answer row shares it, so that its cells become tiles as they land.</summary>
internal static class TileLook
{
    /// <summary>The side that the letter and its place are designed for.</summary>
    public const float Side = 100;

    /// <summary>The tile's lip puts the middle of its face a little above its own.</summary>
    public const float LetterLift = 4;

    public static readonly TextStyle Letter = TextStyles.Heading with { Size = 55 };

    public static Sprite? SpriteOf(TileState state) =>
        Art.Get(
            state switch
            {
                TileState.ONFOCUS => "gameplay_grid_yellow",
                TileState.ONCOMPLETE => "gameplay_grid_green",
                _ => "gameplay_grid_default",
            }
        );

    public static Color TextColorOf(TileState state) => state == TileState.ONCOMPLETE ? Color.White : Palette.Ink;
}
