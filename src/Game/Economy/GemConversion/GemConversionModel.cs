using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.GemConversion;

/// <summary>The gems on offer, and the gold they are worth.</summary>
public sealed class GemConversionModel(int gem) : BaseUIModel
{
    public const int GEMTOGOLDRATIO = 20;

    public int Gem { get; private set; } = gem;
    public int GoldAddition { get; } = GoldFor(gem);

    public void SetGem(int value) => Gem = value;

    public static int GoldFor(int gem) => (int)Math.Clamp((long)gem * GEMTOGOLDRATIO, 0, int.MaxValue);

    /// <summary>As many of the gems as can be paid beside the gold held, so that no gem is taken without its gold.</summary>
    public static int GemsThatFit(int gem, int gold) =>
        (int)Math.Clamp(((long)int.MaxValue - Math.Max(0, gold)) / GEMTOGOLDRATIO, 0, Math.Max(0, gem));
}
