using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Sticker;

/// <summary>A sticker of which some pieces have been earned.</summary>
public sealed class StickerSplittedModel(string id, int currentMilestone, int totalMilestone) : BaseUIModel
{
    public string ID => id;
    public int CurrentMilestone => currentMilestone;
    public int TotalMilestone => totalMilestone;
    public bool IsComplete => CurrentMilestone == TotalMilestone;
}
