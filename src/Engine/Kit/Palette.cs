namespace Halvyn.Engine;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Text.</summary>
    public static readonly Color Ink = Color.Hex(0x24345A);

    /// <summary>Bars and dimming.</summary>
    public static readonly Color Navy = Color.Hex(0x16305C);

    /// <summary>Panels and empty tiles.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF9EC);

    /// <summary>Focus and gold.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC83D);

    /// <summary>Solved and confirm.</summary>
    public static readonly Color Leaf = Color.Hex(0x35B36B);

    /// <summary>Ribbons and the chain.</summary>
    public static readonly Color Coral = Color.Hex(0xFF6B57);

    /// <summary>Secondary buttons.</summary>
    public static readonly Color Sea = Color.Hex(0x1FA6C9);

    /// <summary>Power-ups.</summary>
    public static readonly Color Violet = Color.Hex(0x7B5CE0);

    /// <summary>Quieter text.</summary>
    public static readonly Color Slate = Color.Hex(0x5C6A94);

    /// <summary>Tracks and dividers on a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xE8DCC0);

    /// <summary>The lip of a panel.</summary>
    public static readonly Color Tan = Color.Hex(0xD9C59B);

    /// <summary>Disabled and switched off.</summary>
    public static readonly Color Mist = Color.Hex(0xA3ADC2);
}
