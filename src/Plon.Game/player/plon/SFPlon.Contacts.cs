/*
 * Turns contacts of the balls into smashes, damage and landings. The notifiers added in
 * ConfigureBall call the enter and stay handlers, and CheckCollision passes each contact point to
 * Touch. Touch deals with breakables first, then enemies, then ground, and may stop after a
 * breakable. The smash flag and the time of the last smash are shared between these steps, and
 * LandSmash updates both.
 */
namespace Plon.Game;

// What the balls touch: ground, breakables and enemies. A ridden mount reports its contacts here too.
public sealed partial class SFPlon
{
    /// <summary>
    /// Compared with the upward part of the contact normal, so slopes up to about 78 degrees count
    /// as ground.
    /// </summary>
    private const float MinGroundNormal = 0.2f;
    /// <summary>
    /// The first ball to land clears _smashing. For this long afterwards, another ball that touches
    /// an enemy still counts as smashing.
    /// </summary>
    private const float SmashGrace = 0.1f;
    private const float TakeOffTime = 0.1f;
    private const float BreakableBounceVelocity = 12;
    private const float HardLandingVelocity = 15;

    public void CollisionEnterHandler(Contact contact)
    {
        if (StaticPlon)
        {
            return;
        }

        CheckCollision(contact);
        foreach (ContactPoint point in contact.Points)
        {
            if (point.Normal.Y > MinGroundNormal)
            {
                _jumpStartPos.X = NotMeasuring;
            }
        }
    }

    public void CollisionStayHandler(Contact contact)
    {
        if (!StaticPlon)
        {
            CheckCollision(contact);
        }
    }

    private void CheckCollision(Contact contact)
    {
        SceneObject other = contact.Other.Owner;

        // The balls lean on one another all the time; that is not standing on anything.
        if (other.Parent == Owner)
        {
            return;
        }

        foreach (ContactPoint point in contact.Points)
        {
            Touch(other, point.Normal);
        }
    }

    private void Touch(SceneObject other, Vector2 normal)
    {
        // Read before anything below can end the smash, so the enemy check sees the state at the
        // moment of contact.
        bool smash = _smashing || Since(_lastSmashTime) < SmashGrace;
        if (_smashing && other.Get<SFBreakableScripted>() is { } breakable)
        {
            breakable.Break();
            if (!breakable.StopSmashing)
            {
                // Leaving here skips the enemy and ground checks, so the smash goes on through the
                // broken object.
                return;
            }

            PlonJump(new Vector2(0, BreakableBounceVelocity));
        }

        // The collider may sit on a child of the enemy, hence the search through parents. Disabled
        // enemies are ignored.
        if (other.GetInParents<SFEnemy>() is { Enabled: true } enemy)
        {
            ExchangeDamage(enemy, smash);
        }

        if (normal.Y > MinGroundNormal)
        {
            TouchGround();
        }
    }

    private void TouchGround()
    {
        _lastGroundedTime = Clock.StepTime;
        if (_smashing)
        {
            LandSmash();
        }

        // Balls can still touch the ground just after a jump; without the delay that would count
        // as landing.
        if (_airBorne && Since(_jumpStartTime) > TakeOffTime)
        {
            _airBorne = false;
            // Uses the average fall speed of the ring, not that of the touching ball. At 15 the
            // force is 1, giving volume 1.5, particle speed 10 and 5 particles.
            float force = MathF.Abs(_avgVel.Y / HardLandingVelocity);
            PlayVaried(LandClip, volume: 1.5f * force);
            ImpactParticle.StartSpeed = 5 * force + 5;
            ImpactParticle.Emit(Maths.RoundToInt(5 * force));
        }
    }

    private void LandSmash()
    {
        // Water mutes only the effects; the smash ends below in either case.
        if (!_inWater)
        {
            MainCamera?.Get<SFShaker>()?.DoShake();
            _audioSource.PlayOneShot(SmashClip);
            ImpactParticle.StartSpeed = 10;
            ImpactParticle.Play();
            jump_particles.Emit(20);
        }

        _lastSmashTime = Clock.StepTime;
        _smashing = false;
        if (_isInvincible)
        {
            SetBallLayer(Layers.InvinciblePlayer);
        }
    }
}
