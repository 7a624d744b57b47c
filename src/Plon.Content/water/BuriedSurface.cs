namespace Plon.Content;

/// <summary>
/// Finds where a pool's surface runs inside the rock, as it does in a room flooded to its ceiling or where the box is wider
/// than the open water at its top, so that the veil can fade in from below there instead of drawing the surface line.
/// </summary>
internal static class BuriedSurface
{
    /// <summary>How far above the box's top to look: amid the waves, which roll up to about half a unit above it.</summary>
    private const float WaveMiddle = 0.2f;

    private static readonly Color Open = Color.White;
    private static readonly Color Buried = Color.White.WithAlpha(0);

    /// <summary>The veil's mesh: the body's own moving vertices, each coloured by whether the surface above it is open.</summary>
    public static Mesh VeilOver(Mesh body, SceneObject pool, Rect box)
    {
        float surface = box.Max.Y + WaveMiddle;
        var line = Rect.FromCorners(new Vector2(box.X, surface), new Vector2(box.Max.X, surface)).Inflated(0.01f);
        List<Collider> ground = Scenes.FindAll<Collider>().FindAll(collider => IsStillGround(collider) && collider.Bounds.Rect.Overlaps(line));
        // The rows of a column share their x, and each point costs a walk round the rock's whole outline.
        var buried = new Dictionary<float, bool>();
        bool IsBuried(Vector3 vertex)
        {
            float x = pool.ToWorld(vertex.XY).X;
            return buried.TryGetValue(x, out bool known) ? known : buried[x] = ground.Exists(rock => rock.Contains(new Vector2(x, surface)));
        }

        return new Mesh
        {
            Name = body.Name + " veil",
            Vertices = body.Vertices,
            Uvs = body.Uvs,
            Submeshes = body.Submeshes,
            Colors = Array.ConvertAll(body.Vertices, vertex => IsBuried(vertex) ? Buried : Open),
        };
    }

    // Only what stands still: whatever moves through the surface would leave its mark behind.
    private static bool IsStillGround(Collider collider) =>
        collider.IsRunning && !collider.IsTrigger && Layers.Ground.Contains(collider.Owner.Layer)
        && collider.Body is null or { Kind: BodyKind.Static };
}
