namespace Halvyn.Casual.KWX.Gameplay.Model;

/// <summary>How the level being played was reached.</summary>
public enum LevelType
{
    COMMON = 0,
    REVIEW = 1,
    REPLAY = 2,
    DAILY = 3,
    EVENT = 4,
}
