namespace Plon.Workbench;

// Swimming, and riding the mounts.
public sealed partial class Pilot
{
    /// <summary>As fast as a person cares to tap.</summary>
    private const float StrokeInterval = 0.3f;

    /// <summary>About half of what a stroke gains, so that the Plon bobs evenly about its line.</summary>
    private const float StrokeDepth = 1.1f;
    private const float DiveHeight = 4;
    private const float WaypointRadius = 1.2f;
    private const float NearMiss = 2.5f;
    private const float MountTolerance = 0.2f;
    private const float CraftCoastTime = 0.22f;

    private float _lastStroke;

    /// <summary>Swims along the line to a point. Passing close by counts, since a current may allow no second try.</summary>
    public void Swim(Vector2 point)
    {
        Vector2 way = point - Position;
        bool isLevel = MathF.Abs(way.X) > MathF.Abs(way.Y);
        Until(HasArrived, () =>
        {
            SteerTo(point.X);
            float remaining = isLevel ? Maths.Clamp01((point.X - Position.X - Velocity.X * StrokeInterval) / way.X) : 0;
            KeepDepth(point.Y - way.Y * remaining);
        });

        bool HasArrived() => Vector2.Distance(point, Position) < (Vector2.Dot(point - Position, way) < 0 ? NearMiss : WaypointRadius);
    }

    /// <summary>Strokes up through the surface, again if need be, until the Plon stands on the bank.</summary>
    public void LeapOut(Target bank) =>
        Until(() => Plon.IsGrounded && !Plon.IsInWater && MathF.Abs(bank.Position.X - Position.X) < PlonRadius, () =>
        {
            SteerTo(bank);
            KeepDepth(float.MaxValue);
        });

    /// <summary>Takes the submarine to a depth until it is past the point, or the flying craft aside until it is above it.</summary>
    public void Drive(Vector2 point)
    {
        Until(() => Plon.GetMount() != null, patience: 5);
        ReleaseAll();
        if (Plon.GetMount()?.Type == SFMount.SFMountType.SubMarine)
        {
            Until(() => Position.X >= point.X, () => HoldVertical(Towards(point.Y - Position.Y)));
        }
        else
        {
            Until(() => Position.Y >= point.Y, () => Hold(Towards(point.X - Position.X - Velocity.X * CraftCoastTime)));
        }

        ReleaseAll();

        static int Towards(float miss) => MathF.Abs(miss) < MountTolerance ? 0 : Math.Sign(miss);
    }

    /// <summary>Leaves the flying craft as soon as that is offered, and drops to the ground.</summary>
    public void Dismount()
    {
        Until(() => Plon.HUD.SmashButton.IsRunning && CanSmash);
        For(StrokeInterval);
        Input.Feed.Tap(Key.LeftControl);
        Until(() => Plon.GetMount() == null, patience: 1);
        For(TakeOffTime);
        ComeDown();
    }

    private void KeepDepth(float y)
    {
        float rise = y - Position.Y;
        bool wantsStroke = rise > StrokeDepth;
        if (Plon.IsInWater && Plon.GetMount() == null && Clock.Time - _lastStroke > StrokeInterval
            && (wantsStroke || (rise < -DiveHeight && CanSmash)))
        {
            Input.Feed.Tap(wantsStroke ? Key.Space : Key.LeftControl);
            _lastStroke = Clock.Time;
        }
    }
}
