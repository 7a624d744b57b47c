namespace Plon.Engine;

/// <summary>A texture that cameras and blits draw into. It takes memory on the device from its first use until disposed.</summary>
public sealed class RenderTarget(int width, int height, TargetFormat format = TargetFormat.Color)
    : Texture("render target", Math.Max(width, 1), Math.Max(height, 1)), IDisposable
{
    public TargetFormat Format { get; } = format;

    /// <summary>Takes a target, with anything in it, from the pool. Give it back within the frame.</summary>
    public static RenderTarget Borrow(int width, int height, TargetFormat format = TargetFormat.Color) =>
        RenderWorld.Current.Targets.Borrow(Math.Max(width, 1), Math.Max(height, 1), format);

    public void GiveBack() => RenderWorld.Current.Targets.GiveBack(this);

    /// <summary>Copies what was drawn into an opaque, writable texture; black when there is no device.</summary>
    public Texture ToTexture() => Graphics.ReadBack(this);

    public void Dispose() => RenderWorld.Current.Device?.Textures.Release(this);
}

/// <summary>What a render target holds for each pixel.</summary>
public enum TargetFormat
{
    Color,

    /// <summary>One half-precision number, read from the red channel.</summary>
    Scalar,

    /// <summary>Four half-precision numbers, so that colours may go beyond one.</summary>
    Hdr,
}
