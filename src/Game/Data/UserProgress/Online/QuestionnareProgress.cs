using Newtonsoft.Json;

namespace Halvyn.Casual.KWX.UserProgress.Model;

/// <summary>What the player did with the questionnaire prompt. It stays on the device.</summary>
public sealed class QuestionnareProgress : BaseProgress
{
    // Never filled, but part of the stored form.
    [JsonProperty]
    private readonly Dictionary<int, bool> _surveyStatus = [];

    public bool Surveyed { get; set; }
    public int ShownCount { get; set; }
    public bool SkipPopupForm { get; set; }
    public bool Q_GoogleFormDone { get; set; }
    public bool Q_IngameDone { get; set; }

    public void FilledSurvey()
    {
        Surveyed = true;
        Save();
    }

    public void ChoosePopUp()
    {
        ShownCount++;
        Save();
    }

    public void MarkIngameDone()
    {
        Q_IngameDone = true;
        Save();
    }

    public void MarkGoogleFormDone()
    {
        Q_GoogleFormDone = true;
        Save();
    }

    public void SkipPopup()
    {
        SkipPopupForm = true;
        Save();
    }

    public void ResetSkipPopup()
    {
        SkipPopupForm = false;
        Save();
    }
}
