/*
 * Walks the survey in one pass, photographing the invitation, the first page, the answered second
 * page and the thanks. Each Confirm tap acts on the screen left by the step before, so the order
 * of taps and answers matters.
 */
using Halvyn.Casual.KWX.Product.Config;
using Halvyn.Casual.KWX.Questionnare.View;

namespace Halvyn.Playtest;

/// <summary>The in-game survey, from the invitation to the gift. Only the global edition invites by itself.</summary>
public sealed class SurveyShots : Scenario
{
    protected override void Run(Playthrough playthrough)
    {
        playthrough.TravelTo(6);
        playthrough.AllowPrompts(surveys: true);
        playthrough.Play(game =>
        {
            game.StartLevel("kebunraya_7");
            // Outside the IsMirelune edition the popup is opened by hand, so both editions meet at
            // the same wait below.
            if (!ProductConfig.IsMirelune)
                Header.Instance.ShowQuestionnarePopup();
            game.WaitFor<PopUpQuestionnareInfo>();
            game.Shot("survey-invitation");
            game.Tap("Confirm");
            game.Shot("survey");

            game.AnswerSurveyPage(2);
            game.Tap("Confirm");
            game.AnswerSurveyPage(3);
            game.Shot("survey-answered");
            game.Tap("Confirm");
            game.Shot("survey-thanks");
            game.Tap("Confirm");
            game.CollectBag();
        });
    }
}
