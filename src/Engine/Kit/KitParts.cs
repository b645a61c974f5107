namespace Halvyn.Engine;

/// <summary>Reaches into a piece of the kit, to change its text, picture or colour later.</summary>
public static class KitParts
{
    extension(IElement piece)
    {
        /// <summary>The piece's first label.</summary>
        public Label Caption => First<Label>(piece);

        /// <summary>The piece's first image.</summary>
        public Image Glyph => First<Image>(piece);

        /// <summary>The piece's first box: a button's coloured body.</summary>
        public Box Face => First<Box>(piece);
    }

    private static T First<T>(IElement piece)
        where T : Component =>
        piece.Node.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"\"{piece.Node.Path}\" has no {typeof(T).Name}.");
}
