/*
 * Draws small scenes off screen through the full and the reduced post chain and checks single
 * pixels, target sizes or block averages. WithWall sets up the runtime, display, camera and wall,
 * hands the chain to the test's callback, and runs a last frame so that logged drawing errors fail
 * the test. Everything it makes is gone when it returns, so captures are taken inside the
 * callback. The last tests cover how PostChainChoice picks a chain from the renderer's name.
 */
namespace Plon.Game.Tests;

/// <summary>Draws a white wall that ends in the middle of a black picture, and looks at what either chain makes of its edge.</summary>
public sealed class PostChainTests
{
    private const int Side = 128;
    /// <summary>
    /// The wall starts at the centre of the view, so column 64 is the first white one and column 63
    /// the last black one.
    /// </summary>
    private const int Middle = Side / 2;

    [Theory]
    [InlineData(PostChainPath.Full, 0f, false)]
    [InlineData(PostChainPath.Full, 20f, true)]
    [InlineData(PostChainPath.Reduced, 0f, false)]
    [InlineData(PostChainPath.Reduced, 20f, true)]
    public void BlursOnlyWhatIsFar(PostChainPath path, float z, bool isBlurred) => Isolated.Run(
        static (PostChainPath path, float z, bool isBlurred) => WithWall(Side, Side, path, z, chain =>
        {
            (chain.max_depth, chain.blur_amount) = (10, 0.02f);

            Texture picture = Graphics.CaptureScreen();

            float step = picture.GetPixel(Middle, Middle).R - picture.GetPixel(Middle - 1, Middle).R;
            // A sharp edge steps by nearly 1 between neighbouring pixels. The blurred step has a
            // lower bound too, so that an empty or evenly grey picture does not pass as blurred.
            Assert.InRange(step, isBlurred ? 0.01f : 0.9f, isBlurred ? 0.3f : 1);
        }),
        path,
        z,
        isBlurred);

    [Theory]
    [InlineData(PostChainPath.Full)]
    [InlineData(PostChainPath.Reduced)]
    public void BloomSpillsOverEdgesAndTheRampGrades(PostChainPath path) => Isolated.Run(
        static (PostChainPath path) => WithWall(Side, Side, path, 0, chain =>
        {
            // Eight pixels into the black half, which must be exactly 0 without bloom, so that
            // light found there later can only be spill.
            Assert.Equal(0, Graphics.CaptureScreen().GetPixel(Middle - 8, Middle).R);

            chain.bloom_intensity = 1;
            Assert.InRange(Graphics.CaptureScreen().GetPixel(Middle - 8, Middle).R, 0.1f, 0.6f);

            // Bloom goes off again so that the two pixels are pure black and pure white and hit
            // the exact ends of the ramp: black takes its left texel, blue, and white its right
            // one, red.
            chain.bloom_intensity = 0;
            chain.toneRamp = new Texture(2, 1);
            chain.toneRamp.SetPixel(0, 0, new Color(0, 0, 1));
            chain.toneRamp.SetPixel(1, 0, new Color(1, 0, 0));
            Texture graded = Graphics.CaptureScreen();
            Assert.Equal(new Color(0, 0, 1), graded.GetPixel(Middle - 8, Middle));
            Assert.Equal(new Color(1, 0, 0), graded.GetPixel(Middle + 8, Middle));
        }),
        path);

    [Theory]
    [InlineData(PostChainPath.Full)]
    [InlineData(PostChainPath.Reduced)]
    public void NoiseNeedsBothAnAmountAndAMaterial(PostChainPath path) => Isolated.Run(
        static (PostChainPath path) => WithWall(Side, Side, path, 20, chain =>
        {
            (chain.max_depth, chain.blur_amount) = (10, 0.02f);
            // Compares whole encoded pictures, so a change in any pixel counts. Of the four mixes
            // of amount and material, only the one with both may differ from this one.
            byte[] plain = Graphics.CaptureScreen().EncodePng();

            chain.noise_amount = 1;
            Assert.Equal(plain, Graphics.CaptureScreen().EncodePng());

            chain.noisemat = PostEffects.Shimmer();
            Assert.NotEqual(plain, Graphics.CaptureScreen().EncodePng());

            chain.noise_amount = 0;
            Assert.Equal(plain, Graphics.CaptureScreen().EncodePng());
        }),
        path);

    [Theory]
    [InlineData(PostChainPath.Full)]
    [InlineData(PostChainPath.Reduced)]
    public void CopesWithAPictureSmallerThanItsDivisors(PostChainPath path) => Isolated.Run(
        static (PostChainPath path) => WithWall(3, 3, path, 0, chain =>
        {
            (chain.max_depth, chain.blur_amount) = (10, 0.001f);

            // A quarter or an eighth of 3 rounds down to 0, which is no valid target size. Column
            // 2 lies wholly on the wall, whose edge at 1.5 cuts through column 1, so it must stay
            // bright.
            Assert.True(Graphics.CaptureScreen().GetPixel(2, 1).R > 0.5f);
        }),
        path);

    /// <summary>
    /// The bloom is rounded down to halves, quarters and eighths of an odd picture. The full chain takes depth, grade and
    /// blur at the picture's size whatever the settings; the reduced one takes them at a quarter, and only when blur is on.
    /// </summary>
    [Theory]
    [InlineData(PostChainPath.Full, 0.02f, "1001x601 Color, 1001x601 Scalar, 1001x601 Hdr, 500x300 Color, 250x150 Color, 125x75 Color")]
    [InlineData(PostChainPath.Full, 0f, "1001x601 Color, 1001x601 Scalar, 1001x601 Hdr, 500x300 Color, 250x150 Color, 125x75 Color")]
    [InlineData(PostChainPath.Reduced, 0.02f, "1001x601 Color, 500x300 Color, 250x150 Color, 250x150 Scalar, 125x75 Color")]
    [InlineData(PostChainPath.Reduced, 0f, "1001x601 Color, 500x300 Color, 250x150 Color, 125x75 Color")]
    public void TakesTargetsOfTheSizesOfItsPath(PostChainPath path, float blur, string targets) => Isolated.Run(
        static (PostChainPath path, float blur, string targets) => WithWall(1001, 601, path, 20, chain =>
        {
            chain.blur_amount = blur;

            Graphics.DrawFrame();

            // Several targets of one kind count once. Equal widths are sorted by the format's
            // enumeration value, so the expected texts rely on Color, Scalar and Hdr coming in
            // that order.
            IEnumerable<string> kinds = Graphics.PooledTargets
                .OrderByDescending(target => target.Width)
                .ThenBy(target => target.Format)
                .Select(target => $"{target.Width}x{target.Height} {target.Format}")
                .Distinct();
            Assert.Equal(targets, string.Join(", ", kinds));
        }),
        path,
        blur,
        targets);

    /// <summary>A near wall before far stripes, graded, blooming, blurred and shimmering, looks alike on both paths.</summary>
    [Fact]
    public void BothPathsDrawTheSamePicture() => Isolated.Run(static () =>
    {
        float[] full = BlockAverages(DrawLayeredScene(PostChainPath.Full));
        float[] reduced = BlockAverages(DrawLayeredScene(PostChainPath.Reduced));

        // The paths part only in detail, at the edges between near and far. Leaving out the grade, the bloom or the blur on
        // one path breaks one bound or the other.
        float[] differences = [.. full.Zip(reduced, (a, b) => MathF.Abs(a - b)).Order()];
        Assert.InRange(differences.Average(), 0, 0.01f);
        // The picture gives 62 x 37 blocks of three channels, 6882 differences. Sorted, the one at
        // index 6537 must be within 0.03, which leaves the 344 largest free to be greater.
        Assert.InRange(differences[differences.Length * 95 / 100], 0, 0.03f);
    });

    /// <summary>
    /// The radeonsi name also contains LLVM yet belongs to a graphics card, so that word alone must
    /// not select the reduced chain.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", PostChainPath.Reduced)]
    [InlineData("softpipe", PostChainPath.Reduced)]
    [InlineData("SWR (LLVM 12.0.0, 256 bits)", PostChainPath.Reduced)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 19.1.7, DRM 3.59)", PostChainPath.Full)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", PostChainPath.Full)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", PostChainPath.Full)]
    public void SoftwareRenderersGetTheReducedChain(string renderer, PostChainPath path) =>
        Assert.Equal(path, PostChainChoice.ForRenderer(renderer));

    [Fact]
    public void ChoosesOnceThereIsADeviceAndSaysWhich() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        List<string> said = [];
        Log.Written += entry => said.Add(entry.Message);

        // Without a device the answer is the reduced chain, given silently. It must not be kept,
        // because the choice after the display exists has to follow the renderer's name.
        Assert.Equal(PostChainPath.Reduced, PostChainChoice.Choose());
        Assert.Empty(said);

        using var display = new OffscreenDisplay(8, 8);
        PostChainPath path = PostChainChoice.Choose();
        // The second call with a device must not log again; the check below expects a single
        // message.
        PostChainChoice.Choose();

        string chain = path == PostChainPath.Full ? "full chain" : "reduced chain for software drawing";
        Assert.Equal([$"Post effects: {chain} (renderer {Graphics.RendererName})"], said);
        Assert.Equal(PostChainChoice.ForRenderer(Graphics.RendererName), path);
    });

    private static Texture DrawLayeredScene(PostChainPath path)
    {
        // Filled by the callback, which WithWall runs before it returns.
        Texture picture = null!;
        WithWall(1001, 601, path, 0, chain =>
        {
            for (int stripe = 0; stripe < 6; stripe++)
            {
                // Stripes start at x = -4, -2.5 and -1, beside the near wall, and at 0.5, 2 and
                // 3.5, behind it. The picture so has edges between near and far as well as between
                // far things.
                AddWall(new Vector3(stripe * 1.5f - 4, -1, 20), new Vector2(0.75f, 8), new Color(0.2f + stripe * 0.15f, 0.5f, 1 - stripe * 0.15f));
            }

            (chain.max_depth, chain.blur_amount, chain.bloom_intensity) = (10, 0.01f, 0.5f);
            (chain.noisemat, chain.noise_amount) = (PostEffects.Shimmer(), 1);
            chain.toneRamp = new Texture(2, 1);
            chain.toneRamp.SetPixel(0, 0, new Color(0.1f, 0, 0.2f));
            chain.toneRamp.SetPixel(1, 0, new Color(1, 0.9f, 0.7f));
            picture = Graphics.CaptureScreen();
        });
        return picture;
    }

    /// <summary>The mean of each channel over squares of 16 pixels, which is what the eye compares at a glance.</summary>
    private static float[] BlockAverages(Texture picture)
    {
        const int Block = 16;
        List<float> means = [];
        // Only whole blocks count: at 1001 x 601 the last 9 columns and 9 rows are left out. The
        // order is by row, then column, then channel, so equal indexes in two results of the same
        // size mean the same place.
        for (int top = 0; top + Block <= picture.Height; top += Block)
        {
            for (int left = 0; left + Block <= picture.Width; left += Block)
            {
                Vector3 sum = Vector3.Zero;
                for (int y = top; y < top + Block; y++)
                {
                    for (int x = left; x < left + Block; x++)
                    {
                        Color pixel = picture.GetPixel(x, y);
                        sum += new Vector3(pixel.R, pixel.G, pixel.B);
                    }
                }

                sum /= Block * Block;
                means.AddRange([sum.X, sum.Y, sum.Z]);
            }
        }

        return [.. means];
    }

    private static void WithWall(int width, int height, PostChainPath path, float z, Action<SFPostProccessing> test)
    {
        // Disposal runs in reverse order, so the display goes before the runtime it was made
        // under.
        using var runtime = new Runtime();
        using var display = new OffscreenDisplay(width, height);
        var camera = new SceneObject("camera") { Position = new Vector3(0, 0, -10) };
        camera.Add(new Camera { Orthographic = true });
        // The sprite's origin is its lower left corner, so this 10 by 10 wall fills x from 0 to 10
        // and y from -5 to 5. With the camera at z = -10, a z of 0 or 20 puts it 10 or 30 away.
        AddWall(new Vector3(0, -5, z), new Vector2(10), Color.White);

        test(camera.AddPostEffects(path));

        // A frame throws whatever was logged while drawing.
        runtime.RunFrame(0);
    }

    private static void AddWall(Vector3 position, Vector2 size, Color color)
    {
        // One texel is enough for a plain colour, as Size stretches the sprite to the wall's
        // measures.
        var paint = new Texture(1, 1);
        paint.Fill(color);
        new SceneObject("wall") { Position = position }.Add(new SpriteView { Sprite = new Sprite(paint, Vector2.Zero), Size = size });
    }
}
