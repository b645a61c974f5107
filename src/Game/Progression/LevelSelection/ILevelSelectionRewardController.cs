namespace Halvyn.Casual.KWX.LevelSelection.Controller;

/// <summary>One celebration of the chain that plays on arriving at the map.</summary>
public interface ILevelSelectionRewardController
{
    /// <summary>Called when the celebration has ended.</summary>
    Action? FinishAction { get; set; }

    void StartAnimate();
}
