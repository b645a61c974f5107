/*
 * Stays out of back key handling and dims nothing behind it.
 */
namespace Halvyn.Framework.UI.Legacy;

public class UIBaseHud : BaseUI
{
    public override UIType GetUIType() => UIType.Hud;
}
