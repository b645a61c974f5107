namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>How the leaderboard score is earned.</summary>
public sealed class ScoreConfig : BaseConfig
{
    public int StarterScore = 1000;
    public int AreaCompleteScore = 150;

    /// <summary>The score for each <see cref="PenaltyTreshold"/> seconds spent on a level.</summary>
    public int SecondPenalty = -1;
    public int PenaltyTreshold = 30;
    public int CorrectScore = 20;
    public int WrongScore = -5;
}
