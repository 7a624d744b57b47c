namespace Plon.Game;

/// <summary>Turns its object about its own z axis, steadily or back and forth.</summary>
public sealed class @spin : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed = 10;

    /// <summary>Seconds between reversals; it never reverses when this is negative.</summary>
    public float ChangeTimer = -1;

    private float _lastChangeTime;

    protected override void OnStart() => _lastChangeTime = Clock.Time;

    protected override void OnFrame()
    {
        Owner.Rotate(0, 0, speed * Clock.Delta);
        if (ChangeTimer >= 0 && Clock.Time - _lastChangeTime > ChangeTimer)
        {
            _lastChangeTime = Clock.Time;
            speed = -speed;
        }
    }
}
