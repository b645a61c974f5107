/*
 * Neither takes the back key nor dims, by BaseUI's defaults.
 */
namespace Halvyn.Framework.UI.Legacy;

public class UIBaseCover : BaseUI
{
    public override UIType GetUIType() => UIType.Cover;
}
