/*
 * An orb takes its colours from its position and waits for a trigger. A collider tagged as a
 * magnet only marks it as magnetized; another collider of a living, non-static Plon collects it,
 * which plays the effect, counts the orb and starts the tint. The collected orb is shrunk to
 * nothing but lives on until the tint ends, because the tint reads its colours and then destroys
 * it. The time of the last pick-up and the pitch are static, so all orbs share one chain.
 */
namespace Plon.Game;

/// <summary>An orb. Its colour follows its place in the level, and the Plon takes that colour when it collects it.</summary>
public sealed class SFCollectible : Component
{
    public const string MagnetTag = "Magnet";

    private const float HuePeriod = 50;
    private const float ChainWindow = 0.5f;
    private const float ChainPitchStep = 0.075f;
    private const float EffectLifetime = 1;
    private const float TintDuration = 0.25f;
    private const float RemovalDelay = 0.2f;

    public static float last_collected;
    public static float pitch;

    /// <summary>The position id that the Plon hands out at the level's start; orbs spilled later have none.</summary>
    public int UniqueId = -1;
    public SceneObject gfx = null!;
    public Animator anim = null!;
    public Drawable ren = null!;
    public ParticleEmitter? glow;
    public SceneObject spec = null!;
    public Template collect_effect = null!;

    /// <summary>The particles of the latest pick-up effect, coloured like the orb.</summary>
    public ParticleEmitter? col_part;
    public bool IgnoreMagnet;
    public Color inner_color = Color.White;
    public Color rim_color = Color.White;

    /// <summary>The Plon's body and rim colours when it took the orb, from which it is tinted.</summary>
    public Color StartColor;
    public Color StartRimColor;

    private bool _collected;
    private bool _magnet;
    private bool _startCalled;

    private Color MixedColor => Color.Lerp(inner_color, rim_color, 0.5f);

    /// <summary>Moves the first colour's hue towards the second's the short way round, in the second's tone.</summary>
    public static Color InterpolateHue(Color c1, Color c2, float amount)
    {
        SFHSLConverter.RGB2HSL2(c1, out var from, out _, out _);
        SFHSLConverter.RGB2HSL2(c2, out var to, out var saturation, out var lightness);
        // LerpAngle works in degrees and may pass the full circle, so Repeat brings the result
        // back into 0 to 1. Halfway from hue 0.9 to 0.1 goes from 324 up to 360 degrees, not down
        // through 180, and gives hue 0.
        return SFHSLConverter.HSL2RGB(Maths.Repeat(Maths.LerpAngle(from * 360, to * 360, amount) / 360, 1), saturation, lightness);
    }

    public static Color InterpolateHue2(Color c1, Color c2, float amount) => InterpolateHue(c1, c2, amount);

    public bool IsCollected() => _collected;

    public bool Magnetized() => _magnet;

    public Body GetRigidbody() => Owner.Require<Body>();

    public SceneObject GetTransform() => Owner;

    public void RandomHue()
    {
        // The hue runs through the colour circle once every 50 units of x + y: a sum of 25 gives
        // 0.5, and 60 gives 0.2. Orbs with the same sum share a hue.
        var hue = MathF.Abs(Owner.Position.X + Owner.Position.Y) / HuePeriod % 1;
        inner_color = SFHSLConverter.HSL2RGB(hue, 0.6f, 0.2f);
        rim_color = SFHSLConverter.HSL2RGB(hue, 1, 0.7f);
        ren.Properties.Set("_Color", inner_color);
        ren.Properties.Set("_RimColor", rim_color);
        glow.OrNull()?.StartColor = MixedColor;
    }

    protected override void OnStart()
    {
        // Outside the normal mode the orb goes before _startCalled is set, so OnEnabled does
        // nothing for it.
        if (SFPlonGlobals.PlonPlayMode != SFPlonPlayMode.Normal)
        {
            Owner.Destroy();
            return;
        }

        _startCalled = true;
        // The guard in OnEnabled skips a call made before the start, so its work is done here;
        // later calls, as when the optimizer wakes the orb, recolour it and restart the glow.
        OnEnabled();
        gfx.Angle = Rng.Range(0f, 360f);
        spec.Rotation = Quaternion.Identity;
        anim.Speed = Rng.Range(0.75f, 1.25f);
    }

    protected override void OnEnabled()
    {
        if (_startCalled)
        {
            RandomHue();
            glow.OrNull()?.Play();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || other.FindPlonOrRider() is not { StaticPlon: false } plon || plon.IsDead())
        {
            return;
        }

        // This must come before the collecting, or the orb would be taken as soon as it met the
        // magnet.
        if (other.Owner.Tag == MagnetTag)
        {
            _magnet |= !IgnoreMagnet;
            return;
        }

        other.Owner.GetInParents<Animator>()?.SetTrigger("collect");
        // PlayEffect compares the clock with the previous pick-up, so last_collected may be
        // updated only after it.
        PlayEffect();
        Tint(plon);
        plon.IncrementCollectibles();
        glow.OrNull()?.Owner.Destroy();
        Owner.LocalScale = Vector3.Zero;
        // The orb stays in the scene for the tint and the removal delay, about 0.45 seconds; this
        // flag keeps it from being counted again.
        _collected = true;
        last_collected = Clock.Time;
    }

    // Orbs taken in quick succession sound ever higher.
    private void PlayEffect()
    {
        // Three orbs taken 0.3 seconds apart sound at 1, 1.075 and 1.15; a gap of half a second or
        // more starts again at 1.
        pitch = Clock.Time - last_collected < ChainWindow ? pitch + ChainPitchStep : 1;
        collect_effect.Spawn(Owner.Position, customise: effect =>
        {
            col_part = effect.GetInChildren<ParticleEmitter>();
            col_part?.StartColor = MixedColor;
            effect.Get<SoundSource>()?.Pitch = pitch;
        }).Destroy(EffectLifetime);
    }

    private void Tint(SFPlon plon)
    {
        (StartColor, StartRimColor) = (plon.Blob_Color, plon.Blob_Rim);
        SFTimerManager.GetInstance().AddAnimator(0, 1, TintDuration, Step, id: "default");

        void Step(float amount)
        {
            // The timer manager calls this over several frames, in which the orb or the Plon may
            // have been destroyed.
            if (!this.Exists() || !plon.Exists())
            {
                return;
            }

            plon.ChangeColor(Color.Lerp(StartColor, inner_color, amount), Color.Lerp(StartRimColor, rim_color, amount), 1);
            // Removal hangs on an amount of exactly 1, so the animator has to finish on its end
            // value.
            if (amount == 1)
            {
                Owner.Destroy(RemovalDelay);
            }
        }
    }
}
