using System.Text.RegularExpressions;

namespace Halvyn.Framework.Core;

/// <summary>A build's version. A build version is five numbers with dots between them, such as "0.0.1.0.0".</summary>
public sealed partial class GameVersion
{
    private const int BuildPieces = 5;
    private const int AppPieces = 3;

    public string buildVersion = "0.0.1.0.0";
    public string appVersion = "0.0.1";
    public int versionCode = 10000;

    /// <summary>
    /// Only a rough filter: it finds its match anywhere in the text, with any character as separator.
    /// </summary>
    public static bool IsVersionValid(string? buildVersion) =>
        buildVersion is not null && Pattern().IsMatch(buildVersion);

    /// <summary>The version's numbers, or null for an invalid text.</summary>
    public static int[]? GetVersionNumber(string? buildVersion)
    {
        var pieces = Split(buildVersion);
        if (pieces.Length < BuildPieces)
            return null;

        var numbers = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], out numbers[i]))
                return null;
        }
        return numbers;
    }

    /// <summary>A number that grows with the version, or 0 for an invalid text.</summary>
    public static int GetVersionCode(string? buildVersion) =>
        GetVersionNumber(buildVersion) is [var a, var b, var c, var d, var e, ..]
            ? unchecked(a * 100_000_000 + b * 1_000_000 + c * 10_000 + d * 100 + e * 10)
            : 0;

    /// <summary>The first three numbers, or the empty text for an invalid text.</summary>
    public static string GetAppVersion(string? buildVersion)
    {
        var pieces = Split(buildVersion).Take(AppPieces).ToArray();
        return pieces.Length == AppPieces && pieces.All(piece => int.TryParse(piece, out _))
            ? string.Join('.', pieces)
            : "";
    }

    /// <summary>Whatever stands before the third dot, valid or not.</summary>
    public static string GetBuildNumber(string buildVersion) =>
        string.Join('.', buildVersion.Split('.').Take(AppPieces));

    public static string GetBuildVersion(int[] versionNumber) => string.Join('.', versionNumber);

    private static string[] Split(string? text) => text is not null && IsVersionValid(text) ? text.Split('.') : [];

    [GeneratedRegex("[0-9]+.[0-9].[0-9]+.[0-9]+.[0-9]")]
    private static partial Regex Pattern();
}
