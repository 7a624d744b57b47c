namespace Plon.Engine;

/// <summary>A running component with this interface reworks each picture of the camera on its object.</summary>
public interface IPostEffect
{
    /// <summary>Must fill the destination, normally with <see cref="Graphics.Blit"/>.</summary>
    void Apply(RenderTarget source, Surface destination);
}
