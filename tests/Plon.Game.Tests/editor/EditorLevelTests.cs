/*
 * Checks how the editor reads, writes, copies and lists level files, using real files in a folder
 * that belongs to the test's fixture. A test writes bytes from HandMadeLevel, cut or altered where
 * damage is wanted, loads them and compares the scene, the header and the folder's entries. Loads
 * and saves return null on success and something else on failure. After a load, group members are
 * linked only once frames have run, so tests that need them first run 0.2 seconds. Comparable
 * evens out what differs between two saves of one level.
 */
namespace Plon.Game.Tests;

public sealed class EditorLevelTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(8)]
    public void ALoadedLevelSavesAsItWasRead(int version) => Isolated.Run(static (int version) =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        fixture.Write("old.plon", HandMadeLevel.Bytes(version));
        Assert.Null(editor.LoadScene("old.plon", reuseObjects: false));

        var lamp = editor.SceneObjects[0];
        Assert.Equal((7.5f, 2f), (lamp.Require<Light>().Range, lamp.Require<Light>().Intensity));
        // The spinner is expected from version 7 on; for version 1 the lamp has none and the
        // null-conditional read gives null.
        Assert.Equal(version >= 7 ? -30 : null, lamp.Get<SFSpinner>()?.speed);
        Assert.Same(editor.MaterialSelector!.Materials[1], editor.SceneObjects[1].Require<SFSpline>().FillMaterial);

        // Saved before the groups relink, and again after a read of that save: the same bytes but for the revision.
        byte[] first = editor.Encode();
        fixture.Write("first.plon", first);
        Assert.Null(editor.LoadScene("first.plon", reuseObjects: false));
        // Encoding writes a revision one above the header's. Taking one off here makes the second
        // save carry the same number as the first.
        editor.EditorLevelInfo.Version--;
        Assert.Equal(Comparable(first), Comparable(editor.Encode()));
        // Members are stored as indices into the object records. They must survive a save made
        // before any frame has run, when the group has not yet been linked to its objects.
        Assert.Equal(version >= 7 ? [0, 1] : null, SFPlonEditor.Decode(first, new()).Body.Objects[2].GroupMembers);

        Frames.RunSeconds(0.2f);
        var group = editor.SceneObjects[2];
        Assert.Equal(version >= 7 ? [editor.SceneObjects[0], editor.SceneObjects[1]] : [], group.Get<SFEditorGroup>()?.Members ?? []);
    }, version);

    [Fact]
    public void AFailedReadOrWriteChangesNothing() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        fixture.Write("level.plon", HandMadeLevel.Bytes(8));
        editor.LoadScene("level.plon", reuseObjects: false);
        byte[] bytes = HandMadeLevel.Bytes(8);
        fixture.Write("damaged.plon", bytes[..^3]);
        // A copy of the list, so that the later comparison would notice objects added to or
        // removed from the live one.
        var placed = editor.SceneObjects.ToList();
        var header = editor.EditorLevelInfo;

        Assert.NotNull(editor.LoadScene("damaged.plon", reuseObjects: false));
        Assert.NotNull(editor.LoadScene("missing.plon", reuseObjects: false));
        Assert.NotNull(editor.LoadScene("../level.plon", reuseObjects: false));
        Assert.Equal(placed, editor.SceneObjects);
        Assert.Same(header, editor.EditorLevelInfo);
        Assert.All(placed, item => Assert.True(item.Exists()));

        // An ordinary file stands where the source path below needs a folder, so the write cannot
        // succeed.
        System.IO.File.WriteAllText(System.IO.Path.Combine(fixture.Folder, "blocker"), "");
        header.SourcePath = System.IO.Path.Combine(fixture.Folder, "blocker", "level.plon");
        int revision = header.Version;
        // Set by hand so that the flag still being up after the failed save means something. Only
        // the save that works may clear it.
        SFPlonGlobals.Modified = true;
        Assert.NotNull(editor.SaveLevel());
        Assert.True(SFPlonGlobals.Modified);
        Assert.Equal(revision, header.Version);
        // Without a source path the save goes to a file named after the level's id, which is the
        // first of the entries expected below.
        header.SourcePath = null;
        Assert.Null(editor.SaveLevel());
        Assert.False(SFPlonGlobals.Modified);
        // The whole folder is compared, so a partial or temporary file left by the failed save
        // would show.
        Assert.Equal([HandMadeLevel.Id + ".plon", "blocker", "damaged.plon", "level.plon"], fixture.Entries());
    });

    [Fact]
    public void MutatedFilesThroughTheEditorStayInTheDataFolder() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        // The fixed seed repeats the same mutations on each run, so a failing trial can be
        // reproduced.
        var random = new Random(7);
        for (int trial = 0; trial < 300; trial++)
        {
            // The upper bound is exclusive, so versions 1 to 8 are drawn.
            byte[] bytes = HandMadeLevel.Bytes(random.Next(1, 9));
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            fixture.Write("level.plon", bytes);
            if (fixture.Editor.LoadScene("level.plon", reuseObjects: trial % 2 == 0) is null)
            {
                fixture.Editor.SaveLevel();
                fixture.Editor.SaveScene(LevelFiles.SnapshotName);
            }

            Frames.Run();
        }

        Assert.All(fixture.Entries(), name => Assert.EndsWith(".plon", name));
        // Were a file left behind for each id or path that a mutation produced, 300 trials would
        // soon exceed three entries.
        Assert.True(fixture.Entries().Length <= 3);
    });

    [Fact]
    public void UpdatingAHeaderKeepsTheFilesVersionAndBody() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        string path = fixture.Write("level.plon", HandMadeLevel.Bytes(3));
        var header = SFEditorLevelInfo.ReadFile(path);
        header.Name = "Renamed";
        LevelFiles.UpdateLevelHeader(header);

        // The file is decoded afresh from disk: only the name has changed, while format version 3,
        // the four objects and the two orbs must come through the header's rewrite.
        var (read, version, body) = SFPlonEditor.Decode(System.IO.File.ReadAllBytes(path), new());
        Assert.Equal((3, "Renamed", 42, 4), (version, read.Name, read.Version, body.Objects.Count));
        Assert.Equal(2, body.GridOrbs.Count);
        Assert.Equal([path], LevelFiles.List());
    });

    [Fact]
    public void ReadingWithReuseKeepsPlainObjectsAndRemakesTheRest() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        fixture.Write("level.plon", HandMadeLevel.Bytes(8));
        editor.LoadScene("level.plon", reuseObjects: false);
        Frames.RunSeconds(0.2f);
        var before = editor.SceneObjects.ToList();
        Assert.Null(editor.SaveScene(LevelFiles.SnapshotName));
        // Moved after the snapshot was saved, so the kept object must get its position back from
        // the file, not merely stay as it is.
        before[0].Position = new Vector3(50, 50, 0);

        Assert.Null(editor.LoadScene(LevelFiles.SnapshotName, reuseObjects: true));
        Frames.RunSeconds(0.2f);
        var after = editor.SceneObjects;
        // Pairs old and new objects by index: the first two are the same objects as before, the
        // group and the last one are new.
        Assert.Equal([true, true, false, false], before.Zip(after, (old, now) => old == now));
        Assert.Equal(new Vector3(2, 3, -1), after[0].Position);
        // The remade group must link to the kept objects, not to the ones it had before.
        Assert.Equal([after[0], after[1]], after[2].Require<SFEditorGroup>().Members);
        Assert.Equal(["level.plon", LevelFiles.SnapshotName], fixture.Entries());
        Assert.Equal([System.IO.Path.Combine(fixture.Folder, "level.plon")], LevelFiles.List());
    });

    [Fact]
    public void CloningAGroupClonesItsMembersIntoTheNewGroup() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        fixture.Write("level.plon", HandMadeLevel.Bytes(8));
        editor.LoadScene("level.plon", reuseObjects: false);
        Frames.RunSeconds(0.2f);
        var group = editor.SceneObjects[2];

        var clone = editor.CloneObject(group);
        var members = clone.Require<SFEditorGroup>().Members;
        // Four objects were loaded; the cloned group and its two cloned members make seven.
        Assert.Equal(7, editor.SceneObjects.Count);
        Assert.Equal(["Lamp", "Shape"], members.Select(member => member.Name));
        Assert.DoesNotContain(members, member => group.Require<SFEditorGroup>().Members.Contains(member));
        Assert.Equal(group.Position, clone.Position);
        Assert.Equal(-30, members[0].Require<SFSpinner>().speed);

        // Deleting the clone takes its two members along: 7 - 3 = 4.
        editor.DeleteObject(clone);
        Assert.Equal(4, editor.SceneObjects.Count);
    });

    [Fact]
    public void TheListHoldsOnlyReadableLevelsAndNotTheSnapshot() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        byte[] level = HandMadeLevel.Bytes(8);
        // A sound level that is left out for its name alone. The upper-case extension is not the
        // reason, since mine.PLON is listed.
        fixture.Write("PLAY.PLON", level);
        string readable = fixture.Write("mine.PLON", level);
        fixture.Write("notes.txt", level);
        fixture.Write("damaged.plon", level[..40]);

        var headers = LevelFiles.ReadHeaders();
        Assert.Equal([readable], headers.Select(header => header.SourcePath));
        Assert.Equal(readable, headers[0].GetFullFileName());
        Assert.True(headers[0].IsUpToDate());
        // Only the header in memory changes, so it no longer agrees with the file it was read
        // from.
        headers[0].Version++;
        Assert.False(headers[0].IsUpToDate());
    });

    // A file with the depths of its shapes back on the grid they are snapped to before the jitter.
    private static byte[] Comparable(byte[] bytes)
    {
        var (header, version, body) = SFPlonEditor.Decode(bytes, new());
        foreach (var record in body.Objects.Where(record => record.Shape is not null))
        {
            // The jitter stays below half a hundredth, so rounding to two places removes it.
            record.Position = record.Position with { Z = MathF.Round(record.Position.Z, 2) };
        }

        var writer = new LevelWriter();
        // Serializing writes one revision more than the header holds; taking one off first keeps
        // the number that was decoded.
        header.Version--;
        header.Serialize(writer, version);
        LevelCodec.WriteBody(writer, body);
        return writer.ToArray();
    }
}
