/*
 * Builds the pop-up's elements: a frame with a title, a stack of pages, a row of dots and the two
 * paging buttons. The pages lie on top of each other in one node, and ShowPage in the other half
 * of the class enables one at a time and marks its dot. The first page holds the moving hand and
 * the answer row, which SetupEvent connects; the others are still pictures. The constructor leaves
 * the whole view hidden until it is activated.
 */
using Halvyn.Casual.KWX.Gameplay.View;
using Halvyn.Casual.KWX.TriggerQueue.Controller;
using Halvyn.Casual.KWX.Tutorial;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.TutorialSetting.View;

public sealed partial class TutorialSettingView
{
    /// <summary>
    /// A page stacks a 710 high picture over a 170 high caption, which leaves 20 between them.
    /// Change the three heights together.
    /// </summary>
    private const float PageHeight = 900;
    private const float DotSize = 24;
    private const float RingRadius = 140;
    private const float TileSize = 124;

    /// <summary>Clockwise from the top, so that the swipe ends on the left, where the lifted hand lies over the wheel.</summary>
    private static readonly Vector2[] Ring = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>
    /// This row and the hand below are fields because the other half of the class feeds them after
    /// SwipePage has placed them.
    /// </summary>
    private readonly InputHighlightView _highlightView = new();
    private readonly PointTutorialView _tutorialView = new();
    private readonly PopupFrame _frame;
    private readonly Canvas[] _pages;
    private readonly Box[] _dots;

    /// <summary>
    /// The order of the assignments matters: the nodes come from the labels, SwipePage reads
    /// InputTargets, the dots are counted from the pages, and the frame takes in pages, dots and
    /// Confirm. Moved up, a step would read a null.
    /// </summary>
    public TutorialSettingView()
    {
        // Each place on the ring is scaled by the radius: (0, 1) becomes (0, 140) at the top, and
        // (-1, 0) becomes (-140, 0) on the left.
        InputTargetsLetter =
        [
            .. Ring.Select(place => Kit.Text("", TextStyles.Number).At(place.X * RingRadius, place.Y * RingRadius)),
        ];
        InputTargets = [.. InputTargetsLetter.Select(letter => letter.Node)];
        _pages = [SwipePage(), BoardPage(), PowerUpPage()];
        // ShowPage finds a dot by its page's index, so there must be one for each page, in the
        // same order.
        _dots = [.. _pages.Select(_ => new Box(Palette.Tan, Box.Round).Sized(DotSize))];

        Confirm = Kit.Button("").Named("Confirm");
        Confirm.Localized(TextType, "next");
        // This button gets its action here, whereas Confirm gets its own in SetupEvent.
        var previous = Kit.RoundButton("previous_icon", onClick: PreviousPage).Named("Previous");
        previous.Clicked += UIStaticFunction.PlayConfirmSFX;

        _frame = Kit.Popup(
            Text("title", Kit.Text("", TextStyles.Title)),
            new Node("Pages").Sized(PopupFrame.ContentWidth, PageHeight).With(_pages),
            new Row(14).With(_dots),
            new Row(32).With(previous, Confirm)
        );
        Close.Named("Close");
        this.Stretched().Having(new HoldsBackPopUps()).Hidden().With(_frame);
    }

    /// <summary>The demonstration's letters, in the order in which the hand visits them.</summary>
    public Node[] InputTargets { get; }
    public Label[] InputTargetsLetter { get; }
    public Button Close => _frame.CloseButton;
    public Button Confirm { get; }

    /// <summary>
    /// Hands the label back so that it can be localized in the middle of a layout expression.
    /// </summary>
    private static Label Text(string id, Label label)
    {
        label.Localized(TextType, id);
        return label;
    }

    /// <summary>A canvas, so that the demonstration plays on while its page is turned away.</summary>
    private static Canvas Page(string textID, params IEnumerable<IElement> picture) =>
        new Canvas(CanvasOrder.Header)
            .Named(textID)
            .Stretched()
            .With(
                Text(textID, Kit.Text().Sized(PopupFrame.ContentWidth, 170).Docked(Anchor.Bottom)),
                Kit.Well(PopupFrame.ContentWidth, 710).Docked(Anchor.Top).With(picture)
            );

    private Canvas SwipePage() =>
        Page(
            "swipe",
            // High in the well, and with the lowest letter in the middle of the swipe: the hand, larger once lifted
            // at the end, hangs low enough below its fingertip to reach the caption from there.
            _highlightView.At(0, 286),
            Kit.Picture("letter_wheel", 430, 438).With(InputTargets).With(_tutorialView)
        );

    /// <summary>
    /// The grid starts at -1.5 * 124 = -186, which centres its four columns at -186, -62, 62 and
    /// 186. The yellow row is the word across, and two words of three tiles hang down from its
    /// columns 0 and 2.
    /// </summary>
    private static Canvas BoardPage() =>
        Page(
            "board",
            new Node("Grid")
                .At(-1.5f * TileSize, 240)
                .With(Enumerable.Range(0, 4).Select(x => Tile("gameplay_grid_yellow", x, 0)))
                .With(Enumerable.Range(1, 2).Select(y => Tile("gameplay_grid_default", 0, y)))
                .With(Enumerable.Range(1, 2).Select(y => Tile("gameplay_grid_default", 2, y))),
            Kit.Card(500, 170).At(0, -210).With(Text("clue", Kit.Text("", TextStyles.Strong).Stretched(24))),
            Sample("previous_icon", Palette.Sea, 100).At(-314, -210),
            Sample("next_icon", Palette.Sea, 100).At(314, -210)
        );

    private static Canvas PowerUpPage() =>
        Page(
            "powerups",
            new Column(34).With(
                PowerUp("shuffle", "shuffle_icon", Palette.Sea),
                PowerUp("hint", "hint", Palette.Violet),
                PowerUp("firework", "rocket", Palette.Violet),
                PowerUp("ask", "ask_friend_icon", Palette.Sea)
            )
        );

    /// <summary>
    /// The icon is 120 on a pitch of 124, which leaves a gap of 4. Rows count downwards, so y = 2
    /// lies at -248.
    /// </summary>
    private static Image Tile(string art, int x, int y) => Kit.Icon(art, TileSize - 4).At(x * TileSize, -y * TileSize);

    private static Row PowerUp(string textID, string icon, Color color) =>
        new Row(30).With(Sample(icon, color, 130), Text(textID, Kit.Text().Sized(520, 130).Aligned(Anchor.Left)));

    /// <summary>A picture of a button.</summary>
    private static Button Sample(string icon, Color color, float size)
    {
        var button = Kit.RoundButton(icon, color, size: size);
        // Otherwise the sample would answer to taps as a working button does.
        button.Node.IgnoresInput = true;
        return button;
    }
}
