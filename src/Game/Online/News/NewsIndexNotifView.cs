/*
 * Shows selection by opacity and scale: the chosen dot is opaque and enlarged, the others are
 * faded at normal size. NewsPopupView keeps one for each page and updates them when the page
 * changes.
 */
namespace Halvyn.Casual.KWX.News.View;

/// <summary>One of the dots under the news pages.</summary>
public sealed class NewsIndexNotifView : BaseUIView
{
    private const float Size = 24;
    private const float SelectedScale = 1.35f;
    private const float DimmedAlpha = 0.5f;

    /// <summary>
    /// A corner radius of half the size makes the box a circle.
    /// </summary>
    private readonly Box _mainImage = new(Palette.Coral, Size / 2);

    public NewsIndexNotifView() => this.Sized(Size).With(_mainImage.Sized(Size));

    public void SetSelected(bool isSelected) =>
        _mainImage.Faded(isSelected ? 1 : DimmedAlpha).Scaled(isSelected ? SelectedScale : 1);
}
