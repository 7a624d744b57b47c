using System.Runtime.CompilerServices;

namespace Plon.Engine;

/// <summary>The bones that move one vertex: up to four, each with its share.</summary>
[InlineArray(Slots)]
public struct BoneWeight
{
    public const int Slots = 4;

    private (int Bone, float Weight) _first;

    /// <summary>Ties the vertex wholly to one bone.</summary>
    public BoneWeight(int bone)
    {
        _first = (bone, 1);
    }
}
