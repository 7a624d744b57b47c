using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>Tunes the C library's allocator on Linux, which the drawing libraries and the pictures' workers use.</summary>
internal static unsafe class LinuxMemory
{
    /// <summary>The allocator's setting for how many heaps its threads may share out between them.</summary>
    private const int ArenaLimitSetting = -8;

    /// <summary>
    /// Each worker that rasterises a picture would otherwise get a heap of its own, up to eight per core, and every
    /// one keeps what it once held; two are plenty for the pictures of a scene and hold far less between scenes.
    /// </summary>
    private const int Arenas = 2;

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;

    /// <summary>Caps the allocator's heaps. Only heaps made after this are affected, so it comes before the workers start.</summary>
    public static void ShareArenas()
    {
        if (Find("mallopt") is { } setter)
        {
            ((delegate* unmanaged[Cdecl]<int, int, int>)setter)(ArenaLimitSetting, Arenas);
        }
    }

    /// <summary>
    /// Hands the pages that freed memory leaves behind back to the system. The allocator keeps them otherwise, so that
    /// the pictures of every scene visited would go on counting against the game.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Find("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    private static nint? Find(string function) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, function, out nint address) ? address : null;
}
