namespace Plon.Engine;

/// <summary>Everyday game arithmetic. Angles are in degrees, and every Lerp clamps its fraction to 0..1.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, this tolerates a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>−1 for a negative value, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + Sign(target - value) * maxStep;

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float maxStep) =>
        MoveTowards(value.WithZ(0), target.WithZ(0), maxStep).XY;

    public static Vector3 MoveTowards(Vector3 value, Vector3 target, float maxStep) =>
        Vector3.Distance(value, target) <= maxStep ? target : value + (target - value).Normalized * maxStep;

    /// <summary>The value wrapped into 0..length, also when it is negative.</summary>
    public static float Repeat(float value, float length) =>
        length == 0 ? 0 : Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest turn from one angle to another, from −180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The unit vector at an angle anticlockwise from +x.</summary>
    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * DegToRad), MathF.Sin(degrees * DegToRad));

    /// <summary>The unsigned angle between two directions; 0 if either is zero.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) => MathF.Abs(MathF.Atan2(a.Cross(b), Vector2.Dot(a, b))) * RadToDeg;

    /// <summary>Follows a target like a critically damped spring, arriving in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float? delta = null)
    {
        var elapsed = delta ?? Clock.Delta;
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * elapsed;
        var decay = MathF.Exp(-stiffness * elapsed);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 SmoothDamp(Vector2 value, Vector2 target, ref Vector2 velocity, float smoothTime, float? delta = null) => new(
        SmoothDamp(value.X, target.X, ref velocity.X, smoothTime, delta),
        SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime, delta));

    public static Vector3 SmoothDamp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float? delta = null) => new(
        SmoothDamp(value.X, target.X, ref velocity.X, smoothTime, delta),
        SmoothDamp(value.Y, target.Y, ref velocity.Y, smoothTime, delta),
        SmoothDamp(value.Z, target.Z, ref velocity.Z, smoothTime, delta));
}
