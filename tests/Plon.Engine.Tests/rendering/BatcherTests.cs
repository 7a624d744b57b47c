/*
 * Tests how quads are gathered into batches, clipped and cut up for sprites, without a graphics
 * device. The class is itself the sink of its Batcher: each Draw call leaves a copy of its
 * vertices in _batches. Quads wait in the batcher, so a test must call Flush before it looks at
 * the list.
 */
namespace Plon.Engine.Tests;

public sealed class BatcherTests : EngineTest, IBatchSink
{
    private static readonly Rect Unit = new(0, 0, 1, 1);

    private readonly List<Vertex[]> _batches = [];
    private readonly Batcher _batch;

    public BatcherTests()
    {
        _batch = new Batcher(RenderWorld.Current, this);
    }

    [Fact]
    public void BreaksOnlyWhenTheStateChangesOrTheBufferIsFull()
    {
        foreach (Material material in new[] { Material.Unlit, Material.Unlit, Material.Additive })
        {
            _batch.Use(material, null, new ViewProperties());
            _batch.Quad(Unit, Unit, Color.White);
        }

        for (int i = 0; i < 2500; i++)
        {
            _batch.Quad(Unit, Unit, Color.White);
        }

        _batch.Flush();

        // Four vertices make a quad. The two unlit quads share a batch; the additive one and the
        // 2500 after it make 2501, split into a full 2048 and the remaining 453.
        Assert.Equal([2, 2048, 453], _batches.Select(batch => batch.Length / 4));
    }

    [Fact]
    public void ClipsBetweenTheTwoMatricesAndKeepsTheTextureInPlace()
    {
        _batch.Use(Material.Unlit, null);
        _batch.Local = Matrix4x4.CreateScale(10);
        _batch.Clip = new Rect(5, -5, 20, 7);
        _batch.ToWorld = Matrix4x4.CreateTranslation(100, 0, 0);
        _batch.Quad(Unit, Unit, Color.White);
        // Local scaling puts this quad at y = 50, beyond the clip's top at 2, so it must add no
        // corners.
        _batch.Quad(Unit with { Y = 5 }, Unit, Color.White);
        _batch.Flush();

        Vertex[] corners = Assert.Single(_batches);
        // The first quad grows to 0..10, the clip leaves x 5..10 and y 0..2, and ToWorld then
        // moves that by 100.
        Assert.Equal(new Rect(105, 0, 5, 2), Rect.Around(corners.Select(corner => corner.Position.XY)));
        Assert.All(corners, corner => Assert.Equal(0, (corner.Position.XY - new Vector2(100, 0) - corner.Uv * 10).Length(), 0.001f));
    }

    [Theory]
    [InlineData(SpriteFit.Sliced, 300, new[] { 10f, 260, 30 })]
    [InlineData(SpriteFit.Sliced, 20, new[] { 5f, 15 })]
    [InlineData(SpriteFit.Tiled, 190, new[] { 10f, 60, 60, 30, 30 })]
    public void BordersKeepTheirSizeWhileTheyFit(SpriteFit fit, float width, float[] expected)
    {
        var sprite = new Sprite(new Texture(1, 1), new Rect(0, 0, 100, 100), new SpriteBorder(10, 0, 30, 0));

        _batch.Sprite(sprite, Material.Unlit, new Rect(0, 0, width, 100), Color.White, fit);
        _batch.Flush();

        // Corners 0 and 1 span a quad's width. At 20 wide the borders of 10 and 30 are halved and
        // no middle is left; at 190 the middle of 150 takes two tiles of 60 and a cut one of 30.
        Assert.Equal(expected, _batches[0].Chunk(4).Select(quad => quad[1].Position.X - quad[0].Position.X));
    }

    AtlasSlot? IBatchSink.FindInAtlas(ArtTexture art) => null;

    /// <summary>
    /// A span cannot be kept in a field, hence the copy.
    /// </summary>
    void IBatchSink.Draw(in DrawState state, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) =>
        _batches.Add(vertices.ToArray());
}
