namespace Plon.Game;

/// <summary>Keeps the wheel's pointer where it was placed, whatever the wheel under it does.</summary>
public sealed class HappyTurntablePointer : Component
{
    public Vector3 currtenPos;

    protected override void OnCreated() => currtenPos = Owner.LocalPosition;

    protected override void OnFrame() => Owner.LocalPosition = currtenPos;
}
