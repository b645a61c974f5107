/*
 * Answers two kinds of request from the player's profile. Get posts the work, so profile and login
 * are read when the post runs, not when Get is called. Answer then checks network, login and path,
 * and gives an empty reply to whatever it doesn't recognise.
 */
using System.Web;
using Halvyn.Services.Device;

namespace Halvyn.Services.Social;

/// <summary>Stands in for the social network's web interface, which knows the logged-in player and nobody else.</summary>
public static class SocialQuery
{
    private const int LargestPicture = 2048;

    /// <summary>Answers "/me/?fields=a,b" and "/ID/picture?width=W&amp;height=H" on the next frame.</summary>
    public static void Get(string request, Action<SocialReply> onReply) =>
        Stage.Current.Post(() => onReply(Answer(request, SocialLogin.Profile)));

    private static SocialReply Answer(string request, SocialProfile profile)
    {
        // "/me/?fields=id" splits into "/me/" and "fields=id"; without a question mark there is
        // one part and the pattern fails.
        if (!Network.IsConnected || !SocialLogin.IsLoggedIn || request.Split('?', 2) is not [var path, var rest])
            return new SocialReply();

        var query = HttpUtility.ParseQueryString(rest);
        if (path == "/me/")
            return new SocialReply { Values = FieldsOf(profile, query["fields"]?.Split(',') ?? []) };

        return
            path == $"/{profile.Id}/picture" && Side(query["width"]) is { } width && Side(query["height"]) is { } height
            ? new SocialReply { Picture = Art.Get(SocialProfile.PictureArt)?.Resampled(width, height) }
            : new SocialReply();
    }

    /// <summary>
    /// "0", "2049", "abc" and a missing value give null, which fails the picture request instead of
    /// clamping the size.
    /// </summary>
    private static int? Side(string? text) =>
        int.TryParse(text, out var side) && side is > 0 and <= LargestPicture ? side : null;

    /// <summary>
    /// Unknown names are skipped: "id,age" gives the id alone.
    /// </summary>
    private static Dictionary<string, object?> FieldsOf(SocialProfile profile, string[] wanted) =>
        new Dictionary<string, object?>
        {
            ["id"] = profile.Id,
            ["name"] = profile.Name,
            ["first_name"] = profile.FirstName,
            ["last_name"] = profile.LastName,
            ["email"] = profile.Email,
        }
            .Where(known => wanted.Contains(known.Key))
            .ToDictionary();
}
