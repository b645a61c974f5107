/*
 * Saves shared text or a picture through Outbox, copies any text to the clipboard and reports both
 * in one toast. Both entry points end in Announce, which takes the saved path, or null for a
 * failed save.
 */
using System.Text;

namespace Halvyn.Services.Device;

/// <summary>Stands in for the share sheet: what is shared goes to the outbox, and its text to the clipboard.</summary>
public static class ShareSheet
{
    private const string Kind = "share";

    /// <param name="title">The sheet's heading; may be empty.</param>
    public static void OfferText(string text, string subject, string title) =>
        Announce(title, CopyAndSaveText(text, subject), isTextCopied: text != "");

    /// <inheritdoc cref="OfferText"/>
    public static void OfferPicture(byte[] png, string text, string subject, string title)
    {
        var picture = Outbox.Save(Kind, "png", png);
        // The toast names the picture's path; the text file's own path is not passed on.
        if (text != "" || subject != "")
            CopyAndSaveText(text, subject);
        Announce(title, picture, isTextCopied: text != "");
    }

    private static string? CopyAndSaveText(string text, string subject)
    {
        // An empty text leaves the clipboard as it was; a subject goes into the file only.
        if (text != "")
            Stage.Current.Host.WriteClipboard(text);
        return Outbox.Save(Kind, "txt", Encoding.UTF8.GetBytes(subject == "" ? text : $"{subject}\n\n{text}"));
    }

    private static void Announce(string title, string? file, bool isTextCopied)
    {
        string[] sentences =
        [
            title,
            Launch.Text("Sharing is simulated.", "Berbagi hanya simulasi."),
            isTextCopied ? Launch.Text("The text was copied.", "Teks sudah disalin.") : "",
            file is null
                ? Launch.Text("The file could not be saved.", "Berkas gagal disimpan.")
                : Launch.Text($"Saved as {file}", $"Disimpan sebagai {file}"),
        ];
        // Empty entries are dropped, so a missing title leaves no stray space.
        Toast.Show(string.Join(' ', sentences.Where(sentence => sentence != "")));
    }
}
