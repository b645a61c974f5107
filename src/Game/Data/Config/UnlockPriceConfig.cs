namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>The price of opening a map or an area.</summary>
public abstract class UnlockPriceConfig : BaseConfig
{
    public bool IsDiscount;
    public int UnlockPriceNormal;
    public int UnlockPriceDiscount;

    public int UnlockPrice => IsDiscount ? UnlockPriceDiscount : UnlockPriceNormal;
}
