namespace Plon.Game;

/// <summary>
/// The stage of a display Plon that a menu shows as a picture. The stage hangs under the picture in the menu, yet stands
/// still at its own point far off the map, at world scale; its camera films only while the picture is on screen.
/// </summary>
[UpdateOrder(-100)]
public sealed class PlonPortrait : Component
{
    public Camera Camera = null!;
    public Vector3 StagePoint;

    protected override void OnEnabled()
    {
        Stand();
        Camera.Enabled = true;
    }

    protected override void OnDisabled()
    {
        if (Camera.Exists())
        {
            Camera.Enabled = false;
        }
    }

    protected override void OnStart() => Stand();

    // The picture belongs to this stage alone, and the device keeps it until it is given back.
    protected override void OnDestroyed() => Camera?.Target?.Dispose();

    protected override void OnFrame() => Stand();

    // The menu around the stage moves, turns and scales with the window; the stage must do none of that.
    private void Stand()
    {
        Vector3 parentScale = Owner.Parent?.WorldScale ?? Vector3.One;
        Vector3 scale = new(1 / parentScale.X, 1 / parentScale.Y, 1 / parentScale.Z);
        if (Vector3.DistanceSquared(Owner.LocalScale, scale) > 1e-8f)
        {
            Owner.LocalScale = scale;
        }

        if (Owner.Position != StagePoint || Owner.Rotation != Quaternion.Identity)
        {
            Owner.Rotation = Quaternion.Identity;
            Owner.Position = StagePoint;
        }
    }
}
