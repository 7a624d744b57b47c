namespace Plon.Engine;

/// <summary>Along which axes a texture repeats outside 0 to 1; along the others its edge continues.</summary>
[Flags]
public enum TextureWrap
{
    Clamp = 0,
    RepeatX = 1,
    RepeatY = 2,
    Repeat = RepeatX | RepeatY,
}
