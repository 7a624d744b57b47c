/*
 * Checks what the player is told when the game cannot start or ends with an error, and what is
 * left on disk. Launcher.Run is called with string writers and a callback in place of the console
 * and the message box, so both outputs can be compared. The console gets one English line starting
 * with "plon: ", and the box gets the sentence in the game's language. Expected sentences come
 * mostly from the shipped language files, which the helpers at the end read without starting the
 * game.
 */
namespace Plon.Game.Tests;

public class LauncherTests
{
    /// <summary>
    /// ABSOLUTE stands for a rooted path inside the temporary folder. The name with a line break
    /// also makes sure that quoting a bad value does not split the message in two.
    /// </summary>
    [Theory]
    [InlineData("--user", "../x")]
    [InlineData("--user", "")]
    [InlineData("--user", "..")]
    [InlineData("--user", "two\nlines")]
    [InlineData("--user", "ABSOLUTE")]
    [InlineData("--nonsense", "1")]
    public void ABadCommandLineIsOneLineAndWritesNothing(string option, string value)
    {
        using var folder = new TempFolder();
        var errors = new StringWriter();
        string[] args = ["--data-dir", Path.Combine(folder.Path, "data"), option, value.Replace("ABSOLUTE", folder.Path + "/x")];

        Assert.NotEqual(0, Launcher.Run(args, TextWriter.Null, errors));

        Assert.StartsWith("plon: ", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        // The data folder named in the arguments must not have been created either, so arguments
        // are checked before anything is written.
        Assert.Empty(folder.Entries);
    }

    /// <summary>
    /// The columns are the data folder, the obstacle to create, the expected text and the path
    /// shown with it. An obstacle ending in a slash becomes a folder, any other an empty file. In
    /// the second row the box names the file in the way, TEMP/file, and not the folder that was
    /// asked for.
    /// </summary>
    [Theory]
    [InlineData("", "", CTKeys.notice_data_folder_empty, null)]
    [InlineData("TEMP/file/data", "file", CTKeys.notice_data_folder_is_file, "TEMP/file")]
    [InlineData("/dev/null", "", CTKeys.notice_data_folder_is_file, "/dev/null")]
    [InlineData("TEMP", "plon.log/", CTKeys.notice_log_is_folder, "TEMP/plon.log")]
    [InlineData("TEMP", "player", CTKeys.notice_user_folder_is_file, "TEMP/player")]
    [InlineData("/proc/plon-data", "", CTKeys.notice_data_folder_unwritable, "/proc/plon-data")]
    public void ADataFolderThatCannotServeIsOnePlainSentenceAndABoxInTheStartingLanguage(
        string dataFolder, string obstacle, string key, string? path) => Isolated.Run(
        static (string dataFolder, string obstacle, string key, string? path) =>
        {
            // A folder inside a file, or on a file system that takes no new folders, refuses even the superuser.
            using var folder = new TempFolder();
            string Here(string text) => text.Replace("TEMP", folder.Path);
            if (obstacle.EndsWith('/'))
            {
                Directory.CreateDirectory(Path.Combine(folder.Path, obstacle));
            }
            else if (obstacle != "")
            {
                File.WriteAllText(Path.Combine(folder.Path, obstacle), "");
            }

            var errors = new StringWriter();
            List<Notice> shown = [];

            Assert.Equal(1, Launcher.Run(["--data-dir", Here(dataFolder)], TextWriter.Null, errors, shown.Add));

            string english = LaunchTexts.InEnglish(key);
            Assert.StartsWith($"plon: {english}", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
            string sentence = StartingLanguage()[key];
            Assert.Equal(new Notice("Plon", path is null ? sentence : $"{sentence}\n{Here(path)}"), Assert.Single(shown));
        }, dataFolder, obstacle, key, path);

    [Fact]
    public void WhatEndsTheGameIsToldInItsLanguageWithTheFileToLookAt() => Isolated.Run(static () =>
    {
        using var folder = new TempFolder();
        using var log = new LogFile(folder.Path);
        List<Notice> shown = [];
        var problems = new LaunchProblems(TextWriter.Null, shown.Add);
        // The runtime is gone before the problems are reported, so the chosen language has to
        // outlast it.
        using (new Runtime())
        {
            LanguageContent.Install();
            CTManager.CurrentLocSet = Languages.French;
        }

        problems.Crash(new InvalidOperationException("broken"), folder.Path, log);
        // This folder would lie beneath the log file, where none can be created, so the crash is
        // reported without a file. That is why two crashes leave one report.
        problems.Crash(new InvalidOperationException("broken"), Path.Combine(folder.Path, "plon.log", "x"), log);
        Assert.Equal(1, problems.AlreadyRunning(folder.Path));

        string report = Assert.Single(Directory.GetFiles(folder.Path, "crash-*"));
        Assert.Equal(
            [
                "Le jeu a dû s’arrêter à cause d’une erreur. Un rapport que tu peux nous envoyer a été enregistré ici :\n" + report,
                "Le jeu a dû s’arrêter à cause d’une erreur, et aucun rapport n’a pu être enregistré.",
                "Le jeu est déjà lancé avec ce dossier de données. Ferme-le d’abord ou choisis un autre dossier avec --data-dir :\n" + folder.Path,
            ],
            shown.Select(notice => notice.Message));
    });

    [Fact]
    public void ACrashReportHoldsTheVersionTheStackAndTheEndOfTheLog()
    {
        using var folder = new TempFolder();
        using var log = new LogFile(folder.Path);
        log.Write(new LogEntry(LogLevel.Info, "last words"));
        // The exception is really thrown and caught, because one that is only constructed carries
        // no stack trace to look for.
        Exception crash = Assert.Throws<FormatException>(() => Color.Hex("no"));

        string? written = CrashReport.Write(folder.Path, crash, log);

        string path = Assert.Single(Directory.GetFiles(folder.Path, "crash-*"));
        Assert.Equal(path, written);
        Assert.All([App.Version, "Color.Hex", "last words"], part => Assert.Contains(part, File.ReadAllText(path)));
    }

    [Fact]
    public void TheLaunchersOwnEnglishIsTheGamesEnglish()
    {
        var english = Language(Languages.English);
        // The launcher keeps its own English texts, and this holds them equal to the language
        // file. A key missing from the file fails too, since the lookup throws.
        Assert.All(LaunchTexts.Keys, key => Assert.Equal(english[key], LaunchTexts.InEnglish(key)));
    }

    /// <summary>
    /// Chinese is the language the box uses when no game has run to choose another.
    /// </summary>
    private static Dictionary<string, string> StartingLanguage() => Language(Languages.Chinese);

    private static Dictionary<string, string> Language(string id) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(ContentFiles.ShippedFolder!, "languages", id + ".json")))!;
}
