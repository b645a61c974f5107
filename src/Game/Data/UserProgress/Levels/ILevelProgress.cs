namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What the board reads and writes about the level being played, whichever kind of level it is.</summary>
public interface ILevelProgress : ISerialize
{
    bool IsWordComplete(int wordID);

    bool IsLetterRevealed(Point p);

    void AddCompleteWord(int wordID);

    /// <summary>Records one revealed cell. Without an immediate save, follow up with <see cref="SavePendingData"/>.</summary>
    void AddRevealedWord(Point p, bool isImmediateSave);

    void SavePendingData();

    void MarkFirstTimePlay();

    /// <summary>Sets the time played, in seconds.</summary>
    void SetGameplayTime(float time);

    float GetGamePlayTime();
}
