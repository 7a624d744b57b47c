using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>Replaces the default error handlers of Linux's system libraries where they would trouble a player.</summary>
internal static unsafe class LinuxErrorHandlers
{
    /// <summary>Without a sound card the library prints a page on the terminal. We log the outcome instead.</summary>
    public static void IgnoreSoundErrors() => Install("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>
    /// While our window closes, the window manager may remove its frame just as that is being asked about, and the
    /// default handler would end the process with a failure.
    /// </summary>
    public static void IgnoreWindowErrors() => Install("libX11.so.6", "XSetErrorHandler");

    private static void Install(string libraryName, string setterName)
    {
        if (LinuxLibraries.Find(libraryName, setterName) is { } setter)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<int>, void>)setter)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore() => 0;
}
