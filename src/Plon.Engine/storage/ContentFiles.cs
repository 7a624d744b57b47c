// ContentFiles is the one place that reads the files shipped with the game.
#pragma warning disable RS0030

namespace Plon.Engine;

/// <summary>The read-only files that ship with the game, addressed by paths such as "levels/lab_01.level".</summary>
public static class ContentFiles
{
    private static readonly Lazy<string> DefaultFolder = new(FindFolder);

    public static string Folder => Runtime.Current.Options.ContentFolder ?? DefaultFolder.Value;

    /// <summary>The folder found beside or above the program, for use before there is a runtime; null where there is none.</summary>
    public static string? ShippedFolder
    {
        get
        {
            try
            {
                return DefaultFolder.Value;
            }
            catch (DirectoryNotFoundException)
            {
                return null;
            }
        }
    }

    public static string FullPath(string path) => Path.Combine(Folder, path);

    public static bool Exists(string path) => File.Exists(FullPath(path));

    public static string ReadText(string path) => File.ReadAllText(FullPath(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>The paths of the matching files in and below a folder, in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern) =>
        Directory.Exists(FullPath(folder))
            ? Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    // A published game has the folder beside it; a development build finds the repository's, so edits need no rebuild.
    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException($"The content folder is missing from {AppContext.BaseDirectory}");
    }
}
