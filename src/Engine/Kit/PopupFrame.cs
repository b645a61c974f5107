namespace Halvyn.Engine;

/// <summary>What every pop-up sits in: a dimmer, and a panel under a ribbon that zooms in whenever it is shown.</summary>
public sealed class PopupFrame : Component
{
    /// <summary>The room for content in a frame of the usual width.</summary>
    public const float ContentWidth = UsualWidth - 2 * SideMargin;

    private const float UsualWidth = 880;
    private const float SideMargin = 60;
    private const float RibbonInset = 130;

    internal PopupFrame(Label title)
    {
        Title = title;
        Backdrop = Kit.Dimmer();
        Ribbon = Kit.Ribbon(title).Anchored(Anchor.Top, 0, 10).StretchedAcross(RibbonInset).OutOfLayout();
        CloseButton = Kit.RoundButton("close_icon", Palette.Sea, size: 100)
            .Anchored(Anchor.TopRight, -22, -14)
            .OutOfLayout()
            .Hidden();
        Panel = Kit.Panel(UsualWidth).With(Ribbon, CloseButton).ZoomsIn();
        Body = Panel.Node.Add(new Column(36) { Padding = new(SideMargin, 130, SideMargin, 68) });
        this.Stretched().With(Backdrop, Panel);
    }

    /// <summary>Takes the clicks beside the panel. It has no listener to begin with.</summary>
    public Button Backdrop { get; }

    public Box Panel { get; }

    /// <summary>The panel's column of content.</summary>
    public Column Body { get; }

    public Node Ribbon { get; }

    public Label Title { get; }

    /// <summary>Hidden until <see cref="Closable"/> or its owner shows it.</summary>
    public Button CloseButton { get; }

    /// <summary>Shows the close button; it and the backdrop both call <paramref name="onClose"/>.</summary>
    public PopupFrame Closable(Action? onClose = null)
    {
        CloseButton.SetActive(true);
        CloseButton.SetListener(onClose);
        Backdrop.SetListener(onClose);
        return this;
    }

    public PopupFrame Widened(float width)
    {
        Panel.Node.Size = Panel.Node.Size with { X = width };
        return this;
    }
}
