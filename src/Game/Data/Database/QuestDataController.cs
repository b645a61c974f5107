/*
 * Passes quest and pack requests straight to a single DatabaseQuest, which is created along with
 * the controller, and keeps no results of its own.
 */
namespace Halvyn.Casual.KWX.Database;

public sealed class QuestDataController(DatabaseController databaseController)
{
    private readonly DatabaseQuest _quest = new(databaseController);

    public QuestData[] GetQuestpack(string? id) => _quest.GetQuestPack(id);

    public QuestData[] GetDefaultQuestPack() => _quest.GetQuestPack("");

    public QuestData[] GetAllQuestData() => _quest.GetAllQuestData();

    public QuestPackData[] GetQuestPackDatas() => _quest.QuestPackData;
}
