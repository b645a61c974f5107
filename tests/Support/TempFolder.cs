/*
 * Creates a uniquely named temporary directory and deletes it, contents included, on disposal.
 */
namespace Halvyn.Support;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("halvyn-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
