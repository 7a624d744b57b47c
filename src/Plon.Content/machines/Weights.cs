using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>The crate that can be pushed, and the gate that changes what things weigh.</summary>
public static class Weights
{
    /// <summary>The tag of the Plon's balls.</summary>
    private const string PlonTag = "NoSoundColliders";

    /// <summary>A steel crate centred on the origin.</summary>
    public static Template Crate(float size = Breakables.CrateSize) => new("crate", root =>
    {
        root.AddSprite("props/crate", scale: size / Breakables.CrateSize);
        root.Add(new BoxCollider { Size = new Vector2(size), Material = new PhysicsMaterial(0.15f) });
        root.AddSound("machine/crate-hit");
        root.Add(new SFCrate { rig = root.Add(new Body { Mass = 3, GravityScale = PropGravity, Drag = 0.5f }) });
    });

    /// <summary>An arch standing on the origin. When the Plon passes under it, the things it is linked to get a new mass.</summary>
    public static Template MassChanger { get; } = new("mass changer", root =>
    {
        root.AddSprite("machines/scanner", layer: Sorting.Props);
        var flash = root.AddGlow(Color.Clear, 6, y: 2, layer: Sorting.Props);
        root.AddZone(new Vector2(1, 4), y: 2);
        root.Add(new SFMassChanger { itemtag = PlonTag, mass = 1 });

        var animator = root.Add<Animator>();
        var waiting = animator.State("Waiting", new AnimationClip(0.1f));
        var changed = animator.State("Changed", new AnimationClip(1)
            .Tint(color => flash.Color = color, (0, Go), (1, Go.WithAlpha(0.25f)))
            .Event(0, root.AddSound("machine/mass-change").Play)
            .Event(0, root.AddEffect(Effects.Burst(Go), y: 4).Play));
        waiting.GoTo(changed, When.True("Passed"));
        root.Add<SFCollisionNotifier>().TriggerEnterHandler = other => animator.SetBool("Passed", other.Owner.Tag == PlonTag);
    });
}
