/*
 * Builds a demo screen from the kit's widgets and ties some of them to one click count. The
 * constructor lays out the tree once; from then on PLAY sends a new count through ShowClicks,
 * which rewrites the gold counter and the progress bar together. The pop-up is made once, sits in
 * the tree hidden, and is switched on and off by ShowPopup and HidePopup. List rows and the
 * single-line text field answer with toasts.
 */
namespace Halvyn.Engine;

/// <summary>The whole kit on one working screen, for judging its look and trying a host's input.</summary>
public sealed class KitSheet : Component
{
    /// <summary>
    /// Gold that each click adds to the counter, and the amount the pop-up names. Closing the
    /// pop-up leaves the counter as it is.
    /// </summary>
    private const int Reward = 15;
    /// <summary>
    /// Clicks that fill the bar; the count itself may run past it.
    /// </summary>
    private const int Goal = 10;

    private readonly Box _gold = Kit.Counter("0");
    private readonly Slider _progress = Kit.ProgressBar(420);
    private readonly PopupFrame _popup;
    private int _clicks;

    public KitSheet()
    {
        // The tree below reads this field as it is built, so the pop-up must be assigned first. It
        // starts hidden, and its entrance motions play when ShowPopup activates it.
        _popup = RewardPopup().Hidden();
        this.Having(new Canvas())
            .Stretched()
            .With(
                new Box(Color.Hex(0x5CC3EE)) { BottomColor = Color.Hex(0x2E9C74) }.Stretched(),
                TopBar(),
                new Column(30)
                    .Docked(Anchor.Top, 0, -190)
                    .With(Kit.Tabs(720, "Maps", "Events", "Stickers"), Buttons(), Discs(), Controls(), Lists()),
                _popup
            );
        // Replaces the counter's first text: 3 clicks give 45 gold, a fraction of 0.3 and the
        // caption 3/10.
        ShowClicks(3);
    }

    public void ShowPopup() => _popup.SetActive(true);

    private static Row Discs() =>
        new Row(36).With(
            Kit.RoundButton("shuffle_icon"),
            Kit.RoundButton("ask_friend_icon"),
            Kit.RoundButton("news_icon", Palette.Coral).With(Kit.Dot()),
            Kit.RoundButton(Kit.Icon("hint", 92), Palette.Violet, size: 148)
                .With(Kit.PriceTag("75").Anchored(Anchor.Bottom)),
            Kit.RoundButton(Kit.Icon("rocket", 104), Palette.Violet, size: 148).With(Kit.Badge("3", Palette.Leaf)),
            Kit.IconButton("gift").Wiggling()
        );

    /// <summary>
    /// Twenty rows of 112 with 14 between them come to 2506 units before padding, far more than the
    /// panel's 430, so the list scrolls and its thumb shows.
    /// </summary>
    private static Row Lists() =>
        new Row(24).With(
            Kit.Panel(540, 430)
                .With(
                    Kit.List(padding: 12, spacing: 14)
                        .Stretched(12, 16, 12, 30)
                        .Holding(Enumerable.Range(1, 20).Select(ListRow))
                ),
            Kit.Glass(436, 430)
                .With(
                    Kit.Pager(
                        430,
                        430,
                        Page("early_rocket", "Swipe"),
                        Page("cloud_image", "to turn"),
                        Page("rate_image", "the pages")
                    )
                )
        );

    /// <summary>
    /// The flexible gap takes up the spare width and so pushes the tag to the right end. The
    /// listener captures this row's number, so its toast names the right level.
    /// </summary>
    private static Button ListRow(int number) =>
        Kit.Pressable(
            Kit.Card(480, 112)
                .Having(new Row(18) { Padding = new(22, 0, 22, 8) })
                .With(
                    Kit.Icon("star", 64),
                    Kit.Text($"Level {number}", TextStyles.Strong),
                    Kit.Gap().Flexible(),
                    Kit.Tag("NEW")
                ),
            () => Kit.Toast($"Level {number} chosen")
        );

    private static Node Page(string picture, string caption) =>
        new Node(caption).With(
            Kit.Picture(picture, 360, 290).At(0, 40),
            Kit.Text(caption, TextStyles.LightHeading).At(0, -150)
        );

    private Box TopBar() =>
        Kit.TopBar()
            .Having(new Row(28) { Padding = new(32, 0) })
            .With(
                Kit.RoundButton("setting_icon", size: 104),
                new Column { Alignment = Anchor.Left }.With(
                    Kit.Text("Widget kit", TextStyles.LightHeading),
                    Kit.Text("Try everything", TextStyles.LightNote)
                ),
                Kit.Gap().Flexible(),
                _gold,
                Kit.RoundButton("plus_icon", Palette.Leaf, size: 104)
            );

    /// <summary>
    /// PLAY's listener reads the count when pressed, not when built, so each press adds one to the
    /// latest value.
    /// </summary>
    private Row Buttons()
    {
        var locked = Kit.Button("LOCKED", icon: "lock_icon").Sized(300, Kit.ButtonHeight);
        locked.IsInteractable = false;
        return new Row(24).With(
            Kit.Button("PLAY", onClick: () => ShowClicks(_clicks + 1), icon: "play_icon").Sized(340, Kit.ButtonHeight),
            Kit.Button("POP-UP", Palette.Sea, ShowPopup).Sized(312, Kit.ButtonHeight),
            locked
        );
    }

    private Box Controls()
    {
        var field = Kit.TextField("Type here", 470);
        field.Submitted += text => Kit.Toast($"You typed \"{text}\"");
        return Kit.Panel(1000)
            .Having(new Column(24) { Padding = new(48, 40, 48, 58) })
            .With(
                Kit.Text("Panels and controls", TextStyles.Heading),
                new Row(40).With(_progress, Kit.Slider(440)),
                new Row(36).With(
                    Kit.Switch(isOn: true),
                    Kit.Switch(),
                    Kit.Checkbox(Kit.Text("Skip today"), isOn: true, width: 340),
                    Kit.Spinner(80, Palette.Sea)
                ),
                new Row(24).With(field, Kit.Dropdown(["Jawa Barat", "Jawa Tengah", "Bali", "Sumatra"], width: 406)),
                Kit.TextField("Or write a longer note, which wraps", 900, lines: 3)
            );
    }

    /// <summary>
    /// The home button, CONTINUE, the close button and the backdrop share one handler, so a change
    /// to how the pop-up closes belongs in HidePopup.
    /// </summary>
    private PopupFrame RewardPopup() =>
        Kit.Popup(
                "WELL DONE!",
                new Node("Prize").Sized(400, 320).With(Kit.Rays(560), Kit.Icon("trophy", 280).PopsIn(0.15f).Bobbing()),
                Kit.Paragraph("A pop-up grows to hold its content, and its text wraps at the panel's width."),
                Kit.Amount($"+{Reward}"),
                new Row(32).With(
                    Kit.RoundButton("home_icon", onClick: HidePopup),
                    Kit.Button("CONTINUE", onClick: HidePopup).Sized(480, Kit.ButtonHeight)
                )
            )
            .Closable(HidePopup);

    /// <summary>
    /// Deactivates the pop-up and doesn't destroy it, so the same one can be shown again.
    /// </summary>
    private void HidePopup() => _popup.SetActive(false);

    /// <summary>
    /// The one place that writes the count, which keeps gold, bar and caption in agreement. Only
    /// the caption is capped: 12 clicks give 180 gold and 10/10.
    /// </summary>
    private void ShowClicks(int clicks)
    {
        _clicks = clicks;
        _gold.Caption.Text = $"{clicks * Reward}";
        // The cast comes before the division, since in whole numbers 3 / 10 would be 0.
        _progress.Fraction = (float)clicks / Goal;
        _progress.Caption.Text = $"{Math.Min(clicks, Goal)}/{Goal}";
    }
}
