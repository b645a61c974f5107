/*
 * Supplies the error pop-up's settings: its texts in two languages, the report's mail address and
 * a portrait template.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Error;
using Halvyn.Framework.Error.Config;

namespace Halvyn.Framework.Generated;

internal static class ErrorConfigRecord
{
    /// <summary>
    /// The caption tells the player where the report goes, so a change to that behaviour needs new
    /// wording here and in the Indonesian text.
    /// </summary>
    private static readonly ErrorString English = new(
        popupTitle: "Oops!",
        popupCaption: "Something went wrong and the game has to close. Mail is simulated: the report is saved in the outbox folder.",
        buttonEmailText: "Report and close",
        emailSubject: "Error report",
        emailBody: "Please tell us what you were doing when it happened:"
    );

    /// <summary>
    /// Used twice below: as the texts the pop-up template is created with, and as the entry for
    /// ErrorLanguage.ID.
    /// </summary>
    private static readonly ErrorString Indonesian = new(
        popupTitle: "Waduh!",
        popupCaption: "Terjadi kesalahan dan permainan harus ditutup. Email hanya simulasi: laporan disimpan di folder outbox.",
        buttonEmailText: "Laporkan dan tutup",
        emailSubject: "Laporan kesalahan",
        emailBody: "Ceritakan apa yang sedang kamu lakukan saat kesalahan terjadi:"
    );

    /// <summary>
    /// A further language needs its own ErrorString and an entry in _errorStrings.
    /// </summary>
    [ConfigRecord(ErrorConfig.CUSTOM)]
    private static ErrorConfig Create() =>
        new()
        {
            _autoDetectLanguage = true,
            _errorMailAdress = "support@example.com",
            _errorPopupPrefab = [new(ErrorOrientation.Portrait, ErrorPopupTemplate.Create(Indonesian))],
            _errorStrings = [new(ErrorLanguage.EN, English), new(ErrorLanguage.ID, Indonesian)],
        };
}
