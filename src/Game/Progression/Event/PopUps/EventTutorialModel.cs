using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Event.Model;

/// <summary>One page of an event's introduction.</summary>
public sealed class EventTutorialModel : BaseUIModel
{
    /// <summary>The event's id on an event page, else the id of the page's texts.</summary>
    public required string ID { get; init; }

    /// <summary>Takes its title and text from the event itself.</summary>
    public bool IsEvent { get; init; }
    public required string DateInfo { get; init; }

    /// <summary>Values for the tags of the description.</summary>
    public Dictionary<string, string> DescriptionDatas { get; init; } = [];
}
