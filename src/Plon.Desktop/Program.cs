namespace Plon.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Run(args, Console.Out, Console.Error, ShowInABox);

    private static void ShowInABox(Notice notice) => DesktopMessageBox.Show(notice.Title, notice.Message);
}
