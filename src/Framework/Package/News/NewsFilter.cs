using Halvyn.Framework.Core;

namespace Halvyn.Framework.News;

public static class NewsFilter
{
    /// <summary>From the start date up to, but not including, the end date. A date that can't be read sets no limit.</summary>
    public static bool IsNewsActive(NewsItemData item)
    {
        var now = Clock.Now.DateTime;
        var start = GeneralUtility.ConvertStringToDateTime(item.startDate);
        var end = GeneralUtility.ConvertStringToDateTime(item.endDate);
        return start <= now && (end == default || now < end);
    }
}
