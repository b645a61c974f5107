using Halvyn.Casual.KWX;
using Halvyn.Playtest;
using Halvyn.Services.Ads;

namespace Halvyn.Game.Tests;

public sealed class AdPacingTests
{
    /// <summary>A newcomer who takes a minute or more over each level still sees no advert before the second area.</summary>
    [Theory]
    [InlineData("local")]
    [InlineData("global")]
    public void TheFirstAreaAndItsLessonsPlayWithoutAFullScreenAdvert(string edition)
    {
        using var playthrough = new Playthrough(edition);
        playthrough.Play(game =>
        {
            for (var number = 1; number <= 10; number++)
            {
                Assert.Equal($"kebunraya_{number}", game.WaitForLevel().Level.LevelID);
                game.Now += TimeSpan.FromSeconds(75);
                game.SolveLevel(() =>
                {
                    Assert.False(game.Sees<HouseCard>(), $"An advert interrupts level {number}");
                    game.DismissPopUp();
                });
                game.WaitForResult();
                Assert.False(game.Sees<HouseCard>(), $"An advert follows level {number}");
                if (number < 10)
                    game.Tap("Next");
            }
        });
    }
}
