/*
 * Checks the small helpers for parsing enums, writing times and ages, and animating alpha, text
 * and sliders. The parsing and time text tests are plain calls, while the others run through
 * Isolated.Run with a TestStage of their own, whose clock moves only when the test runs or steps
 * it. That lets them tell what a routine does at once, inside StartRoutine, from what it does on a
 * later frame.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Util;

namespace Halvyn.Game.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Gold is the fallback. Enum.TryParse alone would accept the undefined number 99 and the list
    /// "Gem, Hint", so both cases guard against relying on it.
    /// </summary>
    [Theory]
    [InlineData("Hint", CurrencyType.Hint)]
    [InlineData("5", CurrencyType.Rocket)]
    [InlineData("hint", CurrencyType.Gold)]
    [InlineData("99", CurrencyType.Gold)]
    [InlineData("Gem, Hint", CurrencyType.Gold)]
    [InlineData(null, CurrencyType.Gold)]
    public void ToEnumTakesOnlyExactNamesAndDefinedNumbers(string? text, CurrencyType expected) =>
        Assert.Equal(expected, StringUtil.ToEnum<CurrencyType>(text));

    /// <summary>
    /// Zero gives an empty text, not 00:00:00. Hours are not wrapped into days: 360,059 seconds are
    /// 100 hours and 59 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_059, "100:00:59")]
    public void TimeTextsHaveAtLeastTwoDigitsEach(int seconds, string expected) =>
        Assert.Equal(expected, GeneralUtil.GetTimeStr(seconds));

    [Fact]
    public void AFadeStartsFromTheValueAfterItsDelayAndEndsOnTheTarget() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var host = stage.Show(new GlobalHandler());
            var finished = 0;
            host.StartRoutine(GeneralCoroutine.IECanvasGroup(host, 0, time: 1, delay: 0.5f, () => finished++));
            // Set after the routine has started but within its delay, so the fade must read its
            // start value late. At 1 s it is half way from 0.5 to 0, hence 0.25.
            host.Node.Alpha = 0.5f;

            stage.Run(1);
            Assert.Equal(0.25f, host.Node.Alpha, 0.02f);
            Assert.Equal(0, finished);

            stage.Run(0.6f);
            Assert.Equal((0f, 1), (host.Node.Alpha, finished));

            // With no time and no delay the routine finishes inside StartRoutine, so no stage run
            // is needed before the assertion.
            host.StartRoutine(GeneralCoroutine.IECanvasGroup(host, 1, time: 0, onFinish: () => finished++));
            Assert.Equal((1f, 2), (host.Node.Alpha, finished));
        });

    [Fact]
    public void ACounterShowsEveryNumberOnTheWay() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var label = stage.Show(new Label("", new TextStyle(40, FontWeight.Bold, Color.White)));
            var routine = label.StartRoutine(GeneralCoroutine.IEIncrementText(label, 0, 10, 1, format: "+{0}"));

            var shown = new List<string>();
            // The condition doubles as a sampler: it notes the text at each check, and Distinct
            // below removes repeats, leaving +0 to +10 in order.
            stage.RunUntil(() =>
            {
                shown.Add(label.Text);
                return !routine.IsRunning;
            });

            Assert.Equal(Enumerable.Range(0, 11).Select(number => $"+{number}"), shown.Distinct());
        });

    [Fact]
    public void ASliderRestartsAFrameAfterItFinishes() =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            var slider = stage.Show(new Slider());
            var calls = new List<string>();
            slider.StartRoutine(
                GeneralCoroutine.ChangeSliderValue(
                    slider,
                    1,
                    time: 0,
                    onFinish: () => calls.Add("finish"),
                    onRestartAction: () => calls.Add("restart")
                )
            );
            // Value and finish callback are due at once when the time is 0; only the restart waits
            // for the next frame.
            Assert.Equal(1, slider.Value);
            Assert.Equal(["finish"], calls);

            stage.Step();
            Assert.Equal(["finish", "restart"], calls);
        });

    /// <summary>
    /// Units are cut off, not rounded: 59,999 ms is 59 seconds. An age under one second, or a
    /// negative one from a timestamp in the future, reads as just now.
    /// </summary>
    [Theory]
    [InlineData(-5_000, "Baru saja")]
    [InlineData(999, "Baru saja")]
    [InlineData(59_999, "59 detik lalu")]
    [InlineData(60_000, "1 menit lalu")]
    [InlineData(86_399_999, "23 jam lalu")]
    [InlineData(86_400_000, "1 hari lalu")]
    public void AnAgeIsToldInItsLargestWholeUnit(long age, string expected) =>
        Isolated.Run(() =>
        {
            using var stage = new TestStage();
            Global.Localization.Init();

            Assert.Equal(expected, GeneralUtil.GetTimeDiff(stage.Now.ToUnixTimeMilliseconds() - age));
        });
}
