namespace Plon.Game;

/// <summary>Makes a camera draw depth instead of colour.</summary>
public sealed class SFDepthCamera : Component
{
    public Camera cam = null!;
    public Shader depth_shader = null!;

    protected override void OnStart() => cam.SetReplacement(depth_shader, "Depth");
}
