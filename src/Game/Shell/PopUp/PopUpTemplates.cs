/*
 * Declares pop-ups that need no class of their own: each private method carries a template name
 * and builds a new view, and only the PopUpLook and the choice of view class tell them apart.
 * PictureFor serves PopUpGenericView, which asks it for art when neither the look nor the model
 * supplies any.
 */
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>The pop-ups that differ only in their looks.</summary>
internal static class PopUpTemplates
{
    /// <summary>The art for a message that brings no image of its own, by its title id.</summary>
    public static string? PictureFor(string title) =>
        title switch
        {
            "exit" => "quit_image",
            "report" => "mail_image",
            "logout" => "cloud_image",
            "coin_bonus" => "video_image",
            _ => null,
        };

    [Template("Prefab_PopUp_Generic")]
    private static PopUpGenericView Generic() => new(new());

    [Template("Prefab_PopUp_Choice")]
    private static PopUpChoiceView Choice() => new(new());

    [Template("Prefab_PopUp_Confirm_Medium")]
    private static PopUpGenericView ConfirmMedium() => new(new() { IsShowcase = true });

    [Template("Prefab_PopUp_Choice_Medium")]
    private static PopUpChoiceView ChoiceMedium() => new(new() { IsShowcase = true });

    /// <summary>
    /// A model's image id is looked up among the event assets here, not in the default UI type.
    /// </summary>
    [Template("Prefab_PopUp_EventNotif")]
    private static PopUpChoiceView EventNotif() =>
        new(
            new()
            {
                IsShowcase = true,
                ImageType = AssetTypes.Event,
                ConfirmIcon = "home_icon",
            }
        );

    /// <summary>
    /// A picture in the look takes precedence over PictureFor, so the title never changes it.
    /// </summary>
    [Template("Prefab_PopUp_HalvynAnniv")]
    private static PopUpGenericView Anniversary() =>
        new(new() { Picture = "anniversary_image", ConfirmIcon = "link_icon" });

    [Template("Prefab_PopUp_TimeSync")]
    private static PopUpGenericView TimeSync() => new(new() { Picture = "offline_image" });
}
