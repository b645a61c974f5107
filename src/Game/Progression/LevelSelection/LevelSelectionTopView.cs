/*
 * Builds a top bar with a back button, gem and coin counters and a shop button, and hides the
 * whole view on construction. The getters hand out the counters' captions and the buttons, so that
 * other code can write balances to them and attach clicks.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.LevelSelection.View;

/// <summary>The screen's own top bar. It is kept in step but hidden: the shared banner stands in its place.</summary>
[Template(TemplateName)]
public sealed class LevelSelectionTopView : BaseView
{
    public const string TemplateName = "Prefab_Level_Selection_Top_View";

    private readonly Box _coin = Kit.Counter();
    private readonly Box _gem = Kit.Counter(icon: "gem");
    private readonly Button _backButton = Kit.RoundButton(Constants.BACK_ICON);
    private readonly Button _shopButton = Kit.RoundButton(Constants.SHOP_ICON, Palette.Leaf);

    /// <summary>
    /// The flexible gap takes up the spare width, which pushes both counters and the shop button to
    /// the far end.
    /// </summary>
    public LevelSelectionTopView() =>
        this.Stretched()
            .Hidden()
            .With(
                Kit.TopBar()
                    .Having(new Row(28) { Padding = new(32, 0) })
                    .With(_backButton, Kit.Gap().Flexible(), _gem, _coin, _shopButton)
            );

    public Label GetCoin() => _coin.Caption;

    public Label GetGem() => _gem.Caption;

    public Button GetBackButton() => _backButton;

    public Button GetShopButton() => _shopButton;
}
