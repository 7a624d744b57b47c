namespace Plon.Game;

/// <summary>Chooses, once a run, which post-effect chain this machine can afford, by the name of the driver's renderer.</summary>
public static class PostChainChoice
{
    /// <summary>Renderers that draw on the processor, where every full-size pass takes a real share of the frame.</summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SWR", "SwiftShader", "Software Rasterizer"];

    private static PostChainPath? _chosen;

    /// <summary>
    /// The chain for this run, chosen and logged at the first call that has a device. Without one nothing is drawn, so the
    /// cheaper chain is given for now and the choice waits.
    /// </summary>
    public static PostChainPath Choose()
    {
        if (_chosen is { } chosen)
        {
            return chosen;
        }

        if (!Graphics.HasDevice)
        {
            return PostChainPath.Reduced;
        }

        string renderer = Graphics.RendererName;
        PostChainPath path = ForRenderer(renderer);
        _chosen = path;
        string chain = path == PostChainPath.Full ? "full chain" : "reduced chain for software drawing";
        Log.Info($"Post effects: {chain} (renderer {renderer})");
        return path;
    }

    /// <summary>The reduced chain for renderers that draw in software, the full one for any other.</summary>
    public static PostChainPath ForRenderer(string renderer) =>
        SoftwareRenderers.Any(software => renderer.Contains(software, StringComparison.OrdinalIgnoreCase))
            ? PostChainPath.Reduced
            : PostChainPath.Full;
}
