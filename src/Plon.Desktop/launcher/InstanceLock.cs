using System.Diagnostics.CodeAnalysis;

namespace Plon.Desktop;

/// <summary>
/// Keeps a second game off a user's folder while one plays with it: two would overwrite each other's progress. The
/// lock is the operating system's, on an open file, so it is freed when the process ends in any way, even killed.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The lock is a file held open and never written, which is no save for Files to make.")]
internal sealed class InstanceLock : IDisposable
{
    private const string FileName = "plon.lock";

    // What the file system says when another process holds the file: Windows names a sharing violation, Linux and
    // macOS give the lock's "would block".
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream _file;

    private InstanceLock(FileStream file) => _file = file;

    /// <returns>Null while another game holds the folder.</returns>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public static InstanceLock? TryTake(string userFolder)
    {
        Directory.CreateDirectory(userFolder);
        try
        {
            // The file is never written, and never removed: removing it would let a third game lock a new one.
            return new InstanceLock(new FileStream(
                Path.Combine(userFolder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, bufferSize: 0));
        }
        catch (IOException exception) when (exception.HResult is SharingViolation or LinuxWouldBlock or MacWouldBlock)
        {
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
