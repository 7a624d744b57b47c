namespace Plon.Game;

/// <summary>Switches an object on and off with the B key.</summary>
public sealed class SFDelayEnabled : Component
{
    public SceneObject target = null!;

    protected override void OnFrame() => target.Active ^= Input.WasPressed(Key.B);
}
