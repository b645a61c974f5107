using Halvyn.Framework.Tween;

namespace Halvyn.Framework.UI.Legacy;

/// <summary>A screen that scales in and out, with input blocked meanwhile.</summary>
public class UIBasePopup : BaseUI
{
    private const float ScaleSeconds = 0.5f;

    public override UIType GetUIType() => UIType.Popup;

    public override bool ShouldAddToUIStack() => true;

    public override bool ShouldUseCover() => true;

    public void Close() => HideAnimate();

    public override void ShowAnimate()
    {
        BlockInput(true);
        Show();
        Scale(from: 0, to: 1, ZTweenEaseType.EASE_OUT_BACK, () => BlockInput(false));
    }

    public override void HideAnimate()
    {
        BlockInput(true);
        Scale(from: 1, to: 0, ZTweenEaseType.EASE_IN_BACK, FinishHiding);
    }

    private void FinishHiding()
    {
        Hide();
        // Or a later Show without animation would show nothing.
        this.Scaled(1);
        BlockInput(false);
    }

    private void Scale(float from, float to, ZTweenEaseType ease, Action onFinish)
    {
        this.Scaled(from);
        if (ZTweenManager.ScaleLocalScale(Node, new Vector3(from), new Vector3(to), ScaleSeconds) is { } tween)
        {
            tween.SetEaseType(ease).SetOnFinish(onFinish);
            return;
        }

        // The tween pool is full.
        this.Scaled(to);
        onFinish();
    }
}
