using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Splash;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;

namespace Halvyn.Game.Tests.Shell.Startup;

public sealed class StartupTests : IDisposable
{
    private readonly Playthrough _playthrough = new(LaunchOptions.Global);

    public void Dispose() => _playthrough.Dispose();

    [Fact]
    public void WithoutAConnectionTheBarFillsEvenlyAndTheSplashThenLeaves()
    {
        _playthrough.Options = _playthrough.Options with { Offline = true };
        _playthrough.Play(game =>
        {
            var splash = game.WaitFor<SplashScreenView>();
            var trivia = (SplashScreenQuestionModel)splash.Node.GetInChildren<SplashScreenQuestionView>()!.BaseModel!;
            var (ticks, triviaChanges) = (new List<float>(), new List<float>());
            splash.ProgressingEvent += ticks.Add;
            trivia.OnDirty += () => triviaChanges.Add(splash.Node.GetInChildren<Slider>()!.Value);

            var lines = new HashSet<string>();
            game.WaitUntil(() =>
            {
                lines.UnionWith(game.Texts.Where(text => text.StartsWith("Loading", StringComparison.Ordinal)));
                return !splash.IsAlive();
            });
            game.WaitUntilIdle();

            Assert.Equal(Enumerable.Range(1, ticks.Count).Select(tick => (float)tick / ticks.Count), ticks);
            Assert.Equal([ticks.First(tick => tick >= 0.5f)], triviaChanges);
            Assert.Equal(["Loading", "Loading.", "Loading..", "Loading..."], lines.Order());
            Assert.False(game.Sees("InitScreen"));
            Assert.NotEmpty(Global.Localization.GetLocalizedString("Game_Trivia", "0"));
        });
    }

    [Fact]
    public void DeferredWorkWaitsForTheLastController() =>
        _playthrough.Play(game =>
        {
            var bar = game.WaitFor<Slider>();
            float? ranAt = null;
            Global.TriggerQueue.Add("probe", () => ranAt = bar.Value, default, TriggerLock.All);
            game.WaitUntilIdle();
            Assert.Equal(1, ranAt);
        });
}
