/*
 * Takes the back key and dims what lies behind, without scaling.
 */
namespace Halvyn.Framework.UI.Legacy;

public class UIBaseScreen : BaseUI
{
    public override UIType GetUIType() => UIType.Screen;

    public override bool ShouldAddToUIStack() => true;

    public override bool ShouldUseCover() => true;
}
