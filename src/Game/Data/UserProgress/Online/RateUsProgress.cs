namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What the player did with the rate-us prompt.</summary>
public sealed class RateUsProgress : BaseProgress
{
    public bool Surveyed { get; private set; }

    /// <summary>How often the player chose "later".</summary>
    public int LaterTimes { get; private set; }

    public void FilledSurvey()
    {
        Surveyed = true;
        Save();
    }

    public void FillLater()
    {
        LaterTimes++;
        Save();
    }

    public void Clear()
    {
        Surveyed = false;
        LaterTimes = 0;
        Save();
    }
}
