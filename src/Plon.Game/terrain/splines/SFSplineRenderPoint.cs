namespace Plon.Game;

/// <summary>One sample of a terrain shape's outline.</summary>
public sealed class SFSplineRenderPoint : ICopiedWithOwner
{
    /// <summary>The index of the control point whose segment the sample lies on.</summary>
    public int Segment;

    /// <summary>The curve parameter within the segment.</summary>
    public float Alpha;

    public Vector3 Pos;

    /// <summary>Of unit length, to the left of the direction of travel.</summary>
    public Vector3 Normal;

    public static SFSplineRenderPoint Lerp(SFSplineRenderPoint from, SFSplineRenderPoint to, float amount)
    {
        amount = Math.Clamp(amount, 0, 1);
        return new SFSplineRenderPoint
        {
            Segment = from.Segment,
            Alpha = float.Lerp(from.Alpha, to.Alpha, amount),
            Pos = Vector3.Lerp(from.Pos, to.Pos, amount),
            Normal = Vector3.Lerp(from.Normal, to.Normal, amount).Normalized,
        };
    }

    /// <summary>The unit normal of a direction of travel.</summary>
    public static Vector3 NormalOf(Vector3 direction) => new Vector3(-direction.Y, direction.X, 0).Normalized;
}
