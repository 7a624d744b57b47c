namespace Plon.Engine;

/// <summary>A value over time, through keys in rising order of time. It holds its end values outside them.</summary>
public sealed class Curve(Easing easing, params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    /// <summary>A curve that eases into and out of every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.InOut, keys);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = easing(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
                return float.Lerp(keys[i - 1].Value, keys[i].Value, t);
            }
        }

        return keys[^1].Value;
    }
}
