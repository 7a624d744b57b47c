namespace Plon.Game;

/// <summary>Pushes the bodies and mounts in its zone, always or depending on how a handle is turned.</summary>
public sealed class SFForceField : Component
{
    public Vector2 Force = Vector2.UnitY;

    /// <summary>Pushes along the field's own up direction, with the sum of the parts of <see cref="Force"/>.</summary>
    public bool LocalForce;

    /// <summary>Pushes bodies only while <see cref="Rotated"/>.</summary>
    public bool ObjRotation;

    /// <summary>The field starts on, with its handle just short of a full turn, and turning the handle stops it.</summary>
    public bool Active;
    public SceneObject? RotatedObject;
    public ParticleEmitter[] Particles = [];
    public LayerMask LayerMask;
    public double angle;
    public bool Rotated;

    public bool IsPushing => !ObjRotation || Rotated;

    protected override void OnFrame()
    {
        if (!ObjRotation || !RotatedObject.Exists())
        {
            return;
        }

        Rotated = Active ? RotatedObject.Angle > 359 : RotatedObject.Angle is > 0 and < 350;
        foreach (var effect in Particles)
        {
            effect.Emitting = Rotated;
        }
    }

    protected override void OnTriggerEnter(Collider other) => Push(other.Owner);

    protected override void OnTriggerStay(Collider other) => Push(other.Owner);

    private static void PushBodies(SceneObject root, Vector2 push)
    {
        root.Get<Body>()?.AddForce(push);
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Active)
            {
                PushBodies(root.Children[i], push);
            }
        }
    }

    private void Push(SceneObject visitor)
    {
        if (!LayerMask.Contains(visitor.Layer))
        {
            return;
        }

        var push = LocalForce ? Owner.Up.XY * (Force.X + Force.Y) : Force;
        if (visitor.GetInParents<SFMount>() is { } mount)
        {
            mount.ExternalForce = push;
        }
        else if (IsPushing)
        {
            PushBodies(visitor, push);
        }
    }
}
