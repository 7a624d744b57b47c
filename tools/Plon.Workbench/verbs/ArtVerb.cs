/*
 * Makes a contact sheet of SVG files for the art command. Create declares the arguments and hands
 * them to Draw, which resolves the folder, collects the files through PicturesAt and writes the
 * rendered sheet. Bad input and file errors end in Verbs.Refuse, with one line of text and exit
 * code 2.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;

namespace Plon.Workbench;

/// <summary>Draws a folder of SVG files into one picture, with the game's own rasteriser.</summary>
[SuppressMessage("ApiDesign", "RS0030:Do not use banned APIs", Justification = "It checks pictures anywhere on the developer's disk, not only the game's content.")]
internal static class ArtVerb
{
    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER") { Description = "A path, or a folder under content/art; may also be one file" };
        var file = new Argument<string>("FILE.png");
        var command = new Command("art", "A contact sheet of the SVG files in and below a folder") { folder, file };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(file)));
        return command;
    }

    private static int Draw(string folder, string file)
    {
        using var runtime = new Runtime();
        // An existing path wins over the content folder: "icons" means ./icons if there is one,
        // and art/icons in the game's content otherwise.
        string[] pictures = PicturesAt(Path.Exists(folder) ? folder : ContentFiles.FullPath($"art/{folder}"));
        if (pictures.Length == 0)
        {
            return Verbs.Refuse($"There are no SVG files in \"{folder}\".");
        }

        try
        {
            // The sheet is rendered in full before anything is written, so a picture that can't be
            // read leaves no new file behind.
            Files.WriteBytes(Path.GetFullPath(file), ContactSheet.Render(pictures));
            return 0;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Only unreadable data and file errors are reported in one line; other exceptions
            // still surface with their stack trace.
            return Verbs.Refuse(error.Message);
        }
    }

    /// <summary>
    /// A folder is searched with all its subfolders, in ordinal order so that the sheet's layout is
    /// stable. A single file is taken whatever its extension, and a path that doesn't exist gives
    /// an empty array, which Draw refuses.
    /// </summary>
    private static string[] PicturesAt(string path) =>
        Directory.Exists(path) ? [.. Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : File.Exists(path) ? [path]
        : [];
}
