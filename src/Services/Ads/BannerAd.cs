namespace Halvyn.Services.Ads;

/// <summary>A strip across the game. It stays loaded while it is shown and hidden.</summary>
public sealed class BannerAd(string unitId, Vector2 size, BannerPlacement placement) : AdSlot(unitId)
{
    private HouseBanner? _view;

    /// <summary>The size that suits the screen from edge to edge.</summary>
    public static Vector2 FullWidthSize => new(Screen.Width, 160);

    /// <summary>Takes effect at the next <see cref="Show"/>.</summary>
    public BannerPlacement Placement { get; set; } = placement;

    public void Show()
    {
        if (!IsLoaded)
            return;

        Hide();
        _view = new HouseBanner(HouseAd.Next(), size, Placement, Dismiss);
        _view.Node.Persist();
    }

    public void Hide()
    {
        _view?.Node.Destroy();
        _view = null;
    }

    private void Dismiss()
    {
        Hide();
        RaiseClosed();
    }
}
