namespace Plon.Game;

/// <summary>A control point of a terrain shape, with the outline styles of the segment that starts at it.</summary>
/// <param name="position">In the shape's local space.</param>
/// <param name="left">The handle toward the previous point, as an offset.</param>
/// <param name="right">The handle toward the next point, as an offset.</param>
public sealed class SFSplinePoint(Vector3 position, Vector3 left, Vector3 right, bool isCorner) : ICopiedWithOwner
{
    public Vector3 Pos = position;
    public EPointType PointType = isCorner ? EPointType.Corner : EPointType.Smooth;
    public bool IsSegmentSelected;
    public bool IsPointSelected;

    // One entry for each style; any of these may be shorter than the style set.
    public bool[] Styles = [];
    public float[] Scales = [];
    public float[] Offsets = [];
    public float[] UOffsets = [];

    private Vector3 _leftPos = left;
    private Vector3 _rightPos = right;

    public SFSplinePoint()
        : this(Vector3.Zero, -Vector3.UnitX, Vector3.UnitX, isCorner: false)
    {
    }

    public Vector3 LeftPos
    {
        get => Pos + _leftPos;
        set => _leftPos = value - Pos;
    }

    public Vector3 RightPos
    {
        get => Pos + _rightPos;
        set => _rightPos = value - Pos;
    }

    public bool GetStyle(int style) => Read(Styles, style, false);

    public float GetScale(int style) => Read(Scales, style, 1f);

    public float GetOffset(int style) => Read(Offsets, style, 0f);

    public float GetUOffset(int style) => Read(UOffsets, style, 1f);

    public void SetStyle(int style, bool on) => Write(ref Styles, style, on);

    public void SetScale(int style, float scale) => Write(ref Scales, style, scale);

    public void SetOffset(int style, float offset) => Write(ref Offsets, style, offset);

    public void SetUOffset(int style, float factor) => Write(ref UOffsets, style, factor);

    private static T Read<T>(T[] values, int style, T fallback) => style < values.Length ? values[style] : fallback;

    private static void Write<T>(ref T[] values, int style, T value)
    {
        if (values.Length <= style)
        {
            Array.Resize(ref values, style + 1);
        }

        values[style] = value;
    }
}
