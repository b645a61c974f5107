/*
 * Holds the shared text styles, set once when the class is initialised. Button and LightHeading
 * are copies of Title with their own size and shadow offset, so a new weight or colour in Title
 * reaches them too.
 */
namespace Halvyn.Engine;

/// <summary>The game's type styles. The light ones go on buttons, bars and pictures, the others on panels.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(56, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Number = new(76, FontWeight.ExtraBold, Palette.Ink);
    public static readonly TextStyle Strong = new(40, FontWeight.Bold, Palette.Ink);
    public static readonly TextStyle Body = new(40, FontWeight.SemiBold, Palette.Ink);
    public static readonly TextStyle Note = new(34, FontWeight.SemiBold, Palette.Slate);

    /// <summary>Large and edged, to stand on any picture.</summary>
    public static readonly TextStyle Display = new(96, FontWeight.ExtraBold, Color.White)
    {
        OutlineWidth = 8,
        OutlineColor = Palette.Navy,
        ShadowOffset = 8,
        ShadowColor = Palette.Navy,
    };

    /// <summary>On ribbons.</summary>
    public static readonly TextStyle Title = new(66, FontWeight.ExtraBold, Color.White) { ShadowOffset = 4 };

    /// <summary>
    /// Static fields are initialised from top to bottom, so Title must stay above this style and
    /// LightHeading, or they would copy it before it is set.
    /// </summary>
    public static readonly TextStyle Button = Title with { Size = 52, ShadowOffset = 3 };
    /// <summary>
    /// Tab captions copy this style at size 42, so its weight and colour show there too.
    /// </summary>
    public static readonly TextStyle Tag = new(32, FontWeight.ExtraBold, Color.White);
    public static readonly TextStyle LightHeading = Title with { Size = 50, ShadowOffset = 3 };
    public static readonly TextStyle LightBody = new(40, FontWeight.Bold, Color.White) { ShadowOffset = 2 };
    public static readonly TextStyle LightNote = new(34, FontWeight.SemiBold, Color.Hex(0xD5ECFA));
}
