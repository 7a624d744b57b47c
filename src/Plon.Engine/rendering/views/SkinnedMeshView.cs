namespace Plon.Engine;

/// <summary>Shows a mesh whose vertices follow bones. A vertex that no bone moves stays with the object.</summary>
public sealed class SkinnedMeshView : MeshView
{
    public SceneObject[] Bones { get; set; } = [];

    public override Bounds Bounds => Mesh is { Vertices.Length: > 0 } ? Mesh.BoxAround(Place(Mesh)) : base.Bounds;

    /// <summary>The bind pose under which a mesh on the owner keeps its shape while the bone stays where it is now.</summary>
    public static Matrix4x4 BindPose(SceneObject bone, SceneObject owner) =>
        Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 toBone) ? owner.LocalToWorld * toBone : Matrix4x4.Identity;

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
}
