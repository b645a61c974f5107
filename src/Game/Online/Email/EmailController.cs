/*
 * Builds mail subjects and bodies from localized texts and the config, and hands them to
 * QDX.Device. The two drafting methods and the shorter SendEmail overloads end in the three-string
 * SendEmail, the only place that touches the device. The config is loaded on first use and then
 * kept, so Init merely brings the load forward; a missing resource throws at whichever of the two
 * comes first.
 */
using Halvyn.Casual.KWX.ActivityLog;
using Halvyn.Casual.KWX.Base;
using Halvyn.Framework.Core;
using Halvyn.Services;

namespace Halvyn.Casual.KWX.Email;

/// <summary>Drafts the player's mails to us: feedback, and reports about a word.</summary>
public sealed class EmailController : GlobalController<EmailController>
{
    private const string FeedbackTexts = "Feedback_Text";
    private const string ReportTexts = "Word_Report_Text";
    private const string FeedbackSpace = "\n===\n \n \n \n ===\n";
    private const string ReportSpace = "\n===\n\n\n\n\n\n\n\n\n\n===\n";
    private const string HiddenAnswer = "....";

    private EmailConfig? _emailConfig;

    private EmailConfig Config => _emailConfig ??= LoadConfig();

    public static string GetAppInfo() => $"[{Launch.ProductName}] [{AppConfig.Instance.version.appVersion}]";

    public void Init() => _emailConfig ??= LoadConfig();

    /// <summary>
    /// RATE takes the first subject tag and WORDREPORT the second, so the order of SubjectTags in
    /// the config matters.
    /// </summary>
    public string GetMailSubject(EmailType type) =>
        $"{GetAppInfo()} {Config.SubjectTags[type == EmailType.RATE ? 0 : 1]}";

    public void SendRateFeedBackEmail() =>
        SendEmail(
            EmailType.RATE,
            Text(FeedbackTexts, "feedback_head") + FeedbackSpace + Text(FeedbackTexts, "feedback_foot")
        );

    /// <param name="isAnswered">Without it the draft keeps the answer from the player.</param>
    public void SendWordReportEmail(string areaName, string? levelID, string question, string answer, bool isAnswered)
    {
        // Takes the part after the first underscore: "area_12" gives "12", and "a_7_x" gives "7".
        // A null id or one without an underscore gives "0".
        var level = levelID?.Split('_') is [_, var number, ..] ? number : "0";
        // The localized foot is itself the format string, so translations must keep to the
        // placeholders {0} to {3}, for area, level, question and answer.
        var details = string.Format(
            Text(ReportTexts, "word_report_foot"),
            areaName,
            level,
            question,
            isAnswered ? answer : HiddenAnswer
        );
        // Goes past the overload that takes a type, because the subject here is extended with the
        // area and level.
        SendEmail(
            Config.EmailAddress,
            $"{GetMailSubject(EmailType.WORDREPORT)} [{areaName}] [Level {level}]",
            Text(ReportTexts, "word_report_head") + ReportSpace + details
        );
        // The event carries the real answer and the whole level id, even where the draft shows
        // only HiddenAnswer.
        Global.ActivityLog.PublishEvent(EventName.ANSWER_REPORT, Constants.Events.ANSWER_ALIAS, $"{levelID}_{answer}");
    }

    public void SendEmail(EmailModel model) => SendEmail(model.Type, model.Body);

    public void SendEmail(EmailType type, string body) => SendEmail(Config.EmailAddress, GetMailSubject(type), body);

    public void SendEmail(string address, string subject, string body)
    {
        QDX.Device.Init();
        QDX.Device.SendEmail(address, subject, body);
    }

    private static EmailConfig LoadConfig() =>
        Global.Database.LoadObject<EmailConfig>(EmailConfig.ResourcePath)
        ?? throw new FileNotFoundException($"The resource {EmailConfig.ResourcePath} is missing.");

    private static string Text(string table, string id) => Global.Localization.GetLocalizedString(table, id);
}
