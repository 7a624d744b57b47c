namespace Plon.Workbench;

internal static class Program
{
    private static void Main()
    {
    }
}
