/*
 * Drives the developer panel as a user would, by dragging, tapping and typing on a test stage, and
 * reads back the controls on show. Entries are registered through QDX.Debug under slash-separated
 * tab paths; Open then reveals the panel and Enter walks down the tabs. The Development build mode
 * has to be set before entries are added, since the release mode creates nothing. Shown and
 * Captions search the stage's tree, so they describe the tab that is open at that moment.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Debug;
using Halvyn.Framework.UserData;

namespace Halvyn.Framework.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void TheReleaseBuildModeCreatesNothingAndCallsNothing() =>
        Fresh.Run(stage =>
        {
            QDX.Debug.Init();
            // The getter throws, so that even one call to it in this mode would show up.
            QDX.Debug.AddInspector("Value", "Tab", () => throw new InvalidOperationException());
            QDX.Debug.Enable(true);
            stage.Step();

            Assert.Empty(stage.Stage.Root.Children);
        });

    [Fact]
    public void EveryKindOfControlWorksByMouse() =>
        Fresh.Run(stage =>
        {
            AppConfig.BUILD_MODE = BuildMode.Development;
            var (clicks, isOn, level, choice, text) = (0, false, 10f, 0, "");
            Sprite? picture = null;
            QDX.Debug.AddButton("Button", "Tab", () => clicks++);
            QDX.Debug.AddToggle("Toggle", "Tab", () => isOn, value => isOn = value);
            QDX.Debug.AddSlider("Slider", "Tab", () => level, value => level = value, 10, 30);
            QDX.Debug.AddDropdown(
                "Dropdown",
                "Tab",
                () => choice,
                value => choice = value,
                optionsGetter: () => ["a", "b"]
            );
            QDX.Debug.AddInput("Input", "Tab", () => text, value => text = value, TextFieldKind.Decimal);
            QDX.Debug.AddInspector("Inspector", "Tab", () => $"{clicks} clicks");
            QDX.Debug.AddImageViewer("Image", "Tab", () => picture);
            Open(stage, "Tab");

            stage.Tap(Shown<DebugButton>(stage));
            stage.Tap(Shown<Toggle>(stage));
            var track = Shown<Slider>(stage).Node.WorldRect;
            // The drag ends half a track beyond the right end, so the value must be clamped to 30.
            stage.Drag(track.Center, track.Center + new Vector2(track.Width, 0));
            stage.Tap(Shown<Dropdown>(stage));
            stage.Run(1);
            stage.Tap(stage.Stage.Root.GetAllInChildren<Label>().Single(label => label.Text == "b"));
            stage.Tap(Shown<TextField>(stage));
            // A decimal field drops the letter and keeps 1.5.
            stage.Type("1x.5");
            // The tap right after typing copies nothing, as the empty clipboard below shows; it
            // takes a second tap to copy the text.
            stage.Tap(Shown<DebugInspector>(stage));
            Assert.Equal((1, true, 30f, 1, "1.5", ""), (clicks, isOn, level, choice, text, stage.Clipboard));

            stage.Tap(Shown<DebugInspector>(stage));
            Assert.Equal("1 clicks", stage.Clipboard);

            (isOn, level, picture) = (false, 15, Art.Get("trophy"));
            // Values changed behind the controls are picked up from the getters within one step.
            // The slider holds a fraction of its range, (15 - 10) / (30 - 10) = 0.25, while its
            // caption shows the value itself.
            stage.Step();
            Assert.Equal((false, 0.25f), (Shown<Toggle>(stage).IsOn, Shown<Slider>(stage).Value));
            Assert.Equal("[Slider] : 15", Shown<DebugSlider>(stage).Node.Caption.Text);
            Assert.Same(picture, Shown<DebugImageViewer>(stage).Glyph.Sprite);
        });

    [Fact]
    public void TabsGrowFromPathsAndCanBeRemovedAndAddedAgain() =>
        Fresh.Run(stage =>
        {
            AppConfig.BUILD_MODE = BuildMode.Development;
            QDX.Debug.AddButton("One", "A/B/C", () => { });
            QDX.Debug.AddButton("Two", "A/B/C", () => { });
            Open(stage, "A", "B");
            Assert.Equal(["C"], Captions(stage));
            stage.Tap(Shown<DebugButton>(stage));
            Assert.Equal(["One", "Two"], Captions(stage));

            // The open tab C lies inside the removed one, so the panel falls back to A, which is
            // now empty. Adding the path again makes B appear there without any navigation.
            QDX.Debug.RemoveTab("A/B");
            Assert.Empty(Captions(stage));
            QDX.Debug.AddButton("Three", "A/B/C", () => { });
            Assert.Equal(["B"], Captions(stage));

            QDX.Debug.GoToParentTab();
            Assert.Equal(["QDX", "A"], Captions(stage));
        });

    [Fact]
    public void ResetDataIsNotUndoneByWhatClosingSaves()
    {
        using var folder = new TempFolder();
        Fresh.Run(
            stage =>
            {
                AppConfig.BUILD_MODE = BuildMode.Development;
                QDX.Time.Init();
                QDX.UserData.Init(new UserProgressData());
                // Something has to be stored first, or the empty store at the end would prove
                // nothing.
                QDX.UserData.Save();

                // Reset Data is a button rather than a tab, but Enter taps both alike by caption.
                Open(stage, "QDX", "Package", "UserData", "Reset Data");
                Assert.True(stage.Stage.IsQuitting);
            },
            folder.Path
        );

        // A second run on the same folder sees what the first left on disk, including whatever was
        // written while it closed.
        Fresh.Run(_ => Assert.Empty(Prefs.Keys), folder.Path);
    }

    [Fact]
    public void TheMediaAndOnlinePackagesTabsShowTheirEntries() =>
        Isolated.Run(() =>
        {
            AppConfig.BUILD_MODE = BuildMode.Development;
            // The shop brings its own stage, so the case runs in Isolated.Run and not in
            // Fresh.Run, which would supply another.
            using var shop = new TestShop();
            QDX.Audio.Init();
            QDX.Localization.Init();
            QDX.Asset.Init();
            QDX.Share.Init();
            QDX.Notification.Init(null);
            QDX.RemoteData.Init(null);
            QDX.Advertisement.Init();
            shop.Stage.Run(1);

            (string Tab, int Entries)[] expected =
            [
                ("Package/Audio", 6),
                ("Package/Localization", 5),
                ("Package/Asset/Loader State", 3),
                ("Package/Asset/Asset Finder", 6),
                ("Package/Share", 4),
                ("Package/Notification/Local", 8),
                ("Package/Notification/Push", 4),
                ("Package/Analytic/Config", 3),
                ("Package/Analytic/Progress", 5),
                ("Package/RemoteData/Data", 3),
                ("Package/RemoteData/Status", 3),
                ("Package/Advertisement/State", 7),
                ("Package/Advertisement/Mode", 2),
                ("Package/Advertisement/Config", 4),
                ("Package/Advertisement/Progress", 3),
                ("Package/Purchasing/State", 11),
                ("Package/Purchasing/Mode", 2),
                ("Package/Purchasing/Progress", 1),
                ("Thirdparty/Firebase", 5),
                ("Thirdparty/Facebook", 4),
                ("Thirdparty/Admob", 5),
                ("Thirdparty/GameAnalytics", 2),
                ("Thirdparty/Vostra Service", 3),
            ];
            Open(shop.Stage);
            // Recounting into pairs of the same shape makes a failure name the tab along with its
            // actual count.
            Assert.Equal(expected, expected.Select(row => (row.Tab, CountEntries(row.Tab))));

            int CountEntries(string tab)
            {
                // The paths start at the top level, so the panel must return there before the next
                // one is walked.
                QDX.Debug.GoToHome();
                Enter(shop.Stage, $"QDX/{tab}".Split('/'));
                return Captions(shop.Stage).Count();
            }
        });

    /// <summary>
    /// The show button is dragged to the centre so that the taps there hit it. A single tap must
    /// not open the panel, which the empty captions confirm, and the pause keeps that tap from
    /// counting towards the two quick ones that do open it.
    /// </summary>
    private static void Open(TestStage stage, params string[] tabs)
    {
        var showButton = stage.Stage.Root.Find("Show Debug Panel")!;
        stage.Drag(showButton.WorldPosition, Screen.Center);
        stage.Tap(Screen.Center);
        stage.Run(1);
        Assert.Empty(Captions(stage));

        stage.Tap(Screen.Center);
        stage.Tap(Screen.Center);
        Enter(stage, tabs);
    }

    /// <summary>
    /// The pause before a tap lets the previous tab change settle. Single throws when a caption is
    /// missing or shown twice, so the names on a path must be unique among the visible buttons.
    /// </summary>
    private static void Enter(TestStage stage, string[] tabs)
    {
        foreach (var tab in tabs)
        {
            stage.Run(1);
            stage.Tap(stage.Stage.Root.GetAllInChildren<DebugButton>().Single(button => button.Caption == tab));
        }
        stage.Run(1);
    }

    private static T Shown<T>(TestStage stage)
        where T : class => Assert.Single(stage.Stage.Root.GetAllInChildren<T>());

    private static IEnumerable<string> Captions(TestStage stage) =>
        stage.Stage.Root.GetAllInChildren<DebugUI>().Select(control => control.Caption);
}
