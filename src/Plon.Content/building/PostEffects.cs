namespace Plon.Content;

/// <summary>Puts the post-effect chain, with its materials, on a camera. An <see cref="SFPostSettings"/> then tunes it.</summary>
public static class PostEffects
{
    private const float Vignette = 0.5f;
    private const float BloomThreshold = 0.6f;

    public static SFPostProccessing AddPostEffects(this SceneObject cameraObject)
    {
        Material composite = Pass("composite");
        composite.Set("_Vignette", Vignette);
        Material brightPass = Pass("bright");
        brightPass.Set("_Threshold", BloomThreshold);
        return cameraObject.Add(new SFPostProccessing
        {
            postmat = composite,
            blurmat = Pass("blur"),
            tonemat = Pass("tone"),
            bloommat = Pass("bloom"),
            bloomclampmat = brightPass,
            finishmat = Pass("finish"),
            depth_shader = Shader.Load("post/depth"),
            cam = cameraObject.Require<Camera>(),
            depthcam = cameraObject.AddChild("Depth camera").Add(new Camera { Enabled = false }),
        });
    }

    /// <summary>A noise material that makes the distance waver, as through water or hot air.</summary>
    public static Material Shimmer(float strength = 1)
    {
        Material noise = Pass("noise");
        noise.Set("_Strength", strength);
        return noise;
    }

    private static Material Pass(string shader) => new(Shader.Load($"post/{shader}"));
}
