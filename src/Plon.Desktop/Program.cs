/*
 * Hands the arguments, the terminal's two streams and a message box for notices to the launcher,
 * whose result becomes the exit code.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plon.Desktop;

internal static class Program
{
    [SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "The launcher answers --help and bad arguments on the terminal, before any log exists.")]
    private static int Main(string[] args) => Launcher.Run(args, Console.Out, Console.Error, ShowInABox);

    private static void ShowInABox(Notice notice) => DesktopMessageBox.Show(notice.Title, notice.Message);
}
