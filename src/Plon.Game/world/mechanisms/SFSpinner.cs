namespace Plon.Game;

/// <summary>Turns a body at a constant speed. Without a body it spins its object about the vertical axis, like a coin.</summary>
public sealed class SFSpinner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 10;
    public Body? rig;

    private float _angle;

    protected override void OnStart() => rig = Owner.GetInChildren<Body>();

    protected override void OnPhysicsStep()
    {
        if (rig.Exists())
        {
            rig.AngularVelocity = speed;
            return;
        }

        _angle += speed * Clock.Step;
        Owner.Euler = Owner.Euler with { Y = _angle };
    }
}
