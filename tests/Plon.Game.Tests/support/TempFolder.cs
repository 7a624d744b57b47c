namespace Plon.Game.Tests;

/// <summary>A folder that is removed, with all that is in it, at the end of a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plon-test-").FullName;

    public string[] Entries => Directory.GetFileSystemEntries(Path, "*", SearchOption.AllDirectories);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
