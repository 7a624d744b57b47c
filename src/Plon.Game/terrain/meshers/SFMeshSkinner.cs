/*
 * Turns an object's plain mesh view into a skinned one whose vertices follow the polygons that
 * enclose them. ApplySkin swaps the view and binds a copy of the mesh, calling Weigh once for each
 * vertex. OnStart then disables the polygons for play.
 */
namespace Plon.Game;

/// <summary>Binds the vertices of its object's mesh to bones, each drawn as a polygon collider around what it moves.</summary>
public sealed class SFMeshSkinner : Component
{
    public PolygonCollider[] Bones = [];
    public float[] BoneInfluences = [];
    public float Falloff = 0.5f;

    private const int BonesPerVertex = 4;
    private const int LoggedSlots = 2;

    public void ApplySkin()
    {
        MeshView? plain = Array.Find(Owner.GetAll<MeshView>(), static view => view is not SkinnedMeshView);
        SkinnedMeshView skinned = Owner.Get<SkinnedMeshView>() ?? Owner.Add(new SkinnedMeshView { Mesh = plain?.Mesh });
        plain?.DestroyNow();
        if (skinned.Mesh?.Copy() is not { } mesh)
        {
            return;
        }

        // Weights, bind poses and bones share the index into Bones, so all three must come from
        // the same array in the same order.
        mesh.BoneWeights = [.. mesh.Vertices.Select(Weigh)];
        mesh.BindPoses = Array.ConvertAll(Bones, bone => SkinnedMeshView.BindPose(bone.Owner, Owner));
        skinned.Bones = Array.ConvertAll(Bones, static bone => bone.Owner);
        skinned.Mesh = mesh;
    }

    protected override void OnStart()
    {
        foreach (PolygonCollider bone in Bones.Where(static bone => bone.Exists()))
        {
            bone.Enabled = false;
        }
    }

    private BoneWeight Weigh(Vector3 vertex, int index)
    {
        var holders = new List<SFPair<float, int>>();
        for (int bone = 0; bone < Bones.Length; bone++)
        {
            // The test is made in world X and Y, so the polygons must lie over the mesh when the
            // skin is applied.
            if (Bones[bone].Contains(Owner.ToWorld(vertex).XY))
            {
                SFDebug.Log($"assigning vertex {index} to bone {bone}");
                holders.Add(new SFPair<float, int>(1, bone));
            }
        }

        holders.Sort(new SFComparerFloatInt());
        holders.Reverse();
        // Each holder counts 1, so three holders get 1/3 each, and five leave four with 1/4.
        // Without holders the loop below does not run, so the zero sum divides nothing.
        float sum = holders.Take(BonesPerVertex).Sum(static holder => holder.First);
        var weights = new BoneWeight();
        for (int slot = 0; slot < Math.Min(holders.Count, BonesPerVertex); slot++)
        {
            float weight = holders[slot].First / sum;
            weights[slot] = (holders[slot].Second, weight);
            if (slot < LoggedSlots)
            {
                SFDebug.Log($"vertex {index} weight{slot} = {weight}");
            }
        }

        return weights;
    }
}
