/*
 * Builds the two faces of the panel, a floating button and a full-screen container, and switches
 * between them through Show, which activates one and deactivates the other. The constructor lays
 * out the elements once; the tab code then puts controls into the scroll view and rewrites the
 * title and back button on each change of tab. Init hides the container and selects the home tab,
 * and no tab is current until that or another tab change has run.
 */
namespace Halvyn.Framework.Debug;

/// <summary>The developer panel: a list that shows one tab at a time, and the floating button that opens it.</summary>
[Template(DebugFactory.Folder + nameof(DebugPanel))]
public sealed partial class DebugPanel : Component
{
    /// <summary>
    /// The key of the root tab, which has neither parent nor opener, so DeleteTab leaves it alone.
    /// </summary>
    public const string HOME = "__Home__";

    private const float BarHeight = 150;
    private const float ShowButtonSize = 84;

    private readonly Button _showButton;
    private readonly Box _panelContainer;
    private readonly Button _backButton;
    private readonly ScrollView _tabContainer;
    private readonly Label _currentTabText;
    private readonly DoubleClick _showClick;

    public DebugPanel()
    {
        _showClick = new DoubleClick(() => Show(true));
        this.Stretched()
            .With(
                _showButton = Kit.RoundButton("setting_icon", Palette.Violet, DoubleClickToShow, ShowButtonSize)
                    .Named("Show Debug Panel")
                    .Having(new Draggable(DragShowButton))
                    .Anchored(Anchor.Left, ShowButtonSize / 2 + 6, 500)
                    .Faded(0.75f),
                _panelContainer = new Box(Palette.Cream)
                    .Blocking()
                    .Having(new BackKeyTrap(GoBack))
                    .Stretched()
                    .FadesIn()
                    .With(
                        _tabContainer = Kit.List(spacing: 16, padding: new(0, 28, 0, 80)).Stretched(0, BarHeight, 0, 0),
                        Kit.TopBar(BarHeight)
                            .With(
                                _backButton = Kit.RoundButton("back_icon", Palette.Sea, GoToParentTab, 100)
                                    .Named("Parent Tab")
                                    .Docked(Anchor.Left, 28),
                                _currentTabText = Kit.Text("", TextStyles.LightHeading)
                                    .SingleLine()
                                    .Stretched(150, 20, 150, 20),
                                Kit.RoundButton("close_icon", Palette.Coral, () => Show(false), 100)
                                    .Named("Hide Debug Panel")
                                    .Docked(Anchor.Right, -28)
                            )
                    )
            );
    }

    public void Init()
    {
        Show(false);
        GoToHome();
    }

    public void Show(bool val)
    {
        _panelContainer.SetActive(val);
        _showButton.SetActive(!val);
    }

    /// <summary>It takes two clicks, so that playing the game doesn't open the panel by accident.</summary>
    public void DoubleClickToShow() => _showClick.Click();

    public void DragShowButton()
    {
        // Half the button's size, 42, is kept free at each edge: a pointer at x = 10 puts the
        // button at x = 42.
        var margin = new Vector2(ShowButtonSize / 2);
        _showButton.Node.WorldPosition = Vector2.Clamp(Input.PointerPosition, margin, Screen.Size - margin);
    }

    private void GoBack()
    {
        // From "QDX/Package/Time" the key leads to "QDX/Package", "QDX" and home, and only then
        // hides the panel. A panel with no current tab is hidden too.
        if (_currentTab?.Parent is null)
            Show(false);
        else
            GoToParentTab();
    }

    private sealed class Draggable(Action onDrag) : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => onDrag();
    }
}
