namespace Plon.Workbench;

// Smashing things, and picking up what they drop.
public sealed partial class Pilot
{
    public const float AttackDistance = 4.5f;

    private const float RisingSpeed = 3;
    private const float AimTolerance = 0.5f;
    private const float PlonRadius = 1.3f;
    private const float SightRange = 20;
    private const float SpillTime = 0.6f;

    public bool CanSmash => Plon.HUD.SmashButton.Interactable;

    /// <summary>
    /// Gets over a target, jumping if it is on the ground, and dives. It returns when the dive has struck something, or,
    /// when it is given a test of whether the smash is still worth making, as soon as that fails with the Plon on the ground.
    /// </summary>
    public void Smash(Target target, float jumpFrom = AttackDistance, Func<bool>? isWorthIt = null)
    {
        isWorthIt ??= () => true;
        while (!IsFinished && !Plon.IsSmashing())
        {
            bool IsGivingUp() => IsReadyToJump && !isWorthIt();
            Until(() => IsOver(target) || IsGivingUp() || (IsReadyToJump && MathF.Abs(target.Position.X - Position.X) < jumpFrom), () => SteerTo(target));
            if (IsGivingUp())
            {
                return;
            }

            if (IsOver(target))
            {
                Input.Feed.Tap(Key.LeftControl);
                Until(() => Plon.IsSmashing() || !CanSmash, patience: 1);
                break;
            }

            TakeOff(target);
        }

        Until(() => !Plon.IsSmashing() || Velocity.Y > 0, () => SteerTo(target));
    }

    /// <summary>Smashes an enemy, by default the nearest, until it is dead. The Plon is left bouncing off it.</summary>
    public void Attack(SFEnemy? enemy = null, float jumpFrom = AttackDistance)
    {
        enemy ??= Nearest(Scenes.FindAll<SFEnemy>().Where(other => other.CanBeKilled && !other.dead), Position, SightRange)
            ?? throw new StuckException("there is no enemy in sight");
        var target = Target.Following(enemy.Owner);
        float deadline = Clock.RealTime + Patience;
        while (!IsFinished && enemy.Exists() && !enemy.dead)
        {
            if (Clock.RealTime > deadline)
            {
                throw new StuckException($"{enemy.Owner.Name} will not die");
            }

            Smash(target, jumpFrom);
        }
    }

    /// <summary>Picks up every orb that was spilled within a distance of here.</summary>
    public void Collect(float radius)
    {
        Vector2 centre = Position;
        For(SpillTime, () => SteerTo(centre.X));
        while (!IsFinished && Nearest(SpilledOrbs(centre, radius), Position, float.MaxValue) is { } orb)
        {
            Until(() => !orb.Exists() || orb.IsCollected(), () => Chase(orb.Owner.Position2D));
        }
    }

    private bool IsReadyToJump => Plon.HUD.JumpButton.Interactable && (Plon.IsGrounded || Plon.IsInWater);

    private static IEnumerable<SFCollectible> SpilledOrbs(Vector2 centre, float radius) => Scenes.FindAll<SFCollectible>()
        .Where(orb => orb.UniqueId == -1 && !orb.IsCollected() && Vector2.Distance(orb.Owner.Position2D, centre) < radius);

    private static T? Nearest<T>(IEnumerable<T> candidates, Vector2 point, float range)
        where T : Component => candidates
            .Where(candidate => Vector2.Distance(candidate.Owner.Position2D, point) < range)
            .MinBy(candidate => Vector2.Distance(candidate.Owner.Position2D, point));

    // Lined up and clear of it, or about to fall on it anyway, which without a smash would hurt.
    private bool IsOver(Target target)
    {
        float height = target.Top is { } top ? Position.Y - PlonRadius - top : PlonRadius;
        float diveTime = MathF.Max(0, height) / -Plon.SmashVelocity;
        float miss = MathF.Abs(target.Position.X - Position.X - (Velocity.X - target.Velocity.X) * diveTime);
        bool isLastChance = target.Top != null && Velocity.Y < 0 && height < 1 && miss < 2 * PlonRadius;
        return CanSmash && height > -AimTolerance && (miss < AimTolerance || isLastChance);
    }

    private void Chase(Vector2 point)
    {
        SteerTo(point.X);
        if (IsReadyToJump && point.Y > Position.Y + PlonRadius && MathF.Abs(point.X - Position.X) < PlonRadius)
        {
            Input.Feed.Tap(Key.Space);
        }
    }
}
