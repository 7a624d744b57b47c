namespace Plon.Content;

/// <summary>Puts the post-effect chain, with its materials, on a camera. An <see cref="SFPostSettings"/> then tunes it.</summary>
public static class PostEffects
{
    private const float Vignette = 0.5f;
    private const float BloomThreshold = 0.6f;

    /// <summary>Puts on the chain that this machine can afford (<see cref="PostChainChoice"/>).</summary>
    public static SFPostProccessing AddPostEffects(this SceneObject cameraObject) =>
        cameraObject.AddPostEffects(PostChainChoice.Choose());

    public static SFPostProccessing AddPostEffects(this SceneObject cameraObject, PostChainPath path)
    {
        bool full = path == PostChainPath.Full;
        Material composite = Pass(full ? "full/composite" : "composite");
        composite.Set("_Vignette", Vignette);
        Material brightPass = Pass("bright");
        brightPass.Set("_Threshold", BloomThreshold);
        return cameraObject.Add(new SFPostProccessing
        {
            postmat = composite,
            blurmat = Pass(full ? "full/blur" : "blur"),
            tonemat = Pass(full ? "full/tone" : "tone"),
            bloommat = Pass("bloom"),
            bloomclampmat = brightPass,
            path = path,
            finishmat = full ? null : Pass("finish"),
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
