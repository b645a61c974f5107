/*
 * Keeps two pools of quest rows, bars for common quests and grids for progressive ones, inside one
 * scrolling list. DrawQuests and HideQuests both end in DrawRows, which grows a pool to the number
 * of quests, binds the first rows and deactivates the rest; hiding is thus a draw with no quests.
 * A subclass supplies ClaimReward, which every bound row receives as its claim action.
 */
using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.Quest.View;

/// <summary>A list with a card for each quest of a pack. Cards are made as they are needed, and kept.</summary>
public abstract class QuestPackBaseView : BaseUIView
{
    private readonly List<QuestBarView> _questBarViews = [];
    private readonly List<QuestGridView> _questGridViews = [];

    protected ScrollView QuestList { get; } = Kit.List(964, 800, spacing: 14, padding: 8);

    protected QuestPackModel? Pack => BaseModel as QuestPackModel;

    public void Init(QuestPackModel? pack) => BaseModel = pack;

    public abstract void ClaimReward(string questId);

    protected void DrawQuests(QuestPackModel pack)
    {
        DrawRows(_questBarViews, QuestBarView.TemplateName, pack.GetQuestByType(QuestType.COMMON));
        DrawRows(_questGridViews, QuestGridView.TemplateName, pack.GetQuestByType(QuestType.PROGRESSIVE));
    }

    protected void HideQuests()
    {
        DrawRows(_questBarViews, QuestBarView.TemplateName, []);
        DrawRows(_questGridViews, QuestGridView.TemplateName, []);
    }

    private void DrawRows<TRow>(List<TRow> rows, string template, QuestModel[] quests)
        where TRow : QuestBaseView
    {
        while (rows.Count < quests.Length)
            rows.Add(PrefabFactory.GetRequiredClone<TRow>(PrefabFolders.Quest, template, QuestList.Content));

        // Zip stops at the shorter side: with 5 pooled rows and 3 quests, rows 0 to 2 are bound,
        // and Skip(3) leaves rows 3 and 4 to be deactivated.
        foreach (var (row, quest) in rows.Zip(quests))
        {
            row.Init(quest);
            row.OnClaimAction = ClaimReward;
            row.Activate();
        }
        foreach (var spare in rows.Skip(quests.Length))
            spare.Deactivate();
    }
}
