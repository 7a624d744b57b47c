namespace Plon.Engine;

/// <summary>A value that glides through evenly spaced points, written <c>200>800>300</c>.</summary>
internal sealed class Sweep(params float[] points)
{
    /// <summary>The value at a progress from 0 to 1. Positive values glide by ratio, as pitch is heard.</summary>
    public float At(float progress)
    {
        float position = progress * (points.Length - 1);
        if (position >= points.Length - 1)
        {
            return points[^1];
        }

        int index = (int)position;
        float from = points[index];
        float to = points[index + 1];
        return from > 0 && to > 0 ? from * MathF.Pow(to / from, position - index) : float.Lerp(from, to, position - index);
    }
}
