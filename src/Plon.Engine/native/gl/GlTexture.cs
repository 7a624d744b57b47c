using Silk.NET.OpenGL;

namespace Plon.Engine;

/// <summary>A texture's storage on the device.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    /// <summary>
    /// Reading a single mipmap level costs half as much as blending two. With this bias the level changes exactly where the
    /// finer one is shrunk by half, at which size bilinear filtering makes the two look alike.
    /// </summary>
    private const float MipmapBias = -0.5f;

    /// <summary>Changes go through a unit that no shader reads, so that they never disturb a draw being set up.</summary>
    private const int WorkingUnit = 15;
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL _gl;
    private readonly uint _handle;
    private TextureWrap? _wrap;
    private uint _framebuffer;

    public GlTexture(GL gl, int width, int height, int levels, TargetFormat format = TargetFormat.Color)
    {
        _gl = gl;
        _handle = gl.GenTexture();
        Bind(WorkingUnit);
        InternalFormat storage = format switch
        {
            TargetFormat.Scalar => InternalFormat.R16f,
            TargetFormat.Hdr => InternalFormat.Rgba16f,
            _ => InternalFormat.Rgba8,
        };
        for (int level = 0; level < levels; level++)
        {
            (uint columns, uint rows) = ((uint)Math.Max(width >> level, 1), (uint)Math.Max(height >> level, 1));
            gl.TexImage2D(Flat, level, storage, columns, rows, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, levels > 1 ? MipmapBias : 0);
    }

    /// <summary>Getting this for the first time changes which framebuffer is bound.</summary>
    public uint Framebuffer
    {
        get
        {
            if (_framebuffer == 0)
            {
                _framebuffer = _gl.GenFramebuffer();
                _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
                _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, _handle, 0);
            }

            return _framebuffer;
        }
    }

    public void Bind(int unit, TextureWrap wrap)
    {
        Bind(unit);
        if (wrap != _wrap)
        {
            _wrap = wrap;
            _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, WrapMode((wrap & TextureWrap.RepeatX) != 0));
            _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, WrapMode((wrap & TextureWrap.RepeatY) != 0));
        }
    }

    public void Upload(int level, int x, int y, int width, int height, ReadOnlySpan<byte> premultiplied)
    {
        Bind(WorkingUnit);
        _gl.TexSubImage2D(Flat, level, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, premultiplied);
    }

    public void BuildMipmaps()
    {
        Bind(WorkingUnit);
        _gl.GenerateMipmap(Flat);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
    }

    private static int WrapMode(bool repeats) => (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

    private void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Flat, _handle);
    }
}
