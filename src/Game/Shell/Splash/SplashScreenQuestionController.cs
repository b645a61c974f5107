/*
 * Puts a random localised trivia line into the model that the view shows, first in Init and again
 * when the loading ratio reaches the threshold.
 */
using Halvyn.Casual.KWX.Base;

namespace Halvyn.Casual.KWX.Splash;

/// <summary>Picks the trivia line, and another when the bar passes its middle.</summary>
public sealed class SplashScreenQuestionController(SplashScreenQuestionView view) : BaseControllerMonoBehavior
{
    private const float RevealThreshold = 0.5f;

    private SplashScreenQuestionModel _model = new();
    private int _lastProgressCheckpoint;

    public void Init()
    {
        _model = new();
        UpdateText();
        view.BaseModel = _model;
        view.Initiated();
    }

    public void UpdateText()
    {
        var count = Global.Localization.CountStrings("Game_Trivia");
        _model.Update(Global.Localization.GetLocalizedString("Game_Trivia", Rng.Range(0, count).ToString()), "");
    }

    public void UpdateLoadingProgression(float progress)
    {
        // A ratio of 0.3 gives checkpoint 0 and changes nothing. At 0.5 it is 1 and the line is
        // swapped; 0.7 gives 1 again and is ignored.
        var checkpoint = (int)(progress / RevealThreshold);
        if (progress >= 1 || checkpoint <= 0 || checkpoint == _lastProgressCheckpoint)
            return;

        _lastProgressCheckpoint = checkpoint;
        UpdateText();
    }
}
