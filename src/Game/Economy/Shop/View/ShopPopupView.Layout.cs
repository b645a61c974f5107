using Halvyn.Casual.KWX.Hud;
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Shop.View;

public sealed partial class ShopPopupView
{
    /// <summary>The list's height under the first top-up banner.</summary>
    private const float DefaultSizeY = 1500;
    private const float Spacing = 38;

    private readonly Node _hudParent = new Node("Hud").Stretched();
    private readonly Node _shopContentCanvas = new Node("Content").Stretched();
    private readonly ScrollView _shopPackListParent = Kit.List(spacing: Spacing, padding: new(0, 72, 0, 56));
    private readonly Column _buffSection = new(Spacing);
    private readonly Column _specialSection = new(Spacing);
    private readonly Node _offlineNotifParent;
    private readonly Node _shopNotReadyInfo;
    private readonly ShopFirstRechargeView _firstRechargeView;
    private readonly ShopSpecialPackLimitedView _limitedView;
    private readonly Shelf<ShopBuffPackView> _buffPacks;
    private readonly Shelf<ShopSpecialPackView> _specialPacks;
    private readonly Shelf<ShopNormalPackView> _normalPacks;

    public ShopPopupView()
    {
        var normalSection = new Grid(3)
        {
            Spacing = new(20, Spacing),
            AlignsLastRow = true,
            Alignment = Anchor.Center,
        };
        _buffPacks = ShelfOf<ShopBuffPackView>(ShopBuffPackView.TemplateName, _buffSection);
        _specialPacks = ShelfOf<ShopSpecialPackView>(ShopSpecialPackView.TemplateName, _specialSection);
        _normalPacks = ShelfOf<ShopNormalPackView>(ShopNormalPackView.TemplateName, normalSection);
        _limitedView = ShopPanels.Clone<ShopSpecialPackLimitedView>(ShopSpecialPackLimitedView.TemplateName);
        _firstRechargeView = ShopPanels.Clone<ShopFirstRechargeView>(ShopFirstRechargeView.TemplateName);

        _offlineNotifParent = Notice("offline", Kit.Picture("offline_image", 400, 320)).Named("Offline").Hidden();
        _shopNotReadyInfo = new Node("NotReady")
            .Stretched()
            .Hidden()
            .With(Kit.Dimmer(), Notice("not_ready", Kit.Spinner(140, Palette.Sea)));

        _shopPackListParent
            .Docked(Anchor.Bottom)
            .Holding(
                _limitedView.Hidden(),
                _buffSection,
                _specialSection,
                Kit.Ribbon("", 520).Localized(ShopPanels.Texts, "coin_packs"),
                normalSection
            );
        _shopContentCanvas.With(
            new Node("Wares")
                .Stretched()
                .SlidesIn(0, -160)
                .With(_shopPackListParent, _firstRechargeView.Hidden().Docked(Anchor.Top, 0, -HudView.Height)),
            _shopNotReadyInfo
        );

        this.Stretched()
            .Hidden()
            .Having(new Canvas(CanvasOrder.Screen + 50))
            .With(
                Kit.Picture("shop_background", Screen.Width, Screen.Height).Blocking(),
                _shopContentCanvas,
                _offlineNotifParent,
                Kit.Picture("shop_awning", Screen.Width, 204).Docked(Anchor.Top),
                _hudParent
            );
    }

    private static Shelf<T> ShelfOf<T>(string template, IElement parent)
        where T : BaseUIView => new(parent, () => ShopPanels.Clone<T>(template));

    private static Node Notice(string textID, Image picture) =>
        Kit.Panel(880)
            .Having(new Column(28) { Padding = new(60, 64, 60, 80) })
            .With(
                picture,
                Kit.Paragraph(style: TextStyles.Heading).Localized(ShopPanels.Texts, textID),
                Kit.Paragraph().Localized(ShopPanels.Texts, $"{textID}_content")
            )
            .ZoomsIn()
            .Node;
}
