/*
 * Runs an attack as a cycle of phases: Walking, Dropping, Hanging, Climbing and back to Walking.
 * OnFrame starts the drop when the rest is over and the Plon is below, then RideThread moves the
 * enemy by writing its height directly. Meanwhile Hold keeps the crawler stopped and the body
 * kinematic. The variable stopped says whether that hold is on, and basey remembers the height to
 * climb back to.
 */
namespace Plon.Game;

/// <summary>A walker overhead that lets itself down on a thread when the Plon passes below.</summary>
public sealed class SFHanger : Component, IAnnouncedAttack
{
    public const string Attack = "Attack";

    private const float Reach = 5;
    private const float HangTime = 1;
    private const float ClimbShare = 0.5f;
    private const float RestTime = 1.5f;
    private const float ThreadAnchor = 0.2f;

    /// <summary>How fast a Plon is taken to approach, to judge when it will be within reach.</summary>
    private const float ApproachSpeed = 7;

    /// <summary>How far it drops.</summary>
    public float distance;
    public float speed;
    public Animator anim = null!;
    public Body rig = null!;
    public SFCrawler crawler = null!;
    public SFEnemy enemy = null!;
    public LineView lineren = null!;

    private bool stopped;
    private Phase attacking;
    private float basey;
    private float next_attack;
    private float hang;

    private enum Phase
    {
        Walking,
        Dropping,
        Hanging,
        Climbing,
    }

    private float Height
    {
        get => Owner.Position.Y;
        set => Owner.Position = Owner.Position with { Y = value };
    }

    /// <summary>
    /// The reach widens by what a Plon could cover in the time asked: for 0.75 seconds it is 5 + 7
    /// × 0.75 = 10.25. The answer stays true through the drop and ends when it hangs.
    /// </summary>
    public bool AttacksWithin(float seconds) => attacking == Phase.Dropping
        || (!stopped && Clock.Time + seconds > next_attack && IsPlonBelow(Reach + ApproachSpeed * seconds));

    protected override void OnFrame()
    {
        if (enemy.dead)
        {
            lineren.Enabled = false;
            return;
        }

        if (!stopped && Clock.Time > next_attack && IsPlonBelow(Reach))
        {
            Hold(true);
            attacking = Phase.Dropping;
            basey = Height;
        }

        // Climb only sets the phase back to Walking; the hold is released here on the following
        // frame.
        if (stopped && attacking == Phase.Walking)
        {
            Hold(false);
        }

        RideThread();
        lineren.Points[0] = Owner.Position with { Y = basey + ThreadAnchor };
        lineren.Points[1] = Owner.Position;
    }

    private bool IsPlonBelow(float reach) => SFPlon.pos.Y < Height && MathF.Abs(SFPlon.pos.X - Owner.Position.X) < reach;

    private void Hold(bool hold)
    {
        crawler.Stop(hold);
        rig.Velocity = Vector2.Zero;
        // While held, the body must be kinematic, or gravity would pull against the heights
        // written by Drop and Climb.
        rig.IsKinematic = hold;
        stopped = hold;
        lineren.Enabled = hold;
    }

    private void RideThread()
    {
        if (attacking == Phase.Dropping)
        {
            Drop();
        }

        // These are separate tests, not a chain, so the climb begins in the same frame in which
        // the hang ends.
        if (attacking == Phase.Hanging && Clock.Time - hang > HangTime)
        {
            attacking = Phase.Climbing;
        }

        if (attacking == Phase.Climbing)
        {
            Climb();
        }
    }

    private void Drop()
    {
        Height -= speed * Clock.Delta;
        // With basey at 10 and a distance of 4, it hangs once it is below 6.
        if (Height < basey - distance)
        {
            attacking = Phase.Hanging;
            anim.SetBool(Attack, true);
            hang = Clock.Time;
        }
    }

    private void Climb()
    {
        // Capping at basey stops it from overshooting its walking height and makes the test below
        // succeed exactly at the top.
        Height = MathF.Min(basey, Height + speed * ClimbShare * Clock.Delta);
        if (Height >= basey)
        {
            attacking = Phase.Walking;
            anim.SetBool(Attack, false);
            next_attack = Clock.Time + RestTime;
        }
    }
}
