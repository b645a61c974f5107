/*
 * Turns a row of the quest table into a QuestModel. CreateQuest reads type and trigger first,
 * because that pair decides both the target and the numbers that fill the description; the rewards
 * are then parsed from their own column. The methods are static and keep no state, and text they
 * don't know falls back to a default instead of failing.
 */
using System.Text.RegularExpressions;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Database;
using Halvyn.Casual.KWX.Quest.Model;

namespace Halvyn.Casual.KWX.Quest.Controller;

// Reading a row of the quest table.
public sealed partial class QuestController
{
    /// <param name="levelNumber">The event level that the quest belongs to, from 1.</param>
    public static QuestModel CreateQuest(QuestData data, string questId, int levelNumber, int totalLevel)
    {
        var (type, reff) = (GetQuestType(data.Type), GetReffType(data.Reff));
        // The word case comes first, so a progressive word quest also keeps the row's ReqAmount.
        // The numbers fill {0}, {1} in order: with ReqAmount 20 on level 3, a word quest gets 20
        // and 3, a common one gets 3 alone, and a progressive one in a five-level event gets 5,
        // its target too.
        var (target, description) = (type, reff) switch
        {
            (_, ReffType.WORDCOMPLETE) => (data.ReqAmount, Describe(data, data.ReqAmount, levelNumber)),
            (QuestType.PROGRESSIVE, _) => (totalLevel, Describe(data, totalLevel)),
            _ => (data.ReqAmount, Describe(data, levelNumber)),
        };
        return new(questId, data.Title, description, target, GetRewards(data.Reward), type, reff);
    }

    /// <summary>
    /// Any text that isn't empty makes the quest progressive, whatever it says.
    /// </summary>
    public static QuestType GetQuestType(string? text) =>
        string.IsNullOrEmpty(text) ? QuestType.COMMON : QuestType.PROGRESSIVE;

    /// <summary>
    /// The match is case-sensitive; null, empty or unknown text counts as a completed level.
    /// </summary>
    public static ReffType GetReffType(string? text) =>
        text switch
        {
            "levelOpen" => ReffType.LEVELOPEN,
            "wordComplete" => ReffType.WORDCOMPLETE,
            _ => ReffType.LEVELCOMPLETE,
        };

    /// <summary>Reads "Gold=10,Sticker=1". An unknown kind is skipped, and an unreadable amount is 0.</summary>
    public static List<RewardModel> GetRewards(string? rewardText) =>
        [
            .. (rewardText ?? "")
                .Split(',')
                .Select(entry => entry.Split('='))
                .Where(parts => Enum.IsDefined(typeof(CurrencyType), parts[0]))
                .Select(parts => new RewardModel(
                    Enum.Parse<CurrencyType>(parts[0]),
                    int.TryParse(parts.ElementAtOrDefault(1), out var amount) ? amount : 0
                )),
        ];

    /// <summary>A placeholder without a number to fill it stays as it is.</summary>
    private static string Describe(QuestData data, params int[] numbers) =>
        Placeholder()
            .Replace(
                data.Description ?? "",
                match =>
                    int.TryParse(match.Groups[1].ValueSpan, out var index) && index < numbers.Length
                        ? $"{numbers[index]}"
                        : match.Value
            );

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();
}
