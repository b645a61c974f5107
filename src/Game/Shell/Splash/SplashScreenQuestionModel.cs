/*
 * Holds the trivia texts for the splash card; Update replaces both and raises IsDirty in one call.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Splash;

public sealed class SplashScreenQuestionModel : ChangeableBaseUIModel
{
    public string Question { get; private set; } = "";

    public string Answer { get; private set; } = "";

    public void Update(string question, string answer)
    {
        (Question, Answer) = (question, answer);
        IsDirty = true;
    }
}
