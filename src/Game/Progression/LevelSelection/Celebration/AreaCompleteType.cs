namespace Halvyn.Casual.KWX.LevelSelection.Model;

/// <summary>The item of a celebration that has just landed.</summary>
public enum AreaCompleteType
{
    Sticker = 0,
    Progression = 1,
}
