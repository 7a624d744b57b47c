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

    private const string CLibrary = "libc.so.6";

    private static readonly nint? SetOption = LinuxLibraries.Find(CLibrary, "mallopt");
    private static readonly nint? Trim = LinuxLibraries.Find(CLibrary, "malloc_trim");

    /// <summary>Caps the allocator's heaps. Only heaps made after this are affected, so it comes before the workers start.</summary>
    public static void ShareArenas()
    {
        if (SetOption is { } setter)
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
        if (Trim is { } trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }
}
