/*
 * Draws an event-wide quest as a claim card with the event's sticker and a grid of level discs.
 * DrawProgress creates missing discs, refreshes all of them from the quest and the active event,
 * and fits the card's height to the rows. StatusOf picks each disc's look, while Activate sets the
 * spacing from the screen's shape and the quest's length.
 */
using Halvyn.Casual.KWX.Event.Model;
using Halvyn.Casual.KWX.Quest.Model;
using Halvyn.Framework.Asset;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>A quest over the whole event, with a disc for each level.</summary>
[Template(TemplateName)]
public sealed class QuestGridView : QuestBaseView
{
    public const string TemplateName = "Prefab_QuestGridTemplate";

    private const int Columns = 9;
    private const int CrowdedFrom = 5;
    private const float TightSpacing = 15;
    private const float WideSpacing = 30;
    private const float HeadHeight = 152;
    private const float FootHeight = 22;
    private const float PrizeSize = 124;

    private readonly Grid _gridLayout = new(Columns) { CellSize = QuestGridTemplate.CellSize, AlignsLastRow = true };
    private readonly List<QuestGridTemplate> _createdGrids = [];
    private readonly AssetChanger _prize;

    public QuestGridView()
        : base(HeadHeight, claimY: 80)
    {
        var prize = new Image()
            .Sized(PrizeSize)
            .Anchored(Anchor.TopLeft, Margin - 6 + PrizeSize / 2, -80)
            .Wiggling(8, 4);
        _prize = prize.FromCatalogue(AssetTypes.Sticker);
        // The text gets what button, prize, margins and a gap of 12 leave: 924 - 200 - 124 - 96 -
        // 12 = 492.
        DescText
            .Sized(Width - ClaimWidth - PrizeSize - 3 * Margin - 12, 112)
            .Docked(Anchor.TopLeft, Margin + PrizeSize + 16, -24);
        this.With(prize, _gridLayout.Docked(Anchor.Top, 0, -HeadHeight));
    }

    public override void Activate()
    {
        base.Activate();
        // Rounding shifts the limits: 1080 by 2160 gives 0.5 and is narrow, while 1080 by 1920
        // gives 0.5625, rounds to 0.6 and isn't.
        var isNarrowScreen = Math.Round(Screen.Size.X / Screen.Size.Y, 1) is >= 0.4 and < 0.6;
        // The quest has to be set before activation; without one the wide spacing is used.
        var isCrowded = isNarrowScreen && BaseModel is QuestModel { ReqAmount: >= CrowdedFrom };
        _gridLayout.Spacing = new(isCrowded ? TightSpacing : WideSpacing, 0);
    }

    protected override void DrawProgress(QuestModel quest)
    {
        if (Global.Event.GetActiveEvent() is not { } active)
            return;

        _prize.SetValue($"sticker_{active.Id}");
        // Discs are reused between redraws and none is removed; those beyond a shorter quest's
        // target are hidden below.
        while (_createdGrids.Count < quest.ReqAmount)
            _createdGrids.Add(new QuestGridTemplate().Under(_gridLayout));

        foreach (var (index, cell) in _createdGrids.Index())
        {
            cell.SetActive(index < quest.ReqAmount);
            cell.Init(index + 1, isFinished: index < active.FinishLevelCounter);
            cell.SetStatus(StatusOf(index, quest.CurrentAmount, active));
        }

        // Rounds up to whole rows: 9 levels take one, and 10 take two, for a height of 152 + 2 *
        // 92 + 22 = 358.
        var rows = (quest.ReqAmount + Columns - 1) / Columns;
        this.Sized(Width, HeadHeight + rows * QuestGridTemplate.CellSize.Y + FootHeight);
    }

    /// <summary>
    /// With level index 3 open and three levels finished, discs 0 to 2 are ACTIVE, disc 3 is PREV
    /// or STANDBY, and disc 4 is NEXT.
    /// </summary>
    private static GridStatus StatusOf(int index, int openIndex, EventModel active)
    {
        var isFinished = index < active.FinishLevelCounter;
        if (index != openIndex)
            return isFinished ? GridStatus.ACTIVE : GridStatus.NEXT;
        // A finished event has no next level to stand by for, whatever its last wait said.
        if (index > 0 && isFinished && active.IsAllLevelComplete)
            return GridStatus.ACTIVE;
        // Also reached by an open level that is finished while the event still has levels left.
        return active.CanNextLevel ? GridStatus.STANDBY : GridStatus.PREV;
    }
}
