/*
 * Tests the way from SVG files to pixels, and the encoding and decoding of textures. The SVG tests
 * write their text to a temporary file that belongs to the test instance and is deleted in
 * Dispose. Reading the header comes first, as the rasteriser takes its result.
 */
namespace Plon.Engine.Tests;

public sealed class PictureTests : EngineTest
{
    private readonly string _file = Path.GetTempFileName();

    public override void Dispose()
    {
        File.Delete(_file);
        base.Dispose();
    }

    [Fact]
    public void TheOriginOfAnSvgIsItsPivotAndItsTopIsTheLastRow()
    {
        File.WriteAllText(_file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -60 40 80" data-resolution="0.5" data-border="1 2 3 4">
              <rect x="-10" y="-60" width="20" height="40" fill="#f00"/>
            </svg>
            """);

        var header = SvgHeader.Read(_file);
        PixelImage image = SvgRasteriser.Rasterise(_file, header);

        // SVG's y points down, so a view box from -60 to 20 becomes -20 to 60 with y up.
        Assert.Equal(new SvgHeader(new Rect(-10, -20, 40, 80), 0.5f, new SpriteBorder(1, 2, 3, 4)), header);
        Assert.Equal((20, 40), (image.Width, image.Height));
        // At half resolution the rectangle covers columns 0 to 9 of the upper 20 rows, so this
        // pair in the top row is its last red pixel and the first clear one.
        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0], image.At(9, 39, 2).ToArray());
        // Row 19 is the first one below the rectangle.
        Assert.Equal(0, image.At(0, 19)[3]);
    }

    [Theory]
    [InlineData("<svg/>")]
    [InlineData("<svg viewBox='0 0 0 10'/>")]
    [InlineData("<svg viewBox='0 0 9 9' data-border='4'/>")]
    [InlineData("not a picture")]
    public void AMalformedSvgIsReportedWithItsPath(string text)
    {
        File.WriteAllText(_file, text);

        // The cases lack a view box, have one of no width, give one border number instead of four,
        // or are not XML.
        Assert.Contains(_file, Assert.Throws<InvalidDataException>(() => SvgHeader.Read(_file)).Message);
    }

    [Fact]
    public void MissingArtIsReportedByName() =>
        Assert.Contains("'fx/nothing'", Assert.Throws<FileNotFoundException>(() => Art.Sprite("fx/nothing")).Message);

    [Fact]
    public void EveryPictureOfTheGameDrawsSomething() => Parallel.ForEach(
        ContentFiles.List("art", "*.svg").Select(ContentFiles.FullPath),
        path => Assert.True(SvgRasteriser.Rasterise(path, SvgHeader.Read(path)).Bytes.AsSpan().ContainsAnyExcept((byte)0), path));

    [Fact]
    public void PicturesSurviveEncodingAndRubbishDecodesToNothing()
    {
        var texture = new Texture(32, 16);
        var corner = Color.FromBytes(10, 20, 30, 40);
        texture.Fill(new Color(1, 0, 0));
        texture.SetPixel(0, 0, corner);
        byte[] png = texture.EncodePng();

        Assert.Equal(corner, Texture.Decode(png)!.GetPixel(0, 0));
        // JPEG is lossy, so this looks at the corner farthest from the odd pixel and allows a
        // small difference.
        Assert.Equal(1, Texture.Decode(texture.EncodeJpeg())!.GetPixel(31, 15).R, 0.03f);
        Assert.Null(Texture.Decode([]));
        // Half a file has a valid start, yet must give null rather than a partial picture.
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
    }
}
