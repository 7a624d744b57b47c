/*
 * Builds a button and a lever from the same pattern: a solid or sensing part, an Animator for the
 * looks and sounds, and a component that is handed that Animator. The states change on the Pressed
 * and Unpressed triggers of SFButtonTrigger, which the lever uses too. Both show Caution while
 * they wait and Go once they are worked.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>The button and the lever, both standing on the origin.</summary>
public static class Switches
{
    private const float CapTravel = 0.36f;
    private const float PivotHeight = 0.3f;
    private const float KnobHeight = 1.9f;

    public static Template Button { get; } = new("button", root =>
    {
        var cap = root.AddSprite("machines/button-cap", 0, 0.3f, layer: Sorting.Props);
        var glow = root.AddGlow(Caution.WithAlpha(0.45f), 3.4f, y: 0.5f, layer: Sorting.Props);
        var plinth = root.AddSprite("machines/button-base", 0, 0.05f, order: 1, layer: Sorting.Props).Owner;
        // The plinth is a low ramp, 0.35 high with sides 0.8 long, so that it can be rolled onto.
        // The cap has no collider: the zone below begins at the plinth's top, at 0.25, and does
        // the sensing.
        plinth.Add(new PolygonCollider { Paths = [[new(-1.9f, -0.1f), new(1.9f, -0.1f), new(1.1f, 0.25f), new(-1.1f, 0.25f)]] });
        root.AddZone(new Vector2(1.9f, 0.7f), y: 0.6f);

        var animator = root.Add<Animator>();
        // The pulse begins and ends at scale 1, so the loop has no visible seam.
        var up = animator.State("Up", AnimationClip.Looping(1.6f).Scale(glow.Owner, (0, 1), (0.8f, 1.25f), (1.6f, 1)));
        var down = animator.State("Down", Stroke(cap, glow, 0, -CapTravel, Go)
            .Event(0, root.AddSound("machine/button").Play)
            .Event(0, root.AddEffect(Effects.Burst(Go), y: 0.5f).Play));
        var rising = animator.State(
            "Rising", Stroke(cap, glow, -CapTravel, 0, Caution).Event(0, root.AddSound("machine/button-release").Play));
        up.GoTo(down, When.Trigger(SFButtonTrigger.Pressed));
        down.Then(rising, When.Trigger(SFButtonTrigger.Unpressed));
        // Rising needs no trigger to go on to Up, so the button is ready again once it has been
        // released.
        rising.Then(up);
        root.Add(new SFButtonTrigger { Source = animator });
    });

    public static Template Lever { get; } = new("lever", root =>
    {
        var arm = root.AddChild("arm", 0, PivotHeight);
        arm.AddSprite("machines/lever-arm", layer: Sorting.Props);
        var glow = arm.AddGlow(Caution.WithAlpha(0.4f), 2.8f, y: KnobHeight, layer: Sorting.Props);
        root.AddSprite("machines/lever-base", 0, 0.05f, order: 1, layer: Sorting.Props);

        // Only the knob is solid: a thin rod would slip between the Plon's balls.
        arm.Add(new CircleCollider { Radius = 0.55f, Offset = new Vector2(0, KnobHeight), Material = new PhysicsMaterial(0) });
        // With no gravity and the centre of mass on the pivot, nothing pulls the arm to either
        // side, so it does not fall over by itself.
        var body = arm.Add(new Body { Mass = 2, GravityScale = 0, CenterOfMass = Vector2.Zero, CanSleep = false });
        arm.Add(new HingeJoint { Limits = new AngleLimits(-85, 85) });

        var animator = root.Add<Animator>();
        var ready = animator.State("Ready", AnimationClip.Looping(1.6f).Scale(glow.Owner, (0, 1), (0.8f, 1.25f), (1.6f, 1)));
        // The last 0.6 seconds fade the glow back to its starting colour, as Ready animates only
        // the scale and would otherwise leave it at Go.
        var pulled = animator.State("Pulled", new AnimationClip(2)
            .Tint(color => glow.Color = color, (0, Go), (1.4f, Go), (2, Caution.WithAlpha(0.4f)))
            .Event(0, root.AddSound("machine/lever").Play)
            .Event(0, root.AddEffect(Effects.Sparks(Go), y: 0.7f).Play));
        ready.GoTo(pulled, When.Trigger(SFButtonTrigger.Pressed));
        pulled.Then(ready, When.Trigger(SFButtonTrigger.Unpressed));
        root.Add(new SFLever { lever = body, notifier = arm.Add<SFCollisionNotifier>(), anim = animator, LeverDisableTime = 1 });
    });

    /// <summary>
    /// Moves the cap, overshooting slightly before it settles, and recolours the glow at once at
    /// the start. The clip is returned so that callers can chain their own sounds and effects onto
    /// it.
    /// </summary>
    private static AnimationClip Stroke(SpriteView cap, SpriteView glow, float from, float to, Color color) => new AnimationClip(0.15f)
        .Eased(Ease.OutBack)
        .Move(cap.Owner, (0, 0, from), (0.15f, 0, to))
        .Event(0, () => glow.Color = color.WithAlpha(0.45f));
}
