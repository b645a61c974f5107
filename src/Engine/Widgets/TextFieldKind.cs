namespace Halvyn.Engine;

/// <summary>What the player may type into a <see cref="TextField"/>.</summary>
public enum TextFieldKind
{
    Text,

    /// <summary>Digits after an optional minus.</summary>
    Integer,

    /// <summary>The same, with at most one point.</summary>
    Decimal,
}
