namespace Plon.Game;

/// <summary>One point of an <see cref="SFLineCreator"/>'s ribbon.</summary>
public sealed class SFLinePoint : ICopiedWithOwner
{
    public Vector3 Pos;
    public Color Color = Color.White;
    public float Width = 0.1f;
}
