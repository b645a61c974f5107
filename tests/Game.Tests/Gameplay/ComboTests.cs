/*
 * Feeds strings of answers to ComboModel and compares the gold after each one.
 */
using Halvyn.Casual.KWX.Config.Model;
using Halvyn.Casual.KWX.Gameplay.Model;

namespace Halvyn.Game.Tests;

public sealed class ComboTests
{
    /// <param name="answers">A right answer is +, a wrong one -, and a finished level !.</param>
    [Theory]
    [InlineData("++++++++", new[] { 2, 4, 6, -1 }, "11223344")]
    [InlineData("+++-+++", new[] { 2, 4, 6, -1 }, "1121112")]
    [InlineData("+++!+", new[] { 2, 4, 6, -1 }, "11201")]
    [InlineData("++++", new[] { 1, 3 }, "1221")]
    public void TheStreakBeforeAWordSetsItsGold(string answers, int[] limits, string gold)
    {
        var combo = new ComboModel();
        combo.Init(new RewardConfig { ComboLimits = limits });

        // With limits 2, 4, 6, -1 the third word follows a streak of 2 and pays 2; the -1 keeps
        // the last step open. With 1, 3 the fourth word falls back to 1.
        Assert.Equal(gold, string.Concat(answers.Select(Answer)));

        int Answer(char answer)
        {
            if (answer == '!')
                combo.SetComboComplete();
            else
                combo.UpdateCombo(answer == '+');
            return combo.CurrentCombo.Gold;
        }
    }
}
