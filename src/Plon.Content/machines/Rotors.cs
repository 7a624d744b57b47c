/*
 * Builds turning machinery in two families. Spinner and Rotator share AddRotor, which gives the
 * root a kinematic Body and a solid shape, and differ in the component that turns it. SeeSaw and
 * Flap instead hang a part with mass on a hinge through AddPivot, so that gravity and contact move
 * it within limits. Bars come from AddBar in both families, while Cog is only a picture that
 * spins.
 */
using static Plon.Content.MachineParts;

namespace Plon.Content;

public enum RotorShape
{
    /// <summary>
    /// One bar right through the centre, reaching the radius both ways.
    /// </summary>
    Bar,
    Cross,

    /// <summary>One arm, pointing right.</summary>
    Arm,

    /// <summary>Two arms, pointing right and up.</summary>
    Corner,
    Gear,
}

/// <summary>Solid things that turn about the origin: steadily, by steps, or under the Plon's weight.</summary>
public static class Rotors
{
    private const float BarThickness = 1;
    /// <summary>
    /// The radius at which the gear and cog pictures are drawn at scale 1, so a radius of 2 gives a
    /// scale of about 0.67.
    /// </summary>
    private const float GearArtRadius = 3;

    public static Template Spinner(RotorShape shape = RotorShape.Cross, float radius = 4) => new("spinner", root =>
    {
        AddRotor(root, shape, radius);
        root.AddLoop("machine/spinner", 0.5f);
        root.Add(new SFSpinner { speed = -25 });
    });

    /// <summary>
    /// Turns in quarter steps. A bar shows each step by lying crosswise to where it was, whereas a
    /// cross looks the same at every stop.
    /// </summary>
    public static Template Rotator(RotorShape shape = RotorShape.Bar, float radius = 4) => new("rotator", root =>
    {
        AddRotor(root, shape, radius);
        root.AddLoop("machine/rotator", playsByItself: false);
        root.Add<SFPlaySoundOnRotation>();
        root.Add<SFButtonTriggerTarget>();
        root.Add(new SFRotator { AngleStep = 90, Duration = 1.2f });
    });

    /// <summary>A cog in the background that touches nothing.</summary>
    public static Template Cog(float radius = 2) => new("cog", root =>
    {
        root.AddSprite("machines/cog", order: -8, layer: Sorting.Props, scale: radius / GearArtRadius);
        root.Add(new spin { speed = 20 });
    });

    /// <summary>A plank that tips up to an angle either way, and levels itself when it is let go.</summary>
    public static Template SeeSaw(float width = 10, float tilt = 20) => new("see-saw", root =>
    {
        root.AddSprite("machines/fulcrum", layer: Sorting.Props);
        var plank = root.AddChild("plank");
        plank.AddDeck(new Vector2(width, DeckThickness)).Material = new PhysicsMaterial(1);
        // The centre of mass lies below the pivot, which is what levels the plank. At the pivot or
        // above it, gravity would no longer bring it back.
        plank.Add(new Body { Mass = 20, GravityScale = PropGravity, AngularDrag = 3, CenterOfMass = new Vector2(0, -0.8f) });
        AddPivot(plank, new AngleLimits(-tilt, tilt));
    });

    /// <summary>A flap that hangs from the origin and swings aside when it is pushed.</summary>
    public static Template Flap(float length = 4) => new("flap", root =>
    {
        var flap = root.AddChild("flap");
        // The bar runs down from the pivot, so a length of 4 puts its middle at -2. The
        // frictionless material replaces the one that AddBar sets.
        AddBar(flap, 0, length, -90).Material = new PhysicsMaterial(0);
        flap.Add(new Body { Mass = 1.5f, GravityScale = PropGravity, AngularDrag = 2 });
        AddPivot(flap, new AngleLimits(-100, 100));
    });

    /// <summary>
    /// The hinge has no offset, so the part turns about its own origin. Both callers add the Body
    /// first.
    /// </summary>
    private static void AddPivot(SceneObject part, AngleLimits limits)
    {
        part.AddSprite("machines/hub", order: 2, scale: 0.75f);
        part.Add(new HingeJoint { Limits = limits });
        part.Add<SFHingeWaker>();
        part.AddCreak("machine/hinge");
    }

    private static void AddRotor(SceneObject root, RotorShape shape, float radius)
    {
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.AddSprite("machines/hub", order: 2, scale: shape == RotorShape.Gear ? radius / GearArtRadius : 1.2f);
        if (shape == RotorShape.Gear)
        {
            root.AddSprite("machines/gear", layer: Sorting.Props, scale: radius / GearArtRadius);
            root.Add(new CircleCollider { Radius = radius * 0.96f, Material = new PhysicsMaterial(1.5f) });
            return;
        }

        // Arms start half a thickness behind the centre. In a corner, both bars then cover the
        // same square around the origin and meet in a full outer corner without a notch.
        var from = shape is RotorShape.Bar or RotorShape.Cross ? -radius : -BarThickness / 2;
        AddBar(root, from, radius, 0);
        if (shape is RotorShape.Cross or RotorShape.Corner)
        {
            AddBar(root, from, radius, 90);
        }
    }

    /// <summary>
    /// Lays a bar between two distances from the parent's origin along an angle. From -0.5 to 4
    /// gives a length of 4.5 with its middle 1.75 out. The picture is 0.04 larger each way than the
    /// collider.
    /// </summary>
    private static BoxCollider AddBar(SceneObject parent, float from, float to, float angle)
    {
        var middle = Maths.Direction(angle) * (from + to) / 2;
        var size = new Vector2(to - from, BarThickness);
        var bar = parent.AddTiled("machines/bar", size + new Vector2(0.04f), middle.X, middle.Y).Owner;
        bar.LocalAngle = angle;
        return bar.Add(new BoxCollider { Size = size, Material = new PhysicsMaterial(1) });
    }
}
