namespace Plon.Game;

/// <summary>Tells the shader of its interface image where on the screen an object is.</summary>
public sealed class SFPitch : Component
{
    public SceneObject pitch_object = null!;
    public Material? mat;

    protected override void OnStart() => mat = Owner.Require<Image>().Material;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
        {
            Vector2 place = camera.WorldToScreen(pitch_object.Position).XY / Screen.Size;
            mat?.Set("_PitchPos", new Vector4(-place, 0, 0));
        }
    }
}
