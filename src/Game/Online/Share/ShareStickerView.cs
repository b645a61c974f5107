/*
 * Draws the sticker card, with one prepared layout for each count from one to six. The constructor
 * puts all the layouts on the card under one node; Invalidate picks one by the model's sticker
 * count, fills it and hides the rest.
 */
using Halvyn.Framework.Localization;

namespace Halvyn.Casual.KWX.Share.View;

/// <summary>Stickers scattered over a holiday picture, between the game's name and a boast.</summary>
[Template(TemplateName)]
public sealed class ShareStickerView : ShareView
{
    public const string TemplateName = "Prefab_Share_Sticker_View";

    /// <summary>One for each number of stickers, from 1 upwards.</summary>
    private readonly ShareStickerLayoutView[] _layouts =
    [
        new(620, [new(0, 0)]),
        new(490, [new(-245, 40), new(245, -40)]),
        new(400, [new(-325, -90), new(0, 110), new(325, -90)]),
        new(340, [new(-340, 130), new(-115, -140), new(115, 130), new(340, -140)]),
        new(320, [new(-335, 135), new(0, 150), new(335, 135), new(-170, -150), new(170, -150)]),
        new(310, [new(-335, 155), new(0, 155), new(335, 155), new(-335, -160), new(0, -160), new(335, -160)]),
    ];

    public ShareStickerView() =>
        Card.With(
            new Box(Palette.Sea.WithAlpha(0.35f)) { BottomColor = Palette.Navy.WithAlpha(0.6f) }.Stretched(),
            new Rays().Sized(1500).Tinted(Color.White.WithAlpha(0.5f)).At(0, -30),
            GameTitle(500).At(0, 408),
            new Node("Stickers").At(0, -22).With(_layouts),
            Kit.Ribbon("", 820).At(0, -424).Localized("Share_Card", "sticker_caption")
        );

    public override void Invalidate()
    {
        if (BaseModel is ShareStickerModel model)
        {
            // The layout for n stickers sits at index n - 1: three use index 2, and nine are
            // clamped to index 5, which shows the first six. A count of 0 gives index 0, whose
            // SetStickers then changes nothing.
            var chosen = _layouts[Math.Clamp(model.GetStickerCount() - 1, 0, _layouts.Length - 1)];
            chosen.SetStickers(model.GetSpriteList());
            foreach (var layout in _layouts)
                layout.SetActive(layout == chosen);
        }
        base.Invalidate();
    }
}
