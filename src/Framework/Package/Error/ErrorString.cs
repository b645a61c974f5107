namespace Halvyn.Framework.Error;

/// <summary>The texts of the report pop-up and its mail in one language. They can't depend on content having loaded.</summary>
public sealed record ErrorString(
    string popupTitle,
    string popupCaption,
    string buttonEmailText,
    string emailSubject,
    string emailBody
);
