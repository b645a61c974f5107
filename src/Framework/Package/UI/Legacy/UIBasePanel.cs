/*
 * Takes the back key without dimming; Close and OnBackButton both run HideAnimate.
 */
namespace Halvyn.Framework.UI.Legacy;

public class UIBasePanel : BaseUI
{
    public override UIType GetUIType() => UIType.Panel;

    public override bool ShouldAddToUIStack() => true;

    public void Close() => HideAnimate();
}
