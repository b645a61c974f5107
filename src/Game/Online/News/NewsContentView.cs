/*
 * Fills a page from the NewsModel in BaseModel: Invalidate copies over the id, the content and the
 * link. The template decides at creation whether the page has a picture or texts, and that stays
 * so for its lifetime. NewsPopupView reuses pages by id and calls SetPageWidth each time it opens,
 * since the size depends on the current picture.
 */
using Halvyn.Casual.KWX.News.Model;

namespace Halvyn.Casual.KWX.News.View;

/// <summary>One page of the news pop-up: a picture, or a title and a text. A click follows the item's link.</summary>
public sealed class NewsContentView : BaseUIView
{
    public const string ImageTemplate = "Prefab_Panel_NewsImage";
    public const string TextTemplate = "Prefab_Panel_NewsText";

    private const float Height = 980;
    private const float SideRoom = 100;
    private const float NarrowestContent = 790;
    private const float WidestContent = 1000;
    private const float CornerRadius = 40;
    private const string UnlinkedId = "event";

    private readonly NewsPopupType _newsType;
    private readonly Box _contentArea = new(Color.White, CornerRadius);
    private readonly Image _newsImage = new();
    private readonly Label _titleText = Kit.Text("", TextStyles.Heading);
    private readonly Label _descText = Kit.Paragraph(width: NarrowestContent - SideRoom);
    private readonly Button _onclickArea = new();

    private NewsContentView(NewsPopupType newsType)
    {
        _newsType = newsType;
        _contentArea.Sized(NarrowestContent, Height).Clipping().Having(_onclickArea).Named("NewsPage");
        _contentArea.With(
            newsType == NewsPopupType.TEXT ? new Column(32).With(_titleText, _descText) : _newsImage.Stretched()
        );
        this.With(_contentArea);
    }

    public string NewsId { get; private set; } = "";

    public override void Invalidate()
    {
        // With no model, or one of another type, the page keeps what it shows.
        if (BaseModel is not NewsModel news)
            return;

        NewsId = news.Id;
        if (_newsType == NewsPopupType.TEXT)
            (_titleText.Text, _descText.Text) = (news.Title, news.Desc);
        else
            _newsImage.Sprite = news.ImageData;

        // An id equal to UnlinkedId turns the click off just as an empty link does. The whole id
        // is compared, so "event-abc" stays clickable.
        _onclickArea.IsInteractable = news.Id != UnlinkedId && news.UrlLink != "";
        _onclickArea.SetListener(() =>
        {
            UIStaticFunction.PlayConfirmSFX();
            Stage.Current.OpenLink(news.UrlLink);
        });
        base.Invalidate();
    }

    /// <summary>The picture keeps its shape: as tall as the page, unless it would then be too wide.</summary>
    public void SetPageWidth(float width)
    {
        // A width of 890 leaves 790 after SideRoom, which is also the lower limit, so the room is
        // 790 by 980.
        var room = new Vector2(Math.Clamp(width - SideRoom, NarrowestContent, WidestContent), Height);
        // Without a picture, as on a text page, the page fills the room at scale 1.
        var picture = _newsImage.Sprite?.Size ?? room;
        // The smaller ratio wins, so neither side goes over. In a room of 790 by 980, a picture of
        // 1580 by 980 is halved to 790 by 490, and one of 250 by 490 is doubled to 500 by 980.
        _contentArea.Node.Size = picture * Math.Min(room.X / picture.X, room.Y / picture.Y);
    }

    [Template(ImageTemplate)]
    private static NewsContentView ImagePage() => new(NewsPopupType.IMAGE);

    [Template(TextTemplate)]
    private static NewsContentView TextPage() => new(NewsPopupType.TEXT);
}
