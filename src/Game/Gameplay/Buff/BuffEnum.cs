namespace Halvyn.Casual.KWX.Buff.Model;

/// <summary>The lasting advantages that the shop sells.</summary>
public enum BuffEnum
{
    DOUBLE_COIN = 0,
    EARLY_ROCKET = 1,
    REMOVE_AD = 2,
}
