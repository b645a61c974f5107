using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Halvyn.Support;

/// <summary>What a careless or hostile hand may leave in the data folder where the game keeps a file.</summary>
public static partial class Planted
{
    /// <summary>The kinds that <see cref="At"/> plants, none of them a file that the game could have written.</summary>
    public static readonly string[] Unreadable = ["fifo", "link to /dev/zero", "huge", "link to nothing"];

    /// <summary>A file that tells 300 MB without taking the disk space, as large as no file of the game's can be.</summary>
    public const long HugeSize = 300L * 1024 * 1024;

    public static void At(string path, string kind)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "fifo":
                if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
                    throw new IOException($"No FIFO could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "folder":
                Directory.CreateDirectory(System.IO.Path.Combine(path, "inside"));
                break;
            // As a process that ended leaves one: closing removes the name it was bound at, so it is bound elsewhere.
            case "socket":
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(path + ".bound"));
                    File.Move(path + ".bound", path);
                }
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(HugeSize);
                break;
            default:
                throw new ArgumentException($"Nothing called {kind} can be planted.", nameof(kind));
        }
    }

    /// <summary>Another name for the same file, as only a hand from outside makes.</summary>
    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int HardLink(string existing, string path);

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, uint mode);
}
