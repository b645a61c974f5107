namespace Halvyn.Casual.KWX.LevelEditor.Util;

/// <summary>Whose answers the builder avoids.</summary>
public enum ExcludeWordMode
{
    None = 0,
    AllExisting = 1,
    FromSameMap = 2,
    FromSameArea = 3,
}
