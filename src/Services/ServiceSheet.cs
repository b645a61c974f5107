/*
 * Builds a yes-or-no panel and reports the choice through one callback. The constructor assembles
 * the panel from the wording and card that a subclass supplies, with the drawer deaf to input
 * until the timer started in OnWake runs out. The buttons and the back key lead to Answer, which
 * lets the first choice through, plays the leaving animation, then destroys the node and calls
 * back.
 */
namespace Halvyn.Services;

/// <summary>A stand-in's yes-or-no sheet, which rises over the game and answers once, when it has gone again.</summary>
public abstract class ServiceSheet : Component
{
    protected const float ContentWidth = 920;

    private const float LeaveTime = 0.18f;

    /// <summary>The second half of the double click that opened the sheet must not answer it.</summary>
    private const float DeafTime = 0.4f;

    /// <summary>The panel reaches this far below the screen, which hides its lower corners.</summary>
    private const float Overhang = 120;

    /// <summary>
    /// Receives true for the accept button, false for the cancel button or the back key.
    /// </summary>
    private readonly Action<bool> _onAnswer;
    private readonly Node _drawer;
    private bool _isAnswered;

    private protected ServiceSheet(Wording wording, Box card, Action<bool> onAnswer)
    {
        _onAnswer = onAnswer;
        // Docked 120 below the screen's edge, so a bottom padding of 72 + 120 = 192 leaves 72 in
        // view under the buttons.
        var panel = Kit.Panel(Screen.Width)
            .Having(new Column(36) { Padding = new(80, 56, 80, 72 + Overhang) })
            .Docked(Anchor.Bottom, 0, -Overhang)
            .With(Heading(wording), card, Disclosure(wording), Choices(wording))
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

    /// <summary>
    /// A click on a button 0.2 s after waking is ignored; one at 0.5 s counts.
    /// </summary>
    protected override void OnWake() => this.After(DeafTime, () => _drawer.IgnoresInput = false).InRealTime();

    /// <summary>A picture with a few lines beside it.</summary>
    protected static Box Card(Image picture, params (string Text, TextStyle Style)[] lines) =>
        Kit.Card(ContentWidth, 300)
            .With(
                Kit.Well(236, 236).Anchored(Anchor.Left, 148, 4).With(Kit.Rays(230), picture.PopsIn(0.15f)),
                new Column(4) { Alignment = Anchor.Left }
                    .Docked(Anchor.Left, 300, 4)
                    .With([.. lines.Select(line => Line(line.Text, line.Style))])
            );

    private static Label Line(string text, TextStyle style) =>
        Kit.Text(text, style).SingleLine().Aligned(Anchor.Left).Sized(590, style.Size * 1.4f);

    private static Row Heading(Wording wording) =>
        new Row(24)
            .Sized(ContentWidth, 96)
            .With(
                new Box(Palette.Sea, Box.Round).Sized(96).With(Kit.Icon(wording.Icon, 56)),
                Kit.Text(wording.Title, TextStyles.Heading),
                Kit.Gap().Flexible(),
                Kit.Tag(Launch.Text("SIMULATED", "SIMULASI"), Palette.Violet)
            );

    private static Row Disclosure(Wording wording) =>
        new Row(16).With(
            Kit.Icon("info_icon", 48).Tinted(Palette.Slate),
            Kit.Text(wording.Disclosure, TextStyles.Note)
        );

    /// <summary>
    /// The accept button takes what the cancel button and the gap of 32 leave of ContentWidth.
    /// </summary>
    private Row Choices(Wording wording) =>
        new Row(32).With(
            Kit.Button(Launch.Text("CANCEL", "BATAL"), Palette.Coral, Cancel).Named($"Cancel{wording.Subject}"),
            Kit.Button(wording.Accept, Palette.Leaf, () => Answer(true), "confirm_icon")
                .Named($"Confirm{wording.Subject}")
                .Sized(ContentWidth - Kit.ButtonWidth - 32, Kit.ButtonHeight)
        );

    private void Cancel() => Answer(false);

    private void Answer(bool isAccepted)
    {
        // The sheet stays up for LeaveTime after a choice, and a second press in that time must
        // not call back again.
        if (_isAnswered)
            return;

        _isAnswered = true;
        _drawer.MoveYTo(-400, LeaveTime).Eased(Ease.InQuad).InRealTime();
        this.FadeTo(0, LeaveTime)
            .InRealTime()
            .OnComplete(() =>
            {
                // Destroyed before the callback runs, so an exception thrown there can't leave the
                // sheet standing.
                Node.Destroy();
                _onAnswer(isAccepted);
            });
    }

    /// <param name="Subject">Ends the names of the two buttons.</param>
    private protected sealed record Wording(
        string Subject,
        string Icon,
        string Title,
        string Disclosure,
        string Accept
    );
}
