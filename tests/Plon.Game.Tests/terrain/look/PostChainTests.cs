namespace Plon.Game.Tests;

/// <summary>Draws a white wall that ends in the middle of a black picture, and looks at what the chain makes of its edge.</summary>
public sealed class PostChainTests
{
    private const int Side = 128;
    private const int Middle = Side / 2;

    [Theory]
    [InlineData(0f, false)]
    [InlineData(20f, true)]
    public void BlursOnlyWhatIsFar(float z, bool isBlurred) => Isolated.Run(
        static (float z, bool isBlurred) => WithWall(Side, z, chain =>
        {
            (chain.max_depth, chain.blur_amount) = (10, 0.02f);

            Texture picture = Graphics.CaptureScreen();

            float step = picture.GetPixel(Middle, Middle).R - picture.GetPixel(Middle - 1, Middle).R;
            Assert.InRange(step, isBlurred ? 0.01f : 0.9f, isBlurred ? 0.3f : 1);
        }),
        z,
        isBlurred);

    [Fact]
    public void BloomSpillsOverEdgesAndTheRampGrades() => Isolated.Run(static () => WithWall(Side, 0, chain =>
    {
        Assert.Equal(0, Graphics.CaptureScreen().GetPixel(Middle - 8, Middle).R);

        chain.bloom_intensity = 1;
        Assert.InRange(Graphics.CaptureScreen().GetPixel(Middle - 8, Middle).R, 0.1f, 0.6f);

        chain.bloom_intensity = 0;
        chain.toneRamp = new Texture(2, 1);
        chain.toneRamp.SetPixel(0, 0, new Color(0, 0, 1));
        chain.toneRamp.SetPixel(1, 0, new Color(1, 0, 0));
        Texture graded = Graphics.CaptureScreen();
        Assert.Equal(new Color(0, 0, 1), graded.GetPixel(Middle - 8, Middle));
        Assert.Equal(new Color(1, 0, 0), graded.GetPixel(Middle + 8, Middle));
    }));

    [Fact]
    public void NoiseNeedsBothAnAmountAndAMaterial() => Isolated.Run(static () => WithWall(Side, 20, chain =>
    {
        (chain.max_depth, chain.blur_amount) = (10, 0.02f);
        byte[] plain = Graphics.CaptureScreen().EncodePng();

        chain.noise_amount = 1;
        Assert.Equal(plain, Graphics.CaptureScreen().EncodePng());

        chain.noisemat = PostEffects.Shimmer();
        Assert.NotEqual(plain, Graphics.CaptureScreen().EncodePng());

        chain.noise_amount = 0;
        Assert.Equal(plain, Graphics.CaptureScreen().EncodePng());
    }));

    [Fact]
    public void CopesWithAPictureSmallerThanItsDivisors() => Isolated.Run(static () => WithWall(3, 0, chain =>
    {
        (chain.max_depth, chain.blur_amount) = (10, 0.001f);

        Assert.True(Graphics.CaptureScreen().GetPixel(2, 1).R > 0.5f);
    }));

    private static void WithWall(int side, float z, Action<SFPostProccessing> test)
    {
        using var runtime = new Runtime();
        using var display = new OffscreenDisplay(side, side);
        var camera = new SceneObject("camera") { Position = new Vector3(0, 0, -10) };
        camera.Add(new Camera { Orthographic = true });
        var white = new Texture(1, 1);
        white.Fill(Color.White);
        new SceneObject("wall") { Position = new Vector3(0, -5, z) }
            .Add(new SpriteView { Sprite = new Sprite(white, Vector2.Zero), Size = new Vector2(10) });

        test(camera.AddPostEffects());

        // A frame throws whatever was logged while drawing.
        runtime.RunFrame(0);
    }
}
