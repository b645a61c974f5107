using Halvyn.Framework.Core;
using Halvyn.Framework.News.Config;

namespace Halvyn.Framework.Generated;

internal static class NewsConfigRecord
{
    /// <summary>The game opens a news pop-up of its own.</summary>
    [ConfigRecord(NewsConfig.CUSTOM)]
    private static NewsConfig Create() => new() { isAutoShownOnStart = false };
}
