using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.PopUp.Model;

/// <summary>What a pop-up says and offers. Its texts are given by id.</summary>
public sealed class PopUpGenericModel(
    string title,
    string description,
    IReadOnlyList<ButtonData> buttonDatas,
    bool isUseClose = false,
    PopUpImageData[]? popupImageData = null,
    IReadOnlyDictionary<string, string>? descriptionDatas = null
) : BaseUIModel
{
    /// <summary>One plain button for each action.</summary>
    public PopUpGenericModel(
        string title,
        string description,
        IReadOnlyList<Action?> buttonAction,
        bool isUseClose = false,
        PopUpImageData[]? popupImageData = null
    )
        : this(title, description, buttonAction.Select(ButtonData.Plain).ToList(), isUseClose, popupImageData) { }

    public string Title { get; } = title;

    public string Description { get; } = description;

    /// <summary>Of two, cancel comes first.</summary>
    public IReadOnlyList<ButtonData> ButtonDatas { get; } = buttonDatas;

    public PopUpImageData[]? PopupImageData { get; } = popupImageData;

    public bool IsUseClose { get; } = isUseClose;

    /// <summary>Values for the description's tags: the key "gem" fills "[gem]".</summary>
    public IReadOnlyDictionary<string, string>? DescriptionDatas { get; } = descriptionDatas;
}
