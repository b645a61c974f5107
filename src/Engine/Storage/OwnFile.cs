using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvyn.Engine;

/// <summary>
/// Opens a file only if it is the game's own: a regular file, reached by no link and by no other name. What is opened
/// is judged, not the name, which someone could point elsewhere between a look and an open.
/// </summary>
internal static class OwnFile
{
    private const int ReadWrite = 0x2;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint TypeModeAndLinks = 0x1 | 0x2 | 0x4;
    private const int LinkLoop = 40;
    private const int IsFolder = 21;
    private const int Exists = 17;
    private const int NoDevice = 6;
    private const int NoSuchCall = 38;
    private const int NotPermitted = 1;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;

    /// <summary>Examines files as where statx is refused, so that tests reach the way taken there.</summary>
    internal static bool StatxRefused { get; set; }

    /// <summary>Examines files as where the C library lacks fstat as well, as glibc did before 2.33.</summary>
    internal static bool FstatMissing { get; set; }

    // The one flag here that differs between processors.
    private static int NoFollow =>
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    /// <summary>For reading and writing, made if missing (and only then, if <paramref name="mustBeNew"/>).</summary>
    /// <returns>The file, or else what is at the name instead, as words to follow it.</returns>
    /// <exception cref="IOException">It can't be opened at all, such as for want of rights or room.</exception>
    public static (SafeFileHandle? Handle, string Unfit) Open(string path, bool mustBeNew)
    {
        // Not blocking, so that a FIFO opens at once, to be turned away below.
        var flags = ReadWrite | Create | NonBlocking | CloseOnExec | NoFollow | (mustBeNew ? Exclusive : 0);
        var descriptor = OpenFile(path, flags, Convert.ToInt32("644", 8));
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                LinkLoop => (null, "is a link"),
                IsFolder => (null, "is a folder"),
                Exists => (null, "is there already"),
                // A socket, or a device that nothing serves.
                NoDevice => (null, "is no regular file"),
                var error => throw new IOException($"{path} can't be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var (type, links, fault) = Examine(descriptor);
        if (fault != 0)
        {
            handle.Dispose();
            throw new IOException($"{path} can't be examined: {Marshal.GetPInvokeErrorMessage(fault)}");
        }
        if (type == Regular && links == 1)
            return (handle, "");

        handle.Dispose();
        return (null, type == Regular ? $"is a file with {links} names" : "is no regular file");
    }

    // statx tells the same on every processor; fstat, whose layout differs between them, serves where an older kernel
    // or a sandbox refuses statx, or the C library lacks it; and __fxstat where the C library lacks fstat as well.
    private static (int Type, ulong Links, int Fault) Examine(int descriptor)
    {
        var status = new byte[256];
        var fault = StatxRefused
            ? NoSuchCall
            : FaultOf(() => Status(descriptor, "", EmptyPath, TypeModeAndLinks, status));
        if (fault == 0)
            // Of struct statx: the link count at 16, the type and mode at 28.
            return (
                MemoryMarshal.Read<ushort>(status.AsSpan(28)) & TypeMask,
                MemoryMarshal.Read<uint>(status.AsSpan(16)),
                0
            );
        if (fault is not (NoSuchCall or NotPermitted))
            return (0, 0, fault);

        fault = FstatMissing ? NoSuchCall : FaultOf(() => FileStatus(descriptor, status));
        // Where fstat was an inline wrapper around __fxstat, call that as it did: it fills the C library's own struct
        // stat, read below. The fstat system call would want a number for each processor, and on 32-bit arm fills
        // another struct.
        if (fault == NoSuchCall)
            fault = FaultOf(() => VersionedFileStatus(StatVersion, descriptor, status));
        if (fault != 0)
            return (0, 0, fault);
        // Of struct stat: a link count of 64 bits at 16 and then the type and mode, or the type and mode at 16 and
        // then a link count of 32 bits.
        return RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Ppc64le or Architecture.S390x
            ? (MemoryMarshal.Read<int>(status.AsSpan(24)) & TypeMask, MemoryMarshal.Read<ulong>(status.AsSpan(16)), 0)
            : (MemoryMarshal.Read<int>(status.AsSpan(16)) & TypeMask, MemoryMarshal.Read<uint>(status.AsSpan(20)), 0);
    }

    // The C library's number for the struct stat read above: 3 on 32-bit processors, 1 where the link count has 64
    // bits, and 0 on the generic layout of the rest.
    private static int StatVersion =>
        !Environment.Is64BitProcess ? 3
        : RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Ppc64le or Architecture.S390x ? 1
        : 0;

    // A call that the C library lacks is taken as one that the kernel lacks.
    private static int FaultOf(Func<int> call)
    {
        try
        {
            return call() == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        catch (EntryPointNotFoundException)
        {
            return NoSuchCall;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Status(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        byte[] status
    );

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int FileStatus(int descriptor, byte[] status);

    [DllImport("libc", EntryPoint = "__fxstat", SetLastError = true)]
    private static extern int VersionedFileStatus(int version, int descriptor, byte[] status);
}
