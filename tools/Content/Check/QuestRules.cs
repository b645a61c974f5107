/*
 * Checks the quest table, the quest pack table and the levels of each special event against one
 * another. Rewards and packs are checked row by row first; then each event is matched with its
 * pack, and the pack's word quests are held against the event's own levels. QuestsOf does the join
 * from a pack to its quests for both the pack and the event checks. Texts in the tables are read
 * through the game's own QuestController, so that the rules judge the values as the game parses
 * them.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Quest.Controller;
using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Content.Check;

/// <summary>The quests and their packs. An event's level is played once, so that one run has to complete its pack.</summary>
internal sealed class QuestRules : IContentRules
{
    private static readonly string QuestTable = Edition.TablePath("Quest");
    private static readonly string PackTable = Edition.TablePath("QuestPack");

    public void Check(Edition edition, Report report)
    {
        var quests = edition.Read<QuestData[]>(QuestTable);
        var packs = edition.Read<QuestPackData[]>(PackTable);

        foreach (var quest in quests)
            CheckReward(quest, report);
        foreach (var pack in packs)
            CheckPack(pack, quests, report);

        // CheckEvent falls back on this pack for an event that names none, so the row is required
        // even if no event needs it at present.
        var hasDefault = packs.Any(pack => pack.QuestPackId == DatabaseQuest.DefaultPackId);
        report.Require(hasDefault, PackTable, "default-pack", $"{DatabaseQuest.DefaultPackId} has no row");
        // Each event has its own Guard, so a level file that can't be read becomes one finding and
        // the remaining events are still checked.
        foreach (var specialEvent in new Journey(edition).Events)
            report.Guard(() => CheckEvent(edition, specialEvent, packs, quests, report));
    }

    /// <summary>
    /// The comma test comes first, so GetRewards only sees a text without one. The list pattern
    /// then demands a single reward of gold or a sticker with an amount above zero; an empty list
    /// or a second entry fails it.
    /// </summary>
    private static void CheckReward(QuestData quest, Report report) =>
        report.Require(
            !quest.Reward.Contains(',')
                && QuestController.GetRewards(quest.Reward)
                    is [{ Currency: CurrencyType.Gold or CurrencyType.Sticker, Amount: > 0 }],
            QuestTable,
            "quest-reward",
            $"{quest.QuestId} needs exactly one reward, gold or a sticker"
        );

    private static void CheckPack(QuestPackData pack, QuestData[] quests, Report report)
    {
        // Except compares as sets, so an unknown id that a pack lists twice is reported once.
        foreach (var id in pack.GetQuestList().Except(quests.Select(quest => quest.QuestId)))
            report.Require(false, PackTable, "pack-quest", $"{pack.QuestPackId} names {id}, which has no row");

        // Without one the pack is complete, and the next level on offer, before this level is finished.
        var waitsForLevel = QuestsOf(pack, quests, ReffType.LEVELCOMPLETE)
            .Any(quest => QuestController.GetQuestType(quest.Type) == QuestType.COMMON && quest.ReqAmount == 1);
        // The quest must be COMMON and ask for exactly one completed level; a pack whose only such
        // quest has a ReqAmount of 2 is reported.
        report.Require(waitsForLevel, PackTable, "pack-level", $"{pack.QuestPackId} has no quest to finish the level");
    }

    private static void CheckEvent(
        Edition edition,
        SpecialEventConfig specialEvent,
        QuestPackData[] packs,
        QuestData[] quests,
        Report report
    )
    {
        var packId = string.IsNullOrEmpty(specialEvent.Quests) ? DatabaseQuest.DefaultPackId : specialEvent.Quests;
        var pack = Array.Find(packs, row => row.QuestPackId == packId);
        report.Require(
            pack != null,
            PackTable,
            "event-pack",
            $"{specialEvent.EventId} uses {packId}, which has no row"
        );
        // The finding is already noted by Require, which doesn't stop the method; without this
        // return the missing pack would be dereferenced below.
        if (pack == null)
            return;

        var levels = edition.Read<LevelModel[]>(Journey.PathOf(specialEvent));
        foreach (var quest in QuestsOf(pack, quests, ReffType.WORDCOMPLETE))
        {
            // The level with the fewest hidden words decides, as words revealed from the start
            // don't count. With levels of 6 and 4 hidden words, a quest for 5 fails on the second,
            // while a quest for 4 passes.
            var isReachable = levels.All(level => level.Words.Count(word => !word.IsReveal) >= quest.ReqAmount);
            report.Require(
                isReachable,
                QuestTable,
                "word-target",
                $"{quest.QuestId} asks for more words than a level of {specialEvent.EventId} has"
            );
        }
    }

    /// <summary>
    /// Goes through the quest table rather than the pack's list, so an id without a row simply
    /// yields nothing here; CheckPack is what reports it.
    /// </summary>
    private static IEnumerable<QuestData> QuestsOf(QuestPackData pack, QuestData[] quests, ReffType reff) =>
        quests.Where(quest =>
            pack.GetQuestList().Contains(quest.QuestId) && QuestController.GetReffType(quest.Reff) == reff
        );
}
