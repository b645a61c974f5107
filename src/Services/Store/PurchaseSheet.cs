namespace Halvyn.Services.Store;

/// <summary>The store's buy-or-cancel sheet, which rises over the game and answers once, when it has gone again.</summary>
public sealed class PurchaseSheet : Component
{
    private const float ContentWidth = 920;
    private const float LeaveTime = 0.18f;

    /// <summary>The second half of a double click on a price must neither buy nor cancel.</summary>
    private const float DeafTime = 0.4f;

    /// <summary>The panel reaches this far below the screen, which hides its lower corners.</summary>
    private const float Overhang = 120;

    private readonly Action<bool> _onAnswer;
    private readonly Node _drawer;
    private bool _isAnswered;

    internal PurchaseSheet(StoreProduct product, Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        var panel = Kit.Panel(Screen.Width)
            .Having(new Column(36) { Padding = new(80, 56, 80, 72 + Overhang) })
            .Docked(Anchor.Bottom, 0, -Overhang)
            .With(Heading(), ProductCard(product), Disclosure(), Choices())
            .SlidesIn(0, -500);

        this.Having(new Canvas(CanvasOrder.System + 20))
            .Having(new BackKeyTrap(Cancel))
            .Stretched()
            .With(
                Kit.Dimmer(),
                _drawer = new Node("Drawer") { IgnoresInput = true }
                    .Stretched()
                    .With(panel)
            );
    }

    protected override void OnWake() => this.After(DeafTime, () => _drawer.IgnoresInput = false).InRealTime();

    private static Row Heading() =>
        new Row(24)
            .Sized(ContentWidth, 96)
            .With(
                new Box(Palette.Sea, Box.Round).Sized(96).With(Kit.Icon("shop_icon", 56)),
                Kit.Text(Launch.Text("Store", "Toko"), TextStyles.Heading),
                Kit.Gap().Flexible(),
                Kit.Tag(Launch.Text("SIMULATED", "SIMULASI"), Palette.Violet)
            );

    private static Box ProductCard(StoreProduct product) =>
        Kit.Card(ContentWidth, 300)
            .With(
                Kit.Well(236, 236)
                    .Anchored(Anchor.Left, 148, 4)
                    .With(Kit.Rays(230), Kit.Icon(product.Art, 180).PopsIn(0.15f)),
                new Column(4) { Alignment = Anchor.Left }
                    .Docked(Anchor.Left, 300, 4)
                    .With(
                        Line(product.Title, TextStyles.Heading with { Size = 50 }),
                        Line(product.Description, TextStyles.Note),
                        Line(product.Price.Text, TextStyles.Number with { Color = Palette.Leaf.Darker(0.2f) })
                    )
            );

    private static Label Line(string text, TextStyle style) =>
        Kit.Text(text, style).SingleLine().Aligned(Anchor.Left).Sized(590, style.Size * 1.4f);

    private static Row Disclosure() =>
        new Row(16).With(
            Kit.Icon("info_icon", 48).Tinted(Palette.Slate),
            Kit.Text(
                Launch.Text(
                    "This is a simulation. No money is charged.",
                    "Ini hanya simulasi. Tidak ada uang ditagih."
                ),
                TextStyles.Note
            )
        );

    private Row Choices() =>
        new Row(32).With(
            Kit.Button(Launch.Text("CANCEL", "BATAL"), Palette.Coral, Cancel).Named("CancelPurchase"),
            Kit.Button(Launch.Text("BUY", "BELI"), Palette.Leaf, () => Answer(true), "confirm_icon")
                .Named("ConfirmPurchase")
                .Sized(ContentWidth - Kit.ButtonWidth - 32, Kit.ButtonHeight)
        );

    private void Cancel() => Answer(false);

    private void Answer(bool isAccepted)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        _drawer.MoveYTo(-400, LeaveTime).Eased(Ease.InQuad).InRealTime();
        this.FadeTo(0, LeaveTime)
            .InRealTime()
            .OnComplete(() =>
            {
                Node.Destroy();
                _onAnswer(isAccepted);
            });
    }
}
