namespace Plon.Engine;

/// <summary>The texture of an SVG file. It is rasterised on a worker, and only when there is a device to draw it.</summary>
internal sealed class ArtTexture : Texture
{
    private readonly string _path;
    private readonly SvgHeader _header;
    private Task<PixelImage>? _raster;

    public ArtTexture(string name, string path, SvgHeader header)
        : base(name, header.PixelWidth, header.PixelHeight)
    {
        _path = path;
        _header = header;
        HasMipmaps = true;
    }

    public AtlasSlot? Slot { get; set; }

    /// <summary>The premultiplied pixels; waits for the worker when it has not finished.</summary>
    public PixelImage Rasterised => StartRasterising().GetAwaiter().GetResult();

    public void DropPixels() => _raster = null;

    internal override void Prepare()
    {
        RenderWorld world = RenderWorld.Current;
        LastScene = world.SceneNumber;
        if (world.Device != null && OnDevice == null && Slot == null)
        {
            StartRasterising();
        }
    }

    private Task<PixelImage> StartRasterising() => _raster ??= Task.Run(() => SvgRasteriser.Rasterise(_path, _header));
}
