namespace Plon.Desktop;

/// <summary>The folder that holds the log, the editor's levels and a folder of progress for each user.</summary>
internal static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plon");

    // One name for every launch, so that what a launch killed at this moment leaves behind, the next one removes.
    private const string ProbeName = "write-check";

    /// <summary>Throws now what would otherwise cost the player an evening's progress.</summary>
    public static void CheckWritable(string folder)
    {
        string probe = Path.Combine(folder, ProbeName);
        Files.WriteBytes(probe, [0]);
        Files.Delete(probe);
    }
}
