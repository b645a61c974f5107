using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.PopUp.Model;

/// <summary>Ready texts, and the action of the one button; without an action there is no button.</summary>
public sealed class PopupEarlyModel(string title, string desc, Action? act) : BaseUIModel
{
    public string Title { get; } = title;

    public string Description { get; } = desc;

    public Action? ButtonAction { get; } = act;
}
