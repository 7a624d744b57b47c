namespace Plon.Game;

// The body's picture: a fan whose hub follows the centre object and whose rim follows the balls.
public sealed partial class SFPlon
{
    /// <summary>How far the rim lies beyond the centres of the balls.</summary>
    public float SkinnedMeshOffset = 0.1f;

    /// <summary>How many degrees of the rim each ball carries.</summary>
    public float AngleOffset = 20;

    public SkinnedMeshView meshRenderer => Owner.GetOrAdd<SkinnedMeshView>();

    private void CreateGeometry()
    {
        CenterObject.Position = _avgPos;
        int rimCount = 2 * NumBalls;
        var mesh = new Mesh
        {
            Vertices = new Vector3[1 + rimCount],
            Uvs = new Vector2[1 + rimCount],
            BoneWeights = new BoneWeight[1 + rimCount],
            BindPoses = [Matrix4x4.Identity, .. SkinBalls.Select(bone => SkinnedMeshView.BindPose(bone, Owner))],
            Triangles = [.. Enumerable.Range(0, NumBalls).SelectMany(FanTriangles)],
        };
        mesh.Uvs[0] = new Vector2(0.5f);
        mesh.BoneWeights[0] = new BoneWeight(0);
        for (int i = 0; i < rimCount; i++)
        {
            int ball = i / 2;
            Vector2 outward = Maths.Direction(RestAngle(ball) + (i % 2 - 0.5f) * AngleOffset);
            mesh.Vertices[1 + i] = (outward * (Radius + SkinnedMeshOffset)).WithZ(0);
            mesh.Uvs[1 + i] = (outward + Vector2.One) / 2;
            mesh.BoneWeights[1 + i] = new BoneWeight(1 + ball);
        }

        mesh.RecalculateBounds();
        meshRenderer.Mesh = mesh;
        meshRenderer.Bones = [CenterObject, .. SkinBalls];
        meshRenderer.Material = PlonMaterial;
    }

    private int[] FanTriangles(int ball) => [0, 2 * ball + 1, 2 * ball + 2, 0, 2 * NextBall(ball) + 1, 2 * ball + 2];
}
