namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>Says that fireworks are short, and offers the shop.</summary>
[Template("Prefab_PopUp_Insufficient_Rocket")]
public sealed class PopUpInsufficientRocketView() : PopUpInsufficientGemView("rocket_shortage_image")
{
    protected override void SetStringKey() => _popupType = "insuff_rocket";
}
