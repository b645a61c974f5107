namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>The steps of tidying a clue, in the order they run.</summary>
public enum FormatRule
{
    StartWithCapital = 0,
    NoSemiColon = 1,
    TrimSpaceTail = 2,
    EndWithDot = 3,
    ProperSpacing = 4,
    NoAbreviation = 5,
}
