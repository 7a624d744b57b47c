/*
 * Checks SFPlonEditor.Decode against the hand-made files and against headers from the game's own
 * writer. A file must either decode or fail with LevelFileException, however it is cut or altered,
 * without a large allocation or a long wait. Fields that an old version lacks are filled from the
 * level info passed in.
 */
namespace Plon.Game.Tests;

public sealed class LevelFileTests
{
    /// <summary>
    /// Versions 1 to 8 cover each change of layout. Version 12 has the same bytes as 8 after its
    /// number, so a higher number must still be read.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(12)]
    public void EveryVersionReads(int version)
    {
        // These values differ from those in the file, 2 and five bytes, so the assertions can tell
        // a field that was read from one taken over.
        var current = new SFEditorLevelInfo { Music = 5, ThumbnailData = [7] };
        var (header, read, body) = SFPlonEditor.Decode(HandMadeLevel.Bytes(version), current);

        Assert.Equal((version, "Pipes", "Ada", 1.5f, 41, HandMadeLevel.Id), (read, header.Name, header.AuthorName, header.Difficulty, header.Version, header.Id));
        Assert.Equal(version >= 4 ? 2 : 5, header.Music);
        Assert.Equal(version >= 2 ? 5 : 1, header.ThumbnailData.Length);
        Assert.Equal(["Lamp", "Shape", "Group", "Platform"], body.Objects.Select(record => record.Name));
        Assert.Equal(3, body.Objects[1].Shape!.RenderPoints.Count);
        Assert.Equal([true, false], body.Objects[1].Shape!.RenderPoints[2].Styles);
        Assert.Equal((version >= 3 ? 2 : 0, version >= 6 ? 1 : 0), (body.GridOrbs.Count, body.FreeOrbs.Count));
        Assert.Equal(version >= 5 ? 2 : 0, body.Objects[3].MoverPoints.Count);
        Assert.Equal(version >= 7 ? [0, -1, 1, 99] : null, body.Objects[2].GroupMembers);
        Assert.Equal(7.5f, body.Objects[0].Properties.Single(property => property.Name == "Range").Value);
        Assert.Null(body.Objects[0].Properties.Single(property => property.Name == "Strange").Value);
        // Decoding fills a header of its own and leaves the info passed in as it was.
        Assert.Equal((5, 7), (current.Music, current.ThumbnailData[0]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(8)]
    public void EveryTruncationIsAMessage(int version)
    {
        byte[] whole = HandMadeLevel.Bytes(version);
        // Each proper prefix is tried, from the empty file to one missing its last byte, so every
        // field is cut at some point.
        for (int length = 0; length < whole.Length; length++)
        {
            var problem = Assert.Throws<LevelFileException>(() => SFPlonEditor.Decode(whole[..length], new SFEditorLevelInfo()));
            Assert.StartsWith("The level file is damaged", problem.Message);
        }

        // Bytes after the end of the level are ignored, not reported.
        SFPlonEditor.Decode([.. whole, 1, 2, 3], new SFEditorLevelInfo());
    }

    [Fact]
    public void MutatedFilesGiveAMessageOrALevelQuickly()
    {
        // The fixed seed repeats the same files on each run, so a failure can be reproduced.
        var random = new Random(20261229);
        long mostAllocated = 0;
        var slowest = TimeSpan.Zero;
        int damaged = 0;
        for (int trial = 0; trial < 4000; trial++)
        {
            byte[] bytes = HandMadeLevel.Bytes(random.Next(1, 9));
            for (int changes = random.Next(1, 4); changes > 0; changes--)
            {
                int at = random.Next(bytes.Length);
                // One to three changes are made, each a random byte, 0xff or a single flipped bit.
                // 0xff in a count's high byte makes the count negative.
                bytes[at] = random.Next(3) switch { 0 => (byte)random.Next(256), 1 => 0xff, _ => (byte)(bytes[at] ^ (1 << random.Next(8))) };
            }

            long before = GC.GetAllocatedBytesForCurrentThread();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // Only LevelFileException counts as damage; any other exception escapes and fails the
            // test.
            try
            {
                SFPlonEditor.Decode(bytes, new SFEditorLevelInfo());
            }
            catch (LevelFileException)
            {
                damaged++;
            }

            slowest = clock.Elapsed > slowest ? clock.Elapsed : slowest;
            mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The upper limit of 3999 requires at least one of the 4000 files to decode, and the lower
        // one makes sure that the failure path is well used.
        Assert.InRange(damaged, 1000, 3999);
        // One read may allocate at most 1,048,576 bytes, so a corrupted count must not be turned
        // into an array of that size unchecked.
        Assert.InRange(mostAllocated, 0, 1 << 20);
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"a read took {slowest}");
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("x.y")]
    public void AnIdThatIsNoPlainNameIsUnreadable(string id)
    {
        var header = new SFEditorLevelInfo { Id = id };
        var writer = new LevelWriter();
        header.Serialize(writer);
        // Three zeros stand for no objects and two empty orb lists. The body is therefore
        // complete, and the id is what gets refused.
        writer.Write(0);
        writer.Write(0);
        writer.Write(0);
        Assert.Throws<LevelFileException>(() => SFPlonEditor.Decode(writer.ToArray(), new SFEditorLevelInfo()));
        Assert.Throws<LevelFileException>(header.GetFullFileName);
        // PathOf is tried only with the ids that contain a slash, "../x" and "a/b".
        if (id.Contains('/'))
        {
            Assert.Throws<LevelFileException>(() => LevelFiles.PathOf(id + ".plon"));
        }
    }

    [Fact]
    public void AThumbnailIsBounded()
    {
        // The array is one byte over the limit. Serialize still writes it, so the limit is
        // enforced on reading.
        var header = new SFEditorLevelInfo { Id = HandMadeLevel.Id, ThumbnailData = new byte[SFEditorLevelInfo.MaxThumbnailBytes + 1] };
        var writer = new LevelWriter();
        header.Serialize(writer);
        // Twelve zero bytes are the same three empty counts as in the test above.
        writer.Write(new byte[12]);
        Assert.Throws<LevelFileException>(() => SFPlonEditor.Decode(writer.ToArray(), new SFEditorLevelInfo()));
    }
}
