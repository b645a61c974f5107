using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.GemConversion;

/// <summary>The gems on offer, and the gold they are worth.</summary>
public sealed class GemConversionModel(int gem) : BaseUIModel
{
    public const int GEMTOGOLDRATIO = 20;

    public int Gem { get; private set; } = gem;
    public int GoldAddition { get; } = gem * GEMTOGOLDRATIO;

    public void SetGem(int value) => Gem = value;
}
