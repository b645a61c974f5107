namespace Halvyn.Casual.KWX.Questionnare.Model;

public enum QuestionnaireEnum
{
    INGAME = 0,

    /// <summary>The web form.</summary>
    GOOGLE = 1,
}
