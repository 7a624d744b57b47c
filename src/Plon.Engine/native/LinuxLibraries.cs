using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>Finds functions of Linux's system libraries, which the game calls where they are there and does without elsewhere.</summary>
internal static class LinuxLibraries
{
    /// <returns>The function's address, or null off Linux or where the library or the function is missing.</returns>
    public static nint? Find(string library, string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out nint handle)
        && NativeLibrary.TryGetExport(handle, function, out nint address)
            ? address
            : null;
}
