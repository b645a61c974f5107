using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Sticker;

/// <summary>Shows the earned share of a sticker, as slices going clockwise from the top.</summary>
[Template(TemplateName)]
public sealed class StickerSplittedView : BaseUIView
{
    public const string TemplateName = "StickerSplitted";

    private const int MAX_TOTAL_SPLITTED_BY_SPRITE = 5;
    private const string MaskSprite = "sticker_split_4";
    private const float RevealTime = 1;

    private readonly Image _mask = new() { IsMaskOnly = true, FillMethod = FillMethod.Clockwise };
    private readonly Image _sticker = new();
    private readonly AssetChanger _stickerImageChanger;
    private readonly AssetChanger _stickerMaskChanger;

    public StickerSplittedView()
    {
        _stickerMaskChanger = _mask.FromCatalogue(AssetTypes.Sticker);
        _stickerImageChanger = _sticker.FromCatalogue(AssetTypes.Sticker);
        this.Stretched().Hidden().With(_mask.Clipping().Stretched().With(_sticker.Stretched()));
    }

    /// <summary>Which fifth of a sticker a share of it ends in.</summary>
    public static int GetIndex(int current, int total) =>
        total == 0 ? 0 : Math.Max(0, current * MAX_TOTAL_SPLITTED_BY_SPRITE / total - 1);

    /// <summary>Binds the model and hides the view.</summary>
    public void Init(StickerSplittedModel? model)
    {
        // A reveal of the previous sticker may still be running.
        _sticker.Tinted(Color.White).KillTweens();
        BaseModel = model;
        Deactivate();
    }

    public void Show() => Activate();

    public void Reveal(Action? onComplete)
    {
        Show();
        _sticker.FadeColorTo(1, RevealTime).From(0).OnComplete(onComplete);
    }

    public override void Invalidate()
    {
        base.Invalidate();
        if (BaseModel is not StickerSplittedModel model)
            return;

        _stickerImageChanger.SetValue($"sticker_{model.ID}");
        UpdateMask(model.CurrentMilestone, model.TotalMilestone);
    }

    public void UpdateMask(int currentMilestone, int totalMileStone)
    {
        _mask.FillAmount = totalMileStone > 0 ? (float)currentMilestone / totalMileStone : 0;
        _stickerMaskChanger.SetValue(MaskSprite);
    }
}
