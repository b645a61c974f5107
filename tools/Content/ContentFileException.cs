namespace Halvyn.Content;

/// <summary>A content file that can't be read.</summary>
public sealed class ContentFileException(string path, string reason) : IOException($"{path}: {reason}")
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
