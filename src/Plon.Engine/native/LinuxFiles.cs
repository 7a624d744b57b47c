using System.Text;

namespace Plon.Engine;

/// <summary>The few calls on files that .NET does not offer on Linux: the kind of a file, hard links, syncing a folder.</summary>
internal static unsafe class LinuxFiles
{
    private const string CLibrary = "libc.so.6";

    // Values shared by every Linux architecture, unlike the layout of the older call's record.
    private const int CurrentFolder = -100;
    private const uint WantType = 0x1;
    private const int StatusRecordBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;

    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    private static readonly nint? Status = LinuxLibraries.Find(CLibrary, "statx");
    private static readonly nint? Link = LinuxLibraries.Find(CLibrary, "link");
    private static readonly nint? Open = LinuxLibraries.Find(CLibrary, "open");
    private static readonly nint? Sync = LinuxLibraries.Find(CLibrary, "fsync");
    private static readonly nint? Close = LinuxLibraries.Find(CLibrary, "close");

    /// <summary>Whether the path, links followed, is a plain file rather than a pipe, a device or a socket.</summary>
    /// <returns>Null where that cannot be asked.</returns>
    public static bool? IsRegularFile(string path)
    {
        if (Status is not { } status)
        {
            return null;
        }

        byte* record = stackalloc byte[StatusRecordBytes];
        fixed (byte* name = Terminated(path))
        {
            var statx = (delegate* unmanaged[Cdecl]<int, byte*, int, uint, byte*, int>)status;
            return statx(CurrentFolder, name, 0, WantType, record) == 0
                ? (*(ushort*)(record + ModeOffset) & TypeBits) == RegularType
                : null;
        }
    }

    /// <summary>Gives a file a second name.</summary>
    /// <returns>False where that cannot be done, and when the file system refuses.</returns>
    public static bool TryLink(string existing, string newName)
    {
        if (Link is not { } link)
        {
            return false;
        }

        fixed (byte* from = Terminated(existing))
        fixed (byte* to = Terminated(newName))
        {
            return ((delegate* unmanaged[Cdecl]<byte*, byte*, int>)link)(from, to) == 0;
        }
    }

    /// <summary>
    /// Writes a folder's list of names to the disk, so that a rename in it outlives a power cut. Nothing is done where
    /// the folder cannot be opened for it.
    /// </summary>
    /// <exception cref="IOException">The disk reported a failure.</exception>
    public static void SyncFolder(string folder)
    {
        if (Open is not { } open || Sync is not { } sync || Close is not { } close)
        {
            return;
        }

        int descriptor;
        fixed (byte* name = Terminated(folder))
        {
            descriptor = ((delegate* unmanaged[Cdecl]<byte*, int, int, int>)open)(name, ReadOnly | CloseOnExec, 0);
        }

        if (descriptor < 0)
        {
            return;
        }

        int synced = ((delegate* unmanaged[Cdecl]<int, int>)sync)(descriptor);
        _ = ((delegate* unmanaged[Cdecl]<int, int>)close)(descriptor);
        if (synced != 0)
        {
            throw new IOException($"The folder {folder} could not be written to the disk.");
        }
    }

    private static byte[] Terminated(string path) => Encoding.UTF8.GetBytes(path + '\0');
}
