namespace Halvyn.Casual.KWX.Config.Model;

public sealed class RateUsConfig : BaseConfig
{
    /// <summary>The counts of completed levels at which the player is asked for a rating.</summary>
    public int[] PopLevelRequirement = [10, 40];
}
