using Halvyn.Framework.Core;

namespace Halvyn.Framework.News.Config;

public sealed class NewsConfig
{
    public const string CUSTOM = "News/NewsConfig";
    public const string DEFAULT = "_News_/NewsConfig";

    public Template newsPanelPortrait = new("News Panel Portrait", () => new NewsPanel(new(760, 1040)));
    public Template newsPanelLandscape = new("News Panel Landscape", () => new NewsPanel(new(900, 640)));

    /// <summary>Opens the framework's own panel when the news arrive. Off for a game with news screens of its own.</summary>
    public bool isAutoShownOnStart = true;

    public static NewsConfig Instance => ConfigRecords.Get<NewsConfig>(CUSTOM, DEFAULT);

    public Template GetPrefab() =>
        GeneralUtility.GetDeviceCurrentOrientation() == Orientation.Portrait ? newsPanelPortrait : newsPanelLandscape;
}
