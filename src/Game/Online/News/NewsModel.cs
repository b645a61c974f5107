using Halvyn.Casual.KWX.Base;
using Halvyn.Casual.KWX.News.View;

namespace Halvyn.Casual.KWX.News.Model;

/// <summary>One page of the news pop-up.</summary>
public sealed class NewsModel : BaseUIModel
{
    /// <summary>Also the key under which it is remembered as seen.</summary>
    public required string Id { get; init; }
    public required string Title { get; init; }
    public required string Desc { get; init; }
    public Sprite? ImageData { get; init; }
    public string UrlLink { get; init; } = "";
    public NewsPopupType PopupType { get; init; } = NewsPopupType.IMAGE;
}
