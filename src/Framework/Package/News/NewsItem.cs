/*
 * Lays out one news page as a column of picture, text and link button, and fills it from the
 * values of one item.
 */
using Halvyn.Services;

namespace Halvyn.Framework.News;

/// <summary>One page of <see cref="NewsPanel"/>.</summary>
public sealed class NewsItem : Component
{
    private const float Margin = 20;
    private const float TextHeight = 130;
    private const float Spacing = 20;

    private readonly Image newsImage = new();
    private readonly Label newsText = Kit.Text("");
    private readonly Button newsButton = Kit.Button(Launch.Text("Read more", "Selengkapnya"), Palette.Sea);

    public NewsItem(Vector2 size)
    {
        // The margin is taken off both sides, so a page 760 wide leaves 720 for picture and text.
        // The picture's height is what the text, the button and three spacings leave.
        var width = size.X - 2 * Margin;
        this.With(
            new Column(Spacing).With(
                newsImage.Sized(width, size.Y - TextHeight - Kit.ButtonHeight - 3 * Spacing),
                newsText.Sized(width, TextHeight),
                newsButton.Named("ReadMore").Sized(460, Kit.ButtonHeight)
            )
        );
    }

    public void SetData(Sprite? image, string description, string url)
    {
        newsImage.Sprite = image;
        // An item may have no picture, for instance when its download failed, and then shows only
        // its text.
        newsImage.SetActive(image != null);
        newsText.Text = description;
        SetButtonReadMoreAction(url);
    }

    public void SetButtonReadMoreAction(string url)
    {
        // The listener is set even for an empty or null link, so hiding the button is what keeps
        // such a link from being opened.
        newsButton.SetActive(!string.IsNullOrEmpty(url));
        newsButton.SetListener(() => Stage.Current.OpenLink(url));
    }
}
