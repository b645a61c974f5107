namespace Halvyn.Casual.KWX.LocalNotification.Model;

/// <summary>One reminder in the player's language, at a full hour drawn from its window.</summary>
public sealed class LocalNotificationModel(
    string title,
    string desc,
    float start,
    float end,
    int dayShow,
    DayShowType dayShowType
)
{
    public string Title { get; } = title;
    public string Desc { get; } = desc;
    public DayShowType DayShowType { get; } = dayShowType;
    public int DayShow { get; } = dayShow;
    public TimeActive ActiveTime { get; } = new(start, end);

    /// <summary>In local time.</summary>
    public DateTime TimeShow { get; } = Clock.Now.Date.AddDays(dayShow).AddHours((int)Rng.Range(start, end));

    /// <summary>Whether it is written for the kind of day on which it would come.</summary>
    public bool SuitsItsDay =>
        DayShowType == DayShowType.ALLDAY
        || (DayShowType == DayShowType.WEEKEND) == (TimeShow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday);
}
