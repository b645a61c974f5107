namespace Halvyn.Engine;

/// <summary>Keeps a second instance out of a folder. The system releases it when the process ends, however it ends.</summary>
public sealed class InstanceLock : IDisposable
{
    private const string FileName = "instance.lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    /// <summary>Creates the folder if needed, and locks it.</summary>
    /// <exception cref="DataFolderException">The folder is in use or cannot be written.</exception>
    public InstanceLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _file = File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (e.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new DataFolderException($"The game is already running with the data folder {folder}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw DataFolderException.Unusable(folder, e);
        }
    }

    public void Dispose() => _file.Dispose();
}
