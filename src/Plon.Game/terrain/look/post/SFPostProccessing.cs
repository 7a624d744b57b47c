namespace Plon.Game;

/// <summary>
/// The level camera's post effects: bloom, tone grade, depth blur, noise and vignette. On the <see cref="PostChainPath.Full"/>
/// path the depth, the grade and the blur are worked out at the picture's size and the composite is the picture. Software GL
/// cannot afford that, so the <see cref="PostChainPath.Reduced"/> path works everything soft out at a quarter of the size and
/// lays it over the sharp picture in one full-size finishing pass.
/// </summary>
public sealed class SFPostProccessing : Component, IPostEffect
{
    public const string DepthTag = "Depth";

    /// <summary>How many times smaller than the picture the reduced path's depth, blur and composite are.</summary>
    private const int ReducedDivisor = 4;

    public Material postmat = null!;
    public Material blurmat = null!;
    public Material? noisemat;
    public Material tonemat = null!;
    public Material bloommat = null!;
    public Material bloomclampmat = null!;
    public Texture? toneRamp;
    public float bloom_intensity;
    public float bloom_blur;
    public Shader depth_shader = null!;

    /// <summary>The world z at which the blur begins.</summary>
    public float min_depth;

    /// <summary>The world z from which the blur is full.</summary>
    public float max_depth;

    public float blur_amount;
    public float noise_amount;
    public Camera cam = null!;

    /// <summary>A disabled camera with the same pose as <see cref="cam"/>.</summary>
    public Camera depthcam = null!;

    /// <summary>Which chain runs; the materials are made for it.</summary>
    public PostChainPath path;

    /// <summary>The reduced path's full-size pass: grades the sharp picture and lays the composite over it.</summary>
    public Material? finishmat;

    private Material? ActiveNoise => noise_amount > 0 ? noisemat : null;

    private bool IsFull => path == PostChainPath.Full;

    private int SoftDivisor => IsFull ? 1 : ReducedDivisor;

    public void Apply(RenderTarget source, Surface destination)
    {
        SetRamp(tonemat);
        RenderTarget bloom = BuildBloom(source);
        RenderTarget? depth = IsFull || blur_amount > 0 || ActiveNoise != null ? RenderDepth(source) : null;
        RenderTarget? blurred = depth == null ? null : BuildBlur(source, depth);

        postmat.Set("_Bloom", bloom_intensity);
        postmat.Set("_DepthTex", depth);
        postmat.Set("_BlurTex", blurred);
        postmat.Set("_HasBlur", blurred == null ? 0 : 1);
        if (IsFull)
        {
            Graphics.Blit(bloom, destination, postmat);
        }
        else
        {
            Finish(bloom, source, destination);
        }

        blurred?.GiveBack();
        depth?.GiveBack();
        bloom.GiveBack();
    }

    private void Finish(RenderTarget bloom, RenderTarget picture, Surface destination)
    {
        Material finish = finishmat ?? throw new InvalidOperationException("The reduced post chain needs its finishing material.");
        SetRamp(finish);
        RenderTarget composite = Pass(bloom, postmat, picture, ReducedDivisor);
        finish.Set("_SoftTex", composite);
        Graphics.Blit(picture, destination, finish);
        composite.GiveBack();
    }

    private void SetRamp(Material material)
    {
        material.Set("_Ramp", toneRamp);
        material.Set("_HasRamp", toneRamp == null ? 0 : 1);
    }

    private RenderTarget BuildBloom(RenderTarget picture)
    {
        bloommat.Set("_Blur", bloom_blur);
        RenderTarget half = Pass(picture, bloomclampmat, picture, 2);
        RenderTarget quarter = Pass(half, bloommat, picture, 4);
        RenderTarget eighth = Pass(quarter, bloommat, picture, 8);
        RenderTarget bloom = Pass(eighth, bloommat, picture, 8);
        Graphics.Blit(bloom, eighth, bloommat);
        Graphics.Blit(eighth, bloom, bloommat);

        half.GiveBack();
        quarter.GiveBack();
        eighth.GiveBack();
        return bloom;
    }

    private RenderTarget RenderDepth(RenderTarget picture)
    {
        var depth = RenderTarget.Borrow(picture.Width / SoftDivisor, picture.Height / SoftDivisor, TargetFormat.Scalar);
        depthcam.FieldOfView = cam.FieldOfView;
        depthcam.Orthographic = cam.Orthographic;
        depthcam.OrthographicSize = cam.OrthographicSize;
        depthcam.VisibleLayers = cam.VisibleLayers;
        depthcam.Background = new Color(max_depth, 0, 0);
        depthcam.SetReplacement(depth_shader, DepthTag);
        depthcam.Target = depth;
        depthcam.Render();
        depthcam.Target = null;
        return depth;
    }

    /// <summary>
    /// The graded picture, blurred by depth. The reduced path keeps only the blur, with the share of it to be shown as alpha.
    /// </summary>
    private RenderTarget BuildBlur(RenderTarget picture, RenderTarget depth)
    {
        blurmat.Set("_BlurMax", max_depth);
        blurmat.Set("_BlurMin", min_depth);
        blurmat.Set("_Blur", blur_amount);
        blurmat.Set("_BTex", depth);

        RenderTarget graded = Pass(picture, tonemat, picture, SoftDivisor, IsFull ? TargetFormat.Hdr : TargetFormat.Color);
        RenderTarget blurred = Pass(graded, BlurAlong(0), picture, SoftDivisor);
        RenderTarget twice = Pass(blurred, BlurAlong(60), picture, SoftDivisor);
        ActiveNoise?.Set("_BTex", depth);
        Graphics.Blit(twice, blurred, ActiveNoise ?? BlurAlong(120));

        graded.GiveBack();
        twice.GiveBack();
        return blurred;
    }

    private Material BlurAlong(float degrees)
    {
        blurmat.Set("_Angle", float.DegreesToRadians(degrees));
        return blurmat;
    }

    /// <summary>Passes the input through a material into a borrowed target that is a fraction of the picture's size.</summary>
    private static RenderTarget Pass(
        Texture input, Material material, RenderTarget picture, int divisor, TargetFormat format = TargetFormat.Color)
    {
        var output = RenderTarget.Borrow(picture.Width / divisor, picture.Height / divisor, format);
        Graphics.Blit(input, output, material);
        return output;
    }
}
