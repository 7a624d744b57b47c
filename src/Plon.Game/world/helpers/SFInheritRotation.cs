namespace Plon.Game;

/// <summary>Turns with another object; by default against it, like a meshing gear.</summary>
public sealed class SFInheritRotation : Component
{
    public SceneObject SourceTransform = null!;
    public float Multiplier = -1;

    protected override void OnFrame() => Owner.Angle = Multiplier * SourceTransform.Angle;
}
