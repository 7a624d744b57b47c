/*
 * Builds templates for three hazards: a row of spikes, a spinning saw and a kill box. Spikes and
 * Saw lay out their art and a harmful shape, then pass an idle clip and an attack clip to AddTrap,
 * which wires up the animator, sound, sparks and SFTrap. KillZone adds its own SFTrap instead, as
 * it has nothing to animate.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>Hazards that simply hurt on touch.</summary>
public static class Traps
{
    private const float SpikePitch = 0.68f;
    private const float SpikeHeight = 1.2f;
    private const float SawArtRadius = 1.5f;

    /// <summary>How far the points reach beyond the harmful zone, so that a graze is forgiven.</summary>
    private const float Mercy = 0.2f;

    /// <summary>A row of spikes standing on the origin.</summary>
    public static Template Spikes(float width = 4) => new("spikes", root =>
    {
        var haze = root.AddHaze(new Vector2(width + 1.2f, 2.6f));
        var points = root.AddChild("points");
        // Rounds down, so the default width of 4 gives 4 / 0.68 = 5.88, thus 5 spikes. A bed
        // narrower than one pitch still gets one.
        var count = Math.Max(1, (int)(width / SpikePitch));
        for (var i = 0; i < count; i++)
        {
            // Centres each spike in an equal share of the width: for width 4 and 5 spikes, x is
            // -1.6, -0.8, 0, 0.8 and 1.6.
            var x = (i + 0.5f) * width / count - width / 2;
            points.AddSprite("hazards/spike", x, 0.1f, layer: Sorting.Props, scale: i % 2 == 0 ? 1 : 0.86f)
                .Material = Material.Unlit;
        }

        root.AddTiled("hazards/spike-bed", new Vector2(width + 0.1f, 0.44f), y: 0.1f, order: 1, layer: Sorting.Props);
        // Mercy comes off both sides and the top, so width 4 gives a zone 3.6 wide and 1 high. The
        // lower bound keeps a very narrow bed from getting a zero or negative width.
        root.AddZone(new Vector2(Math.Max(width - 2 * Mercy, Mercy), SpikeHeight - Mercy), y: (SpikeHeight - Mercy) / 2);
        var idle = AnimationClip.Looping(2).Value(alpha => haze.Color = Color.White.WithAlpha(alpha), (0, 0.6f), (1, 1), (2, 0.6f));
        var jab = new AnimationClip(0.6f).Eased(Ease.Out).Scale(points, (0, 1, 1), (0.07f, 1, 1.35f), (0.4f, 1, 1));
        AddTrap(root, idle, jab, "hazard/spikes");
    });

    /// <summary>A whirling blade centred on the origin.</summary>
    public static Template Saw(float radius = SawArtRadius) => new("saw", root =>
    {
        var glow = root.AddGlow(Danger.WithAlpha(0.6f), 3.6f * radius, layer: Sorting.Props).Owner;
        root.AddSprite("hazards/saw", layer: Sorting.Props, scale: radius / SawArtRadius).Owner.Add(new spin { speed = -500 });
        // The default blade of radius 1.5 hurts within 1.3, and a tiny one keeps at least 0.2.
        root.Add(new CircleCollider { IsTrigger = true, Radius = Math.Max(radius - Mercy, Mercy) });
        root.AddLoop("hazard/saw", 0.6f);
        var flare = new AnimationClip(0.4f).Scale(glow, (0, 1), (0.08f, 1.4f), (0.4f, 1));
        AddTrap(root, AnimationClip.Looping(1).Scale(glow, (0, 1), (0.5f, 1.08f), (1, 1)), flare, "machine/metal-hit");
    });

    /// <summary>
    /// A box centred on the origin that kills whatever enters it, drawn in one of <see cref="Pits.Names"/>, or nothing to
    /// see at all.
    /// </summary>
    public static Template KillZone(float width = 8, float height = 3, bool hidden = false, string pit = Pits.Sludge) =>
        new("kill zone", root =>
        {
            root.AddZone(new Vector2(width, height));
            root.Add(new SFTrap { InjurePlon = false, DismemberPlon = true });
            if (!hidden)
            {
                Pits.Dress(root, new Vector2(width, height), pit);
            }
        });

    private static void AddTrap(SceneObject root, AnimationClip idleClip, AnimationClip attackClip, string sound)
    {
        var source = root.AddChild("sound").AddSound(sound);
        var sparks = root.AddEffect(Effects.Sparks(Heat), y: 0.6f);
        var animator = root.Add<Animator>();
        var idle = animator.State("Idle", idleClip);
        // The reset drops a trigger set again while the clip ran, which would otherwise start a
        // second attack as soon as Idle returned.
        var attack = animator.State(
            "Attack", attackClip.Event(0, source.Play).Event(0, sparks.Play).AtEnd(() => animator.ResetTrigger(SFTrap.Attack)));
        idle.GoTo(attack, When.Trigger(SFTrap.Attack));
        attack.Then(idle);
        root.Add(new SFTrap { anim = animator });
    }
}
