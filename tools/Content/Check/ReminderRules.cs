/*
 * Holds the local notification table against the slots that the game's own
 * LocalNotificationModelCollection defines, and against the English texts. The first pass goes
 * from slots to rows, the second from rows to texts, so a surplus row is no finding but still
 * needs its title and description.
 */
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.LocalNotification.Model;

namespace Halvyn.Content.Check;

/// <summary>Every reminder slot has a row on whatever day it falls, and every row has its texts.</summary>
internal sealed class ReminderRules : IContentRules
{
    private const string TablePath = $"Resources/Database/{DatabaseLocalNotification.Table}.json";

    public void Check(Edition edition, Report report)
    {
        var rows = edition.ReadTable<DatabaseLocalNotification.LocalNotificationData>(DatabaseLocalNotification.Table);
        // One row has to match in all three respects: ALLDAY, the same day number and the same
        // start and end hour. A row with the right window on another day doesn't fill the slot.
        foreach (var (window, day) in LocalNotificationModelCollection.Slots)
            report.Require(
                rows.Any(row =>
                    row.DayShowType == DayShowType.ALLDAY
                    && row.DayShow == day
                    && new TimeActive(row.ActiveHourStart, row.ActiveHourEnd) == window
                ),
                TablePath,
                "reminder-slot",
                $"no ALLDAY row for {window.Start}-{window.End} on day {day}"
            );

        // Only English keys are read, because TextRules separately requires the same keys in the
        // other language.
        var texts = TextRow.ReadKeys(edition);
        foreach (var id in rows.Select(row => row.LocalNotificationID))
            report.Require(
                texts.Contains((DatabaseLocalNotification.TitleTexts, id))
                    && texts.Contains((DatabaseLocalNotification.DescriptionTexts, id)),
                TablePath,
                "reminder-text",
                $"{id} lacks its title or its description"
            );
    }
}
