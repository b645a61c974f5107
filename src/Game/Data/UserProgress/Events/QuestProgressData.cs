using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>How far the player has come in one quest.</summary>
public sealed class QuestProgressData(int req, int cur)
{
    public QuestProgressData()
        : this(0, 0) { }

    public QuestStatus Status { get; private set; }
    public int ReqAmount { get; private set; } = req;
    public int CurrentAmount { get; private set; } = cur;

    /// <summary>Completes an ongoing quest whose amount meets the requirement exactly.</summary>
    public void SetAmount(int req, int cur)
    {
        ReqAmount = req;
        CurrentAmount = cur;
        if (req >= 1 && cur == req && Status == QuestStatus.ONGOING)
            Status = QuestStatus.COMPLETED;
    }

    public void SetStatus(QuestStatus status) => Status = status;
}
