namespace Plon.Desktop;

internal static class Program
{
    private static void Main()
    {
    }
}
