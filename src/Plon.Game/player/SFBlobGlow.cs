namespace Plon.Game;

/// <summary>The soft glow behind the Plon; it stretches as the body does.</summary>
public sealed class SFBlobGlow : Component
{
    private const float SizeOverBody = 5 / 2.4f;

    public SceneObject CenterObject = null!;
    public SceneObject? PlonTransform;
    public SkinnedMeshView Renderer = null!;

    protected override void OnAfterFrame()
    {
        Owner.Position = CenterObject.Position;
        CalculateScale();
    }

    // The bounds are in world units, while a display copy in a menu may be scaled many times over.
    private void CalculateScale() => Owner.LocalScale = (Renderer.Bounds.Size.XY * SizeOverBody / ParentScale()).WithZ(0);

    private Vector2 ParentScale() => Vector2.Max(Vector2.Abs(Owner.Parent?.WorldScale.XY ?? Vector2.One), new Vector2(1e-4f));
}
