/*
 * Checks the requests for feedback: the rating prompt, word reports by mail, the survey with its
 * reward and the web form. Each test travels to a point in the game, allows the prompts it needs
 * with AllowPrompts before play starts, and then answers them as a player would. Outcomes are read
 * from opened links, the clipboard, the analytics journal and the saved progress. Collect measures
 * the reward that the survey and the web form pay out.
 */
using Halvyn.Casual.KWX;
using Halvyn.Casual.KWX.Currency.Model;
using Halvyn.Casual.KWX.Questionnare.Controller;
using Halvyn.Casual.KWX.Questionnare.View;
using Halvyn.Casual.KWX.RateUs.View;
using Halvyn.Casual.KWX.TriggerQueue.Model;
using Halvyn.Playtest;
using Halvyn.Services.Analytics;
using static Halvyn.Game.Tests.Wallet;

namespace Halvyn.Game.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void LaterPutsTheRatingOffToTheNextThresholdAndThenForGood()
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(9);
        playthrough.AllowPrompts(rating: true);
        playthrough.PlayFromMap(game =>
        {
            game.Wait(4);
            Assert.False(game.Sees<RateUsView>());

            // At position 9, the threshold 8 brings the prompt up. After Later the next one
            // counts: 10 isn't reached, but 9 is. Going back puts it off a second time, and from
            // then on even thresholds of 1 don't bring it back.
            Assert.True(IsAskedWith(8, 10));
            game.Tap("Later");
            Assert.False(IsAskedWith(8, 10));
            Assert.True(IsAskedWith(8, 9));
            game.BackAndWait();
            Assert.False(IsAskedWith(1, 1));
            Assert.Empty(game.OpenedLinks);

            // Sets the thresholds, requests the prompt and tells whether it came up. A prompt that
            // did stays open, so the caller must dismiss it before the next call, or the first
            // assertion on the lock fails. View and lock must always agree.
            bool IsAskedWith(params int[] thresholds)
            {
                Global.Config.RateUs.PopLevelRequirement = thresholds;
                Assert.False(Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
                Global.Gameflow.PopUpRateUs();
                game.Wait(1);
                Assert.Equal(game.Sees<RateUsView>(), Global.TriggerQueue.IsLocked(TriggerLock.OnPopup));
                return game.Sees<RateUsView>();
            }
        });
    }

    [Theory]
    [InlineData("FiveStars", Constants.GAME_LINK, "")]
    [InlineData("FourStars", "", "To: feedback@example.com")]
    public void StarsLeadToTheStoreOrToAMail(string answer, string link, string mail)
    {
        using var playthrough = new Playthrough();
        playthrough.TravelTo(10);
        playthrough.AllowPrompts(rating: true);
        playthrough.PlayFromMap(game =>
        {
            game.Tap(answer);
            // Concat joins every opened link, so a surplus link fails the test too. Of the mail
            // only the first line, its recipient, is compared.
            Assert.Equal((link, mail), (string.Concat(game.OpenedLinks), game.Clipboard.Split('\n')[0]));
            Assert.True(Global.UserProgress.RateUs.Surveyed);
            Assert.False(game.Sees<RateUsView>());
        });
    }

    [Fact]
    public void AWordReportNamesTheLevelAndKeepsAnUnsolvedAnswerBack()
    {
        using var playthrough = new Playthrough("global");
        playthrough.TravelTo(6);
        playthrough.Play(game =>
        {
            game.StartLevel("kebunraya_7");
            game.Tap("ReportWord");
            game.Tap("Confirm");
            Assert.Matches(@"Subject: \[Mirelune\] \[[\d.]+\] \[Word Report\] \[.+\] \[Level 7\]\n", game.Clipboard);
            // The word is still unsolved, so the report shows dots in its place and doesn't give
            // the answer away.
            Assert.EndsWith($"Clue: {game.FocusedWord.Hint}\nAnswer: ....", game.Clipboard);

            // The clue contains {0}, which must arrive unchanged; used as a format string, the
            // clue would lose it or throw.
            Global.Email.SendWordReportEmail("Bali", "", "A {0} clue", "RICE", isAnswered: true);
            Assert.EndsWith("Level: 0\nClue: A {0} clue\nAnswer: RICE", game.Clipboard);
        });
    }

    [Fact]
    public void TheSurveyNeedsEveryAnswerReportsThemAndPays()
    {
        using var playthrough = new Playthrough("global");
        playthrough.TravelTo(6);
        playthrough.AllowPrompts(surveys: true);
        playthrough.Play(game =>
        {
            game.StartLevel("kebunraya_7");
            game.Tap("Cancel");
            game.SolveLevel();
            game.WaitForResult();
            game.Wait(2);
            game.Tap("Survey");
            game.Tap("Confirm");
            game.Wait(1);
            // With nothing answered the page offers neither Confirm nor Back. The two Answer5
            // buttons show that it holds two questions.
            Assert.DoesNotContain(game.Tappable(), node => node.Name is "Confirm" or "Back");
            Assert.Equal(2, game.Tappable().Count(node => node.Name == "Answer5"));

            game.AnswerSurveyPage(2);
            game.Tap("Confirm");
            game.AnswerSurveyPage(3);
            // Goes back to the first page and confirms both again without answering anything,
            // which works only if the answers are kept.
            game.Tap("Back");
            game.Tap("Confirm");
            game.Tap("Confirm");
            game.WaitFor<PopUpQuestionnareInfo>();
            game.Wait(1);
            // The reward pop-up must outlast this tap, since Collect presses its Confirm button
            // next.
            game.TapAt(new(540, 100));

            Assert.Equal((210, 5), Collect(game));
            var sent = File.ReadAllText(EngineAnalytics.Journal.FilePath);
            Assert.Contains("questionnaire.overall.2", sent);
            Assert.Contains("questionnaire.recommend.3", sent);
            Assert.False(game.Sees("Survey") || QuestionnareController.ShowSurveyButton());
        });
    }

    [Fact]
    public void SkippingTheSurveyDoesNotSkipTheWebForm()
    {
        using var playthrough = new Playthrough("global");
        playthrough.TravelTo(13);
        playthrough.AllowPrompts(surveys: true);
        // Marks the event notice as already given, so it doesn't take a turn ahead of the
        // invitation to the web form.
        playthrough.PrepareSave(progress => progress.Event.MarkNotify());
        playthrough.Play(game =>
        {
            game.StartLevel("kawahputih_4");
            // Turns the survey down; the invitation that follows Next must be the one for the web
            // form.
            game.Tap("Cancel");
            game.SolveLevel();
            game.WaitForResult();
            game.Tap("Next");
            game.WaitFor<PopUpQuestionnareInfo>();
            game.Tap("Confirm");

            // Single fails unless exactly one link was opened, and returns it for the comparison.
            Assert.Equal(Global.Config.Questionnare.Form_URL, $"{Assert.Single(game.OpenedLinks)}");
            Assert.Equal((300, 7), Collect(game));
            Assert.True(Global.UserProgress.Questionnare.Q_GoogleFormDone);
        });
    }

    [Fact]
    public void TheInvitationTakesTurnsWithTheLessonAndTheEventNotice()
    {
        using var playthrough = new Playthrough("global");
        playthrough.ReachTutorialLevel(6);
        playthrough.AllowPrompts(surveys: true);
        playthrough.Play(game =>
        {
            game.WaitForLevel();
            game.SolveWord();
            game.WaitForLesson("share");
            Assert.False(game.Sees<PopUpQuestionnareInfo>());
            // The condition also acts: each check moves the lesson one step on, until the
            // invitation appears.
            game.WaitUntil(() =>
            {
                game.FollowLesson();
                return game.Sees<PopUpQuestionnareInfo>();
            });
            // Five seconds later there is still just one pop-up, so the event notice waits until
            // the invitation has been dismissed.
            game.Wait(5);
            Assert.False(game.IsDimmed);
            Assert.Single(game.All<PopupFrame>());

            game.Tap("Cancel");
            game.WaitForText("Special Event");
        });
    }

    /// <summary>
    /// Confirms the open reward pop-up and returns what it added. Working with differences keeps
    /// the result independent of the earlier balance. The balances are read right after the tap, so
    /// the reward must be booked by then.
    /// </summary>
    private static (int Gold, int Rockets) Collect(Driver game)
    {
        var (gold, rockets) = (Balance(CurrencyType.Gold), Balance(CurrencyType.Rocket));
        game.Tap("PopUpQuestionnareInfo/Confirm");
        return (Balance(CurrencyType.Gold) - gold, Balance(CurrencyType.Rocket) - rockets);
    }
}
