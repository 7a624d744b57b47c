/*
 * Carries out what the boss's animations ask for at given moments: voices, explosions, bullets, a
 * ball, the slam and the choice of attack. Some operations only set a field, such as follow_player
 * or shaking. AimHands turns the hand_aiming switch into a gradual swing, moving aiming_amount
 * between 0 and 1 and blending the hands with FromXAxisTo and Nlerp. Where a template is absent,
 * its effect is left out.
 */
namespace Plon.Game;

// The operations that the boss's animations call as events.
public sealed partial class SFFinalBoss
{
    private const float ExplosionShake = 0.4f;
    private const float SmallExplosionShake = 0.2f;
    private static readonly Vector2 ExplosionSpread = new(5, 2);
    private const float BallLifetime = 10;
    private const float SpringReach = 13;
    private const int SparkCount = 50;
    private const float ShockwaveFloor = -13;
    private const float ShockwaveStart = 2;
    private const float ShockwaveSpeed = 15;
    private const int Attacks = 4;

    public void SoundLaugh() => PlayVoice(_voiceLaugh);

    public void SoundHurt() => PlayVoice(_voiceHurt);

    public void SpawnExplosion() => Explode(explosion, ExplosionShake);

    public void SpawnExplosionSmall() => Explode(explosion_small, SmallExplosionShake);

    public void HandAimingOn() => hand_aiming = true;

    public void HandAimingOff() => hand_aiming = false;

    /// <summary>
    /// Draws 0 to 3, as the upper end is left out, and does not touch attack: with attack at 2 and
    /// a draw of 0, the next AttackEnd still gives 3.
    /// </summary>
    public void ShuffleAttack() => anim.SetInteger(AttackNumber, Rng.Range(0, Attacks));

    /// <summary>The next attack of the fixed cycle 0, 1, 2, 3.</summary>
    public void AttackEnd()
    {
        // After 3 comes 0; a value outside 0 to 3 is passed on to the animator unchanged.
        if (attack is >= 0 and < Attacks)
        {
            attack = (attack + 1) % Attacks;
        }

        anim.SetInteger(AttackNumber, attack);
    }

    public void Shoot1()
    {
        foreach (SceneObject gun in guns)
        {
            bullet1?.Spawn(gun.Position, gun.Rotation);
        }
    }

    public void Shake(float amount) => SFCamera.shake = amount;

    public void Shaking(float amount) => shaking = amount;

    public void SpawnBall()
    {
        if (spike_ball is not null && spike_ball_spawnpoint is not null)
        {
            spike_ball.Spawn(spike_ball_spawnpoint.Position, Quaternion.Identity).Destroy(BallLifetime);
        }
    }

    public void FollowPlayer(int value)
    {
        follow_player = value;
        if (value == 1)
        {
            follow_x = 0;
        }
    }

    public void ResetSpring()
    {
        if (spring is not null)
        {
            spring.LocalPosition = spring.LocalPosition with { X = Rng.Value < 0.5f ? SpringReach : -SpringReach };
        }
    }

    /// <summary>The slam: sparks, and a wave running each way along the floor from where the torso came down.</summary>
    public void HitParticles()
    {
        hit_sparks?.Emit(SparkCount);
        if (shockwave is null)
        {
            return;
        }

        foreach (int side in (int[])[1, -1])
        {
            // With current_x at 4, the waves start at 6 and 2 and run outward at 15 and -15.
            SceneObject wave = shockwave.Spawn(new Vector3(current_x + side * ShockwaveStart, ShockwaveFloor, 0), Quaternion.Identity);
            wave.Get<Body>()?.Velocity = new Vector2(side * ShockwaveSpeed, 0);
        }
    }

    // The last clip of a longer list is never chosen.
    private void PlayVoice(SoundClip[]? clips)
    {
        if (clips is not { Length: > 0 } || _audioSource is null)
        {
            return;
        }

        _audioSource.PlayOneShot(clips[Rng.Range(0, clips.Length - 1)]);
    }

    private void Explode(Template? blast, float shake)
    {
        Vector3 offset = new(Rng.Range(-ExplosionSpread.X, ExplosionSpread.X), Rng.Range(-ExplosionSpread.Y, ExplosionSpread.Y), 0);
        blast?.Spawn(torso.Position + offset, Quaternion.Identity);
        // Set rather than added, and set even without a template: a small explosion lowers a
        // stronger shake to 0.2.
        SFCamera.shake = shake;
    }

    /// <summary>Swings each hand from its animated pose toward the Plon by the aiming blend, then moves the blend on.</summary>
    private void AimHands()
    {
        if (hands.Length == 2)
        {
            // The blend starts from the rotation the hands have now, so the animation must set
            // their pose again before each call; otherwise partial turns would add up.
            Vector3 eye = new(SFPlon.pos.X, SFPlon.pos.Y, 0);
            Quaternion aim = FromXAxisTo(eye - hands[1].Position);
            Vector3 euler = Rotations.ToEuler(FromXAxisTo(eye - hands[0].Position));
            // Hand 0 gets a mirrored aim: angles of (0, 0, 30) become (0, 180, 150).
            Quaternion mirrored = Rotations.FromEuler(euler.X, euler.Y + 180, 180 - euler.Z);
            hands[0].Rotation = Nlerp(hands[0].Rotation, mirrored, aiming_amount);
            hands[1].Rotation = Nlerp(hands[1].Rotation, aim, aiming_amount);
        }

        float step = AimingRate * Clock.Delta;
        if (hand_aiming && aiming_amount < 1)
        {
            aiming_amount = MathF.Min(1, aiming_amount + step);
        }
        else if (!hand_aiming && aiming_amount > 0)
        {
            aiming_amount = MathF.Max(0, aiming_amount - step);
        }
    }

    /// <summary>The shortest turn that brings the x axis onto a direction.</summary>
    public static Quaternion FromXAxisTo(Vector3 direction)
    {
        // A target on top of the hand gives no direction, and normalising a zero vector would
        // yield NaN.
        if (direction.LengthSquared() < 1e-8f)
        {
            return Quaternion.Identity;
        }

        Vector3 to = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitX, to);
        // Straight backwards, the cross product and 1 + dot both come to 0 and leave nothing to
        // normalise, so the half turn is given outright.
        if (dot < -0.99999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }

        Vector3 axis = Vector3.Cross(Vector3.UnitX, to);
        // Normalising (cross, 1 + dot) yields the half angle a quaternion needs: for (0, 5, 0) it
        // is (0, 0, 1, 1), a quarter turn about Z.
        return Quaternion.Normalize(new Quaternion(axis, 1 + dot));
    }

    /// <summary>
    /// Expects t from 0 to 1 and does not clamp it. The turn is not quite even: a t of 0.25 between
    /// 0 and 90 degrees about Z gives about 21.6.
    /// </summary>
    public static Quaternion Nlerp(Quaternion from, Quaternion to, float t)
    {
        // Interpolate the four numbers as they stand, then normalise.
        Quaternion blend = new(
            from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t, from.Z + (to.Z - from.Z) * t, from.W + (to.W - from.W) * t);
        return Quaternion.Normalize(blend);
    }
}
