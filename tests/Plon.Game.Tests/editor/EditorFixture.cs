/*
 * Builds a small editor from code, with no scene loaded, for tests that need real files but little
 * else. The palette and materials are made first because the editor is given them at creation, and
 * one run of frames follows before a test gets it. The runtime writes into a temporary folder that
 * goes when the fixture is disposed.
 */
namespace Plon.Game.Tests;

/// <summary>An editor with a palette of one lamp and two fill materials, over a data folder of its own.</summary>
public sealed class EditorFixture : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Runtime _runtime;

    public EditorFixture()
    {
        _runtime = new Runtime(new RuntimeOptions { DataFolder = _folder.Path });
        var lamp = new SceneObject("Lamp") { Active = false };
        lamp.Add(new Light());
        lamp.Add(new SpriteView());
        lamp.Add(new SFEditorObject());
        var palette = new SceneObject("Palette").Add(new SFPrefabSpace { Prefabs = [lamp] });
        // Two separate copies, so that a test can tell one choice from the other by reference.
        var materials = new SceneObject("Materials").Add(new SFMaterialSelector { Materials = [Material.Ground.Copy(), Material.Ground.Copy()] });
        Editor = new SceneObject("Editor").Add(new SFPlonEditor { PrefabSpace = palette, MaterialSelector = materials, SlipperyMaterial = new PhysicsMaterial(0) });
        Frames.Run();
    }

    public SFPlonEditor Editor { get; }

    public string Folder => _folder.Path;

    public string Write(string name, byte[] bytes)
    {
        string path = System.IO.Path.Combine(Folder, name);
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>The names of what the data folder holds, the log aside.</summary>
    public string[] Entries() =>
        [.. System.IO.Directory.GetFileSystemEntries(Folder).Select(System.IO.Path.GetFileName).OfType<string>().Where(name => !name.EndsWith(".log")).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        // The runtime goes first, since it works in the folder and its log lies there.
        _runtime.Dispose();
        _folder.Dispose();
    }
}
