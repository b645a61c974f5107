/*
 * Builds a plain-text draft, copies it to the clipboard before trying to save it, and words the
 * toast by whether Outbox.Save returned a path or null.
 */
using System.Text;

namespace Halvyn.Services.Device;

/// <summary>Stands in for the mail app: the draft goes to the outbox and the clipboard, and nothing is sent.</summary>
public static class Mail
{
    public static void Compose(string address, string subject, string body)
    {
        var draft = $"To: {OneLine(address)}\nSubject: {OneLine(subject)}\n\n{body}";
        Stage.Current.Host.WriteClipboard(draft);
        Toast.Show(
            Outbox.Save("mail", "txt", Encoding.UTF8.GetBytes(draft)) is { } file
                ? Launch.Text(
                    $"Mail is simulated. The draft was copied, and saved as {file}",
                    $"Email hanya simulasi. Draf disalin dan disimpan sebagai {file}"
                )
                : Launch.Text(
                    "Mail is simulated. The draft was copied, but could not be saved.",
                    "Email hanya simulasi. Draf disalin, tetapi gagal disimpan."
                )
        );
    }

    /// <summary>
    /// A line break would end the header early, so "a\r\nb" becomes "a b"; the body keeps its own.
    /// </summary>
    private static string OneLine(string header) => header.ReplaceLineEndings(" ");
}
