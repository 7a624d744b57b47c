namespace Plon.Game;

/// <summary>
/// A bullet of the Cannon. A lane bullet flies on at its speed and drifts up or down until it reaches its lane, 2.4 units
/// above, on or below its muzzle's height, and then keeps to it. A background shell flies along its own right axis.
/// </summary>
public sealed class SFBoss2Bullet : Component
{
    public const string StartTrigger = "Start";

    /// <summary>Lanes lie this far apart.</summary>
    public const float LaneSpacing = 2.4f;

    private const float StartDelay = 1;

    public float speed = 8;

    /// <summary>The lane, in lanes from the muzzle until the start, in units after it.</summary>
    public float ypos = 1;
    public Animator? anim;
    public float ystart;
    public float timer;
    public bool bg;

    protected override void OnStart()
    {
        ystart = Owner.Position.Y;
        ypos *= LaneSpacing;
        timer = Clock.Time + Rng.Range(0f, StartDelay);
    }

    protected override void OnFrame()
    {
        if (anim != null && Clock.Time > timer)
        {
            anim.SetTrigger(StartTrigger);
        }

        Owner.Position = bg
            ? Owner.Position + Owner.Right * speed * Clock.Delta
            : Fly(Owner.Position, ystart + ypos, ypos, speed, Clock.Delta);
    }

    /// <summary>One frame along the lanes: on at the speed, and toward the lane at |ypos| a second, never past it.</summary>
    public static Vector3 Fly(Vector3 position, float lane, float ypos, float speed, float delta)
    {
        float v = 0;
        if (position.Y < lane)
        {
            if (ypos < 0)
            {
                position.Y = lane;
            }
            else
            {
                v = MathF.Abs(ypos);
            }
        }

        if (position.Y > lane)
        {
            if (ypos > 0)
            {
                position.Y = lane;
                v = 0;
            }
            else
            {
                v = -MathF.Abs(ypos);
            }
        }

        return position + new Vector3(speed, v, 0) * delta;
    }
}
