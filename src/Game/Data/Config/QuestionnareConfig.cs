namespace Halvyn.Casual.KWX.Config.Model;

/// <summary>When the two surveys are offered and what they pay: first the in-game one, then the web form.</summary>
public sealed class QuestionnareConfig : BaseConfig
{
    public string Form_URL = "https://example.com/survey";
    public int CoinReward1 = 210;
    public int RocketReward1 = 5;
    public int CoinReward2 = 300;
    public int RocketReward2 = 7;
    public int QuestionarePopLevelRequirement = 5;
    public int QuestionarePopLevelRequirement2 = 14;
}
