/*
 * Stores its curves end to end in one array: curve k uses points 3k to 3k + 3, so neighbours share
 * an end point. For n curves that takes 3n + 1 points and n + 1 modes, sizes that Reset sets up
 * and AddCurve keeps in step. Lookups go through Locate, while edits end in EnforceMode, which
 * readjusts the opposite handle. In a loop the first and last joints act as one, with equal points
 * and modes. Writing to the arrays directly skips all this.
 */
namespace Plon.Game;

/// <summary>A chain of cubic curves in its object's space, looked up by a parameter from 0 to 1 over the whole chain.</summary>
public sealed class SFBezierSpline : Component
{
    /// <summary>The first point, then two handles and an end point for each curve.</summary>
    public Vector3[] points = [];

    /// <summary>One mode for each joint, shared with its two handles.</summary>
    public SFBezierControlPointMode[] modes = [];

    public bool loop;
    public bool singlePoint;

    public int CurveCount => (points.Length - 1) / 3;

    public int ControlPointCount => points.Length;

    public bool SinglePoint
    {
        get => singlePoint;
        set => singlePoint = value;
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (loop)
            {
                modes[^1] = modes[0];
                // Storing the first point over itself moves no handle, but CarryHandles copies it
                // to the last point, which closes the chain. This needs loop to be set already.
                SetControlPoint(0, points[0]);
            }
        }
    }

    public Vector3 GetPoint(float t)
    {
        (int i, float along) = Locate(t);
        return Owner.ToWorld(SFBezier.GetPoint(points[i], points[i + 1], points[i + 2], points[i + 3], along));
    }

    public Vector3 GetVelocity(float t)
    {
        (int i, float along) = Locate(t);
        Vector3 derivative = SFBezier.GetFirstDerivative(points[i], points[i + 1], points[i + 2], points[i + 3], along);
        // A derivative is a direction, so the object's position is taken off again after the
        // conversion.
        return Owner.ToWorld(derivative) - Owner.Position;
    }

    public Vector3 GetDirection(float t) => GetVelocity(t).Normalized;

    public Vector3 GetControlPoint(int index) => points[index];

    public void SetControlPoint(int index, Vector3 point)
    {
        if (index % 3 == 0)
        {
            // Must run before the point is overwritten, because the shift is measured from its old
            // value.
            CarryHandles(index, point);
        }

        points[index] = point;
        EnforceMode(index);
    }

    public SFBezierControlPointMode GetControlPointMode(int index) => modes[JointOf(index)];

    public void SetControlPointMode(int index, SFBezierControlPointMode mode)
    {
        int joint = JointOf(index);
        modes[joint] = mode;
        if (loop && IsEndJoint(joint))
        {
            modes[0] = mode;
            modes[^1] = mode;
        }

        EnforceMode(index);
    }

    public void AddCurve()
    {
        Vector3 last = points[^1];
        points = [.. points, last + Vector3.UnitX, last + 2 * Vector3.UnitX, last + 3 * Vector3.UnitX];
        modes = [.. modes, modes[^1]];
        // This is the old last point, now an inner joint, so its mode begins to shape the new
        // curve's first handle.
        EnforceMode(points.Length - 4);
        if (loop)
        {
            points[^1] = points[0];
            modes[^1] = modes[0];
            EnforceMode(0);
        }
    }

    public void Reset()
    {
        points = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        modes = [SFBezierControlPointMode.Free, SFBezierControlPointMode.Free];
    }

    /// <summary>
    /// Points 2, 3 and 4 all give joint 1: the handle before, the joint itself and the handle
    /// after.
    /// </summary>
    private static int JointOf(int index) => (index + 1) / 3;

    private bool IsEndJoint(int joint) => joint == 0 || joint == modes.Length - 1;

    private (int FirstPoint, float Along) Locate(float t)
    {
        if (t >= 1)
        {
            // The end belongs to the last curve at 1; the sum below would point one curve too far.
            return (points.Length - 4, 1);
        }

        float scaled = Math.Max(t, 0) * CurveCount;
        int curve = (int)scaled;
        // With two curves, t 0.75 scales to 1.5, giving first point 3 and 0.5 along.
        return (3 * curve, scaled - curve);
    }

    private void CarryHandles(int index, Vector3 point)
    {
        Vector3 change = point - points[index];
        if (loop && IsEndJoint(JointOf(index)))
        {
            points[1] += change;
            points[^2] += change;
            points[0] = point;
            points[^1] = point;
            return;
        }

        if (index > 0)
        {
            points[index - 1] += change;
        }

        if (index + 1 < points.Length)
        {
            points[index + 1] += change;
        }
    }

    private void EnforceMode(int index)
    {
        int joint = JointOf(index);
        // An open chain's end joints have a single handle, so there is nothing to match.
        if (modes[joint] == SFBezierControlPointMode.Free || (!loop && IsEndJoint(joint)))
        {
            return;
        }

        int middle = 3 * joint;
        // At the seam of a loop the neighbour is found at the other end of the array, skipping the
        // duplicate end point.
        int before = middle > 0 ? middle - 1 : points.Length - 2;
        int after = middle + 1 < points.Length ? middle + 1 : 1;
        (int kept, int enforced) = index <= middle ? (before, after) : (after, before);
        Vector3 tangent = points[middle] - points[kept];
        if (modes[joint] == SFBezierControlPointMode.Aligned)
        {
            // Aligned keeps the enforced handle's own length and changes only its direction;
            // Mirrored takes over the kept handle's length too.
            tangent = tangent.Normalized * Vector3.Distance(points[middle], points[enforced]);
        }

        points[enforced] = points[middle] + tangent;
    }
}
