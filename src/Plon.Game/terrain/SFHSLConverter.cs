/*
 * HSL2RGB works out the largest and smallest channel from lightness and saturation, then lets the
 * hue decide which channel gets which. RGB2HSL and RGB2HSL2 go the other way by separate formulas.
 * Both give grey a hue and saturation of 0, and neither reads alpha.
 */
namespace Plon.Game;

/// <summary>Converts between hue, saturation and lightness and red, green and blue, all in 0..1.</summary>
public static class SFHSLConverter
{
    public static Color HSL2RGB(double hue, double saturation, double lightness)
    {
        // Chosen so that the mean of max and min is the lightness: lightness 0.25 with saturation
        // 1 gives max 0.5 and min 0.
        double max = lightness <= 0.5 ? lightness * (1 + saturation) : lightness + saturation - lightness * saturation;
        if (max <= 0)
        {
            return Opaque(lightness, lightness, lightness);
        }

        // The colour circle closes: hue 1 is red again.
        double turn = hue == 1 ? 0 : 6 * hue;
        // Hue 0.25 gives turn 1.5, so sextant 1, half travelled. At full saturation and lightness
        // 0.5 that is (0.5, 1, 0).
        int sextant = (int)turn;
        double min = 2 * lightness - max;
        double travelled = (max - min) * (turn - sextant);
        double rising = min + travelled;
        double falling = max - travelled;
        return sextant switch
        {
            0 => Opaque(max, rising, min),
            1 => Opaque(falling, max, min),
            2 => Opaque(min, max, rising),
            3 => Opaque(min, falling, max),
            4 => Opaque(rising, min, max),
            5 => Opaque(max, min, falling),
            _ => Opaque(lightness, lightness, lightness),
        };
    }

    /// <summary>In double precision; pure red has hue 1.</summary>
    public static void RGB2HSL(Color color, out double hue, out double saturation, out double lightness)
    {
        (double r, double g, double b) = (color.R, color.G, color.B);
        double max = Math.Max(r, Math.Max(g, b));
        double min = Math.Min(r, Math.Min(g, b));
        double range = max - min;
        (hue, saturation, lightness) = (0, 0, (min + max) / 2);
        if (lightness <= 0 || range <= 0)
        {
            return;
        }

        // The divisor is the widest range this lightness allows, which keeps saturation within
        // 0..1.
        saturation = range / (lightness <= 0.5 ? max + min : 2 - max - min);
        (double redGap, double greenGap, double blueGap) = ((max - r) / range, (max - g) / range, (max - b) / range);
        // Each gap is 0 for the largest channel and 1 for the smallest, and hue is counted in
        // sixths until the end. Pure red has blueGap 1, so 5 + 1 = 6 becomes hue 1. Exact
        // comparison works because max and min are copies of channels.
        if (r == max)
        {
            hue = g == min ? 5 + blueGap : 1 - greenGap;
        }
        else if (g == max)
        {
            hue = b == min ? 1 + redGap : 3 - blueGap;
        }
        else
        {
            hue = r == min ? 3 + greenGap : 5 - redGap;
        }

        hue /= 6;
    }

    /// <summary>In single precision; pure red has hue 0.</summary>
    public static void RGB2HSL2(Color color, out float hue, out float saturation, out float lightness)
    {
        (float r, float g, float b) = (color.R, color.G, color.B);
        float max = Math.Max(r, Math.Max(g, b));
        float min = Math.Min(r, Math.Min(g, b));
        float range = max - min;
        (hue, saturation, lightness) = (0, 0, (max + min) / 2);
        if (range == 0)
        {
            return;
        }

        saturation = range / (1 - Math.Abs(2 * lightness - 1));
        float sector = g == max ? (b - r) / range + 2 : b == max ? (r - g) / range + 4 : (g - b) / range;
        // Taking off the floor wraps negative sectors: (1, 0, 0.5) has sector -0.5 and ends at hue
        // 0.917.
        hue = sector / 6 - MathF.Floor(sector / 6);
    }

    private static Color Opaque(double r, double g, double b) => new((float)r, (float)g, (float)b, 1);
}
