/*
 * Says for which days a reminder is written; SuitsItsDay counts Saturday and Sunday as the
 * weekend.
 */
namespace Halvyn.Casual.KWX.LocalNotification.Model;

public enum DayShowType
{
    WEEKDAY = 0,
    WEEKEND = 1,
    ALLDAY = 2,
}
