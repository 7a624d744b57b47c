using static Plon.Content.MachineParts;

namespace Plon.Content;

/// <summary>
/// A wheel on a standpipe. The Plon turns it by rolling through the handle that hangs from it, and it stays turned.
/// </summary>
public static class Valves
{
    /// <summary>A valve switches an object's child of this name, if it has one, in place of the whole object.</summary>
    public const string SwitchedPart = "flow";

    private const float HubHeight = 3.6f;
    private const float HandleLength = 2.1f;

    /// <summary>Just short of a full turn: the one angle that valves and force fields of both kinds take as untouched.</summary>
    private const float RestAngle = 359.5f;

    public static Template Valve { get; } = new("valve", root =>
    {
        root.AddSprite("machines/valve-pipe", 0, HubHeight, layer: Sorting.Props);
        var wheel = root.AddChild("wheel", 0, HubHeight);
        wheel.LocalAngle = RestAngle;
        wheel.AddSprite("machines/valve-wheel");
        wheel.Add(new CircleCollider { Radius = 0.55f, Offset = new Vector2(0, -HandleLength), Material = new PhysicsMaterial(0) });
        wheel.Add(new Body { Mass = 3, GravityScale = 0, AngularDrag = 2, CenterOfMass = Vector2.Zero });
        wheel.Add(new HingeJoint { Limits = new AngleLimits(-120, 120) });

        var steam = root.AddEffect(Effects.Smoke(Air.WithAlpha(0.35f)), y: HubHeight + 0.6f);
        steam.SortingLayer = Sorting.Props;
        var opened = root.AddChild("opened", 0, HubHeight);
        opened.AddLamp(Go, 0, 0, order: 1, scale: 1.2f);
        opened.PlaySoundOnSpawn("machine/valve");
        opened.Active = false;
        wheel.Add(new SFValve { SwitchedObjects = [opened], ParticleSystems = [steam] });
    });

    /// <summary>Makes turning a valve start something, or stop it.</summary>
    public static void Connect(SFValve valve, SceneObject target, bool stops)
    {
        if (target.Get<SFForceField>() is { } field)
        {
            (field.ObjRotation, field.RotatedObject, field.Active, field.Rotated) = (true, valve.Owner, stops, stops);
            return;
        }

        var part = target.FindChild(SwitchedPart) ?? target;
        var switched = stops ? valve.Owner.AddChild("shut-off") : part;
        switched.Active = false;
        if (stops)
        {
            switched.Add(new ShutOff { Target = part });
        }

        valve.SwitchedObjects = [.. valve.SwitchedObjects, switched];
    }

    /// <summary>A valve can only switch things on, so to stop one it switches this on instead.</summary>
    private sealed class ShutOff : Component
    {
        public SceneObject Target = null!;

        protected override void OnEnabled() => Target.Active = false;
    }
}
