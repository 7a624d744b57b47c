namespace Plon.Game;

/// <summary>Makes an enemy, a prop or a vehicle fall apart into pieces that tumble out of the level.</summary>
public static class Wreckage
{
    private const float Lifetime = 5;

    // The pieces fall through the floor, so they are painted behind the ground and drift away from the camera: they sink
    // out of sight into the rock instead of being drawn over it.
    public const string BehindTheGroundLayer = "Props";
    public const int BehindTheGroundOrder = 100;

    /// <summary>Throws the pieces, removes the other parts, freezes the pose, and clears everything away a little later.</summary>
    public static void BreakUp(SceneObject whole, SceneObject[] pieces, SceneObject[] vanishing)
    {
        foreach (SceneObject piece in pieces.Where(piece => piece.Exists()))
        {
            Throw(piece);
            piece.Destroy(Lifetime);
        }

        foreach (SceneObject part in vanishing.Where(part => part.Exists()))
        {
            part.Destroy();
        }

        whole.Get<Animator>()?.DestroyNow();
        whole.Destroy(Lifetime);
    }

    public static void Throw(SceneObject piece)
    {
        piece.Get<Collider>()?.Destroy();
        piece.SetParent(null);
        PaintBehindTheGround(piece);
        var velocity = new Vector2(Rng.Range(-7f, 7f), Rng.Range(1f, 10f));
        float spin = Rng.Range(-360f, 360f);
        if (piece.Get<Body>() is { } body)
        {
            body.Velocity = velocity;
            body.AngularVelocity = spin;
            return;
        }

        Debris debris = piece.GetOrAdd<Debris>();
        debris.Velocity = velocity.WithZ(Rng.Range(0f, 2f));
        debris.AngularVelocity = new Vector3(0, 0, spin);
        if (piece.Get<SpriteView>() is { } view)
        {
            debris.CenterOfMass = view.Bounds.Center - piece.Position;
        }
    }

    public static void PaintBehindTheGround(SceneObject piece)
    {
        foreach (Drawable view in piece.GetAllInChildren<Drawable>(includeInactive: true))
        {
            (view.SortingLayer, view.SortingOrder) = (BehindTheGroundLayer, BehindTheGroundOrder);
        }
    }
}
