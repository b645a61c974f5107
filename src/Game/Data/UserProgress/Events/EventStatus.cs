namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>Where the player stands in a special event. The numbers are stored in saves.</summary>
public enum EventStatus
{
    INACTIVE = 0,
    ACTIVE = 1,
    COMPLETE = 2,
    EXPIRED = 3,
}
