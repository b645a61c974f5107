namespace Halvyn.Engine;

/// <summary>Finds the content folder: beside a published build, or further up in a checkout.</summary>
public static class ContentFolders
{
    private const string Common = "common";

    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                var content = Path.Combine(folder.FullName, "content");
                if (Directory.Exists(Path.Combine(content, Common)))
                    return content;
            }
            throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>The content lies beside the solution, rather than beside a published build.</summary>
    public static bool IsInCheckout => Directory.EnumerateFiles(Path.Combine(Root, ".."), "*.slnx").Any();

    /// <summary>For <see cref="Host.ContentFolders"/>: the edition's folder over the common one.</summary>
    public static string[] Of(string edition) => [Path.Combine(Root, edition), Path.Combine(Root, Common)];
}
