/*
 * Writes its own texts and clicks in Activate: cancel only closes, confirm closes and opens the
 * shop. A derived view passes another picture to the protected constructor and another text id
 * through SetStringKey. Activate calls that method just before SetTexts, which reads the id it
 * sets.
 */
namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Says that gems are short, and offers the shop.</summary>
[Template("Prefab_PopUp_Insufficient_Gem")]
public class PopUpInsufficientGemView : PopUpChoiceView
{
    /// <summary>The text id of the description.</summary>
    protected string _popupType = "insuff_gem";

    public PopUpInsufficientGemView()
        : this("gem_shortage_image") { }

    protected PopUpInsufficientGemView(string picture)
        : base(new() { Picture = picture, ConfirmIcon = Constants.SHOP_ICON }) { }

    public override void Activate()
    {
        base.Activate();
        Wire(_cancelButton, null, Constants.BUTTON_FAILED_SFX);
        Wire(
            _confirmButton,
            () => Header.Instance.OpenShop(Constants.HEADER_SHOP_OPEN_INSUFGEM),
            Constants.BUTTON_CONFIRM_SFX
        );
        SetStringKey();
        SetTexts("oops", _popupType);
    }

    protected virtual void SetStringKey() => _popupType = "insuff_gem";
}
