namespace Halvyn.Casual.KWX;

/// <summary>Content that can come from outside the build, and so has to say whether the game can run on it.</summary>
public interface ICheckedContent
{
    /// <summary>What makes it unusable, in words for the log; null if nothing does.</summary>
    string? FindFault();
}

internal static class CheckedContentExtensions
{
    /// <summary>The first fault among the rows.</summary>
    public static string? FindFault(this IEnumerable<ICheckedContent> rows) =>
        rows.Select(row => row.FindFault()).FirstOrDefault(fault => fault != null);
}
