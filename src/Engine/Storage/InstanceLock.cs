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
            var path = Path.Combine(folder, FileName);

            // Opening would follow a link, and create what it leads to; a folder would never open.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            else if (Directory.Exists(path))
                AtomicFile.SetAside(path, "was no file of the game's");

            // Opened for reading too, since opening a FIFO only to write waits for a reader; it is then made anew.
            _file = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (!_file.CanSeek)
            {
                _file.Dispose();
                Logger.Warning($"{path} was no file, and is made anew.");
                File.Delete(path);
                _file = new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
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
