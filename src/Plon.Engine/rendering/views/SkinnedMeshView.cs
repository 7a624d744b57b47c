namespace Plon.Engine;

/// <summary>Shows a mesh whose vertices follow bones. A vertex that no bone moves stays with the object.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>
    /// For a mesh that is a closed fan, with its hub first and then its rim in order. Above 0, the rim is drawn as a smooth curve
    /// of this many pieces for each of its edges, so that a few bones can carry a round outline.
    /// </summary>
    public int FanSmoothing { get; set; }

    public override Bounds Bounds => Mesh is { Vertices.Length: > 0 } ? Mesh.BoxAround(Place(Mesh)) : base.Bounds;

    /// <summary>The bind pose under which a mesh on the owner keeps its shape while the bone stays where it is now.</summary>
    public static Matrix4x4 BindPose(SceneObject bone, SceneObject owner) =>
        Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 toBone) ? owner.LocalToWorld * toBone : Matrix4x4.Identity;

    protected internal override void Draw(Batcher batch, Camera camera)
    {
        if (FanSmoothing <= 0 || Mesh is not { Vertices.Length: > 3 } mesh)
        {
            base.Draw(batch, camera);
            return;
        }

        Span<Vector3> placed = Place(mesh);
        var hub = new Vertex(placed[0], mesh.Uvs[0], Color.White);
        Vertex previous = RimPoint(placed[1..], mesh.Uvs, 0);
        batch.Use(Material, null, PropertiesIfAny, mayUseAtlas: false);
        for (int piece = 1; piece <= (placed.Length - 1) * FanSmoothing; piece++)
        {
            Vertex next = RimPoint(placed[1..], mesh.Uvs, piece);
            batch.AddPlaced([hub, previous, next]);
            previous = next;
        }
    }

    private protected override Span<Vector3> Place(Mesh mesh)
    {
        Span<Vector3> placed = base.Place(mesh);
        Span<Matrix4x4> poses = stackalloc Matrix4x4[Math.Min(Bones.Length, mesh.BindPoses.Length)];
        for (int bone = 0; bone < poses.Length; bone++)
        {
            poses[bone] = Bones[bone].Exists() ? mesh.BindPoses[bone] * Bones[bone].LocalToWorld : Owner.LocalToWorld;
        }

        for (int i = 0; i < Math.Min(placed.Length, mesh.BoneWeights.Length); i++)
        {
            Vector3 pull = Vector3.Zero;
            foreach ((int bone, float weight) in mesh.BoneWeights[i])
            {
                if (weight != 0 && bone < poses.Length)
                {
                    pull += (Vector3.Transform(mesh.Vertices[i], poses[bone]) - placed[i]) * weight;
                }
            }

            placed[i] += pull;
        }

        return placed;
    }

    // A cubic B-spline over the rim, each point first evened out with its neighbours so that single bones raise no bumps.
    // The curve runs a little inside the rim, and carries the very edge of the picture.
    private Vertex RimPoint(ReadOnlySpan<Vector3> rim, ReadOnlySpan<Vector2> uvs, int piece)
    {
        float t = (float)(piece % FanSmoothing) / FanSmoothing;
        float u = 1 - t;
        ReadOnlySpan<float> weights = [u * u * u, 4 - 3 * t * t * (2 - t), 4 - 3 * u * u * (2 - u), t * t * t];
        (Vector3 position, Vector2 outward) = (default, default);
        for (int i = 0; i < weights.Length; i++)
        {
            int index = (piece / FanSmoothing + i) % rim.Length;
            Vector3 evened = (rim[(index + rim.Length - 1) % rim.Length] + 2 * rim[index] + rim[(index + 1) % rim.Length]) / 4;
            position += evened * (weights[i] / 6);
            outward += (uvs[1 + index] - uvs[0]) * weights[i];
        }

        return new Vertex(position, uvs[0] + outward.Normalized * Vector2.Distance(uvs[0], uvs[1]), Color.White);
    }
}
