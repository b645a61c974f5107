/*
 * Fills the base sheet with the login wording and a card for the given profile; the base class
 * runs the buttons and passes the choice to onAnswer.
 */
namespace Halvyn.Services.Social;

/// <summary>The social network's continue-or-cancel sheet.</summary>
public sealed class LoginSheet : ServiceSheet
{
    internal LoginSheet(SocialProfile profile, Action<bool> onAnswer)
        : base(Words, ProfileCard(profile), onAnswer) { }

    /// <summary>
    /// Built on each read, so the texts follow the language set when the sheet opens. The subject
    /// names the buttons CancelLogin and ConfirmLogin.
    /// </summary>
    private static Wording Words =>
        new(
            Subject: "Login",
            Icon: "user_icon",
            Title: Launch.Text("Log in", "Masuk"),
            Disclosure: Launch.Text("Nothing leaves this computer.", "Tidak ada data yang dikirim keluar."),
            Accept: Launch.Text("CONTINUE", "LANJUT")
        );

    private static Box ProfileCard(SocialProfile profile) =>
        Card(
            Kit.Icon(SocialProfile.PictureArt, 190),
            (profile.Name, TextStyles.Heading with { Size = 50 }),
            (profile.Email, TextStyles.Body),
            (Launch.Text("A profile on this computer", "Profil di komputer ini"), TextStyles.Note)
        );
}
