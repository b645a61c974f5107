using System.Diagnostics.CodeAnalysis;

namespace Halvyn.Engine;

/// <summary>Turns a name that came from outside into a path that is certain to lie inside a given folder.</summary>
public static class SafePath
{
    /// <summary>Whether the text names one file or folder: not empty, and with no separator or "..".</summary>
    public static bool IsName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name) && name != "." && !name.Contains("..") && !name.AsSpan().ContainsAny("/\\:\0");

    /// <summary>The full path of <paramref name="name"/> under <paramref name="root"/>.</summary>
    /// <exception cref="ArgumentException">The name is empty, rooted or leads out of the root.</exception>
    public static string Resolve(string root, string name) =>
        TryResolve(root, name, out var path)
            ? path
            : throw new ArgumentException($"\"{name}\" is not a name inside its folder.", nameof(name));

    /// <summary>Either slash separates folders, so that a name means the same on every system.</summary>
    public static bool TryResolve(string root, string? name, [NotNullWhen(true)] out string? path)
    {
        path = null;
        if (string.IsNullOrWhiteSpace(name) || name.Contains('\0'))
            return false;

        name = name.Replace('\\', '/');
        if (name is ['/', ..] or [_, ':', ..])
            return false;

        var folder = Path.GetFullPath(root);
        if (!Path.EndsInDirectorySeparator(folder))
            folder += Path.DirectorySeparatorChar;

        var candidate = Path.GetFullPath(name, folder);
        if (candidate.Length <= folder.Length || !candidate.StartsWith(folder, StringComparison.Ordinal))
            return false;

        path = candidate;
        return true;
    }
}
