namespace Plon.Game;

/// <summary>A jellyfish that bobs up and down about the height it starts at.</summary>
public sealed class SFMedussa : Component
{
    public const string MoveUp = "move_up";

    private const float SpeedGainPerStep = 0.1f;

    /// <summary>It rises faster than it sinks, so it stops pushing this far short of the top and coasts.</summary>
    private const float CoastingHeight = 1;

    /// <summary>Half the height of its bobbing.</summary>
    public float range;
    public Body rig = null!;
    public Animator? anim;
    public float MinVel = -1;
    public float MaxVel = 3;

    /// <summary>Seconds for which it holds still at first.</summary>
    public float Delay;

    /// <summary>The delay counts once, and not again each time the view culling wakes it.</summary>
    public bool GlobalDelay = true;

    private float starty;
    private bool move_up;
    private float _holdUntilTime;

    protected override void OnStart()
    {
        starty = Owner.Position.Y;
        _holdUntilTime = Clock.Time + Delay;
    }

    protected override void OnEnabled()
    {
        if (!GlobalDelay)
        {
            _holdUntilTime = Clock.Time + Delay;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Clock.Time < _holdUntilTime)
        {
            rig.Velocity = Vector2.Zero;
            return;
        }

        if (move_up ? rig.Velocity.Y < MaxVel : rig.Velocity.Y > MinVel)
        {
            rig.Velocity += new Vector2(0, move_up ? SpeedGainPerStep : -SpeedGainPerStep);
        }

        float height = Owner.Position.Y - starty;
        move_up = move_up ? height <= range - CoastingHeight : height < -range;
        anim.OrNull()?.SetBool(MoveUp, move_up);
    }
}
