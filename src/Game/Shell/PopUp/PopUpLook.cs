using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.PopUp.View;

/// <summary>What sets one pop-up template apart from the others.</summary>
public sealed record PopUpLook
{
    /// <summary>General art that the template always shows above its text.</summary>
    public string? Picture { get; init; }

    /// <summary>The catalogue type in which a model's images are looked up.</summary>
    public string ImageType { get; init; } = AssetTypes.UI;

    /// <summary>A model's image is shown larger, in front of sunbeams.</summary>
    public bool IsShowcase { get; init; }

    /// <summary>A click beside the panel doesn't close it.</summary>
    public bool IgnoresBackdrop { get; init; }

    public string ConfirmIcon { get; init; } = Constants.CONFIRM_ICON;
}
