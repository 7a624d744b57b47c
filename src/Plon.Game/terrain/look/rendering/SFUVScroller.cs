namespace Plon.Game;

/// <summary>Scrolls the textures of materials with the game clock.</summary>
public sealed class SFUVScroller : Component
{
    public Material[] Materials = [];
    public float USpeed;
    public float VSpeed;

    protected override void OnFrame()
    {
        foreach (Material material in Materials)
        {
            material.TextureOffset = new Vector2(USpeed, VSpeed) * Clock.Time;
        }
    }
}
