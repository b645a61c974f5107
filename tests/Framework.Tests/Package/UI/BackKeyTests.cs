/*
 * Checks which pop-up the Escape key reaches, and when it quits the game instead. Each test gets a
 * stage from Fresh.Run, on which it shows nodes, presses keys and lets time run. Two tests drive
 * bare UIObjectHandler objects, whose order UIStack decides; the third drives a pop-up made and
 * animated by the legacy layer.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.UI;
using Halvyn.Framework.UI.Legacy;

namespace Halvyn.Framework.Tests;

public sealed class BackKeyTests
{
    [Fact]
    public void TheHandlerEnabledLastClosesFirstAndAnEmptyStackQuits() =>
        Fresh.Run(stage =>
        {
            var (first, second) = (stage.Show(new UIObjectHandler()), stage.Show(new UIObjectHandler()));
            // Switching first off and on puts it above second, although second was shown later, so
            // the first press must close first.
            first.SetActive(false);
            first.SetActive(true);

            stage.Press(Key.Escape);
            Assert.Equal((false, true), (first.Node.IsActive, second.Node.IsActive));
            stage.Press(Key.Escape);
            // Both handlers are closed by now, so only the disabled back button keeps this press
            // from quitting.
            UIStack.Instance.EnableBackButton(false);
            stage.Press(Key.Escape);
            Assert.Equal((false, false), (second.Node.IsActive, stage.Stage.IsQuitting));

            UIStack.Instance.EnableBackButton(true);
            stage.Press(Key.Escape);
            Assert.True(stage.Stage.IsQuitting);
        });

    [Fact]
    public void AHandlerThatRefusesOrIsSwitchedOffSwallowsTheKey() =>
        Fresh.Run(stage =>
        {
            var (below, top) = (stage.Show(new UIObjectHandler()), stage.Show(new UIObjectHandler()));
            var asked = 0;
            // Counts the call and refuses: asked becomes 1, and 1 < 0 is false. It stays 1 after
            // the second press, so a switched-off handler isn't even asked.
            top.SetOnBackButtonPressedCallback(() => ++asked < 0);
            stage.Press(Key.Escape);
            top.EnableBackButton(false);
            stage.Press(Key.Escape);

            Assert.Equal((1, true, true), (asked, top.Node.IsActive, below.Node.IsActive));
        });

    [Fact]
    public void ALegacyPopUpHasItsCoverBehindItAndIgnoresTheKeyWhileItAnimates() =>
        Fresh.Run(stage =>
        {
            var legacy = QDX.UILegacy;
            legacy.Init(
                path => new Template(path, () => new UIBasePopup()),
                new UIConfig(540, 960, 0),
                "00000080",
                true
            );
            var popup = legacy.CreateUI<UIBasePopup>("Shop", "popup")!;
            Assert.Null(legacy.CreateUI<UIBasePopup>("Shop", "popup"));

            legacy.ShowAnimateUI("Shop");
            stage.Press(Key.Escape);
            stage.Run(1);
            var layer = popup.Node.Parent!;
            Assert.Equal(["Cover Shop", "Shop"], layer.Children.Where(node => node.IsActive).Select(node => node.Name));
            Assert.Equal((Vector2.One, Screen.Bounds), (popup.Node.Scale, layer.Children[0].WorldRect));

            // The first press starts the closing; the second falls into its animation and must not
            // reach the empty stack, which would quit.
            stage.Press(Key.Escape);
            stage.Press(Key.Escape);
            stage.Run(1);
            Assert.DoesNotContain(layer.Children, node => node.IsActive);
            Assert.False(stage.Stage.IsQuitting);

            Templates.Register("Next", () => new Node());
            Scenes.Load("Next");
            Assert.False(legacy.IsExist("Shop"));
        });
}
