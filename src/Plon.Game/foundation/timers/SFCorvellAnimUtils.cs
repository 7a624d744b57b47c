namespace Plon.Game;

/// <summary>A kit of routines that animate objects on real time. Its instance, and what runs on it, ends with the scene.</summary>
public sealed partial class SFCorvellAnimUtils : Component
{
    private const float QuarterTurn = 1.57f;

    private static SFCorvellAnimUtils? _instance;

    public static SFCorvellAnimUtils GetInstance() =>
        _instance = _instance.OrNull() ?? new SceneObject("").Add<SFCorvellAnimUtils>();

    /// <summary>Hands the action a value that runs from 0 to exactly 1, or back, once a frame.</summary>
    public static IEnumerable<Wait> Interpolate(float duration, Action<float> action, bool reversed = false)
    {
        for (var start = Clock.RealTime; Clock.RealTime - start < duration;)
        {
            var t = (Clock.RealTime - start) / duration;
            action(reversed ? 1 - t : t);
            yield return Wait.Frame;
        }

        action(reversed ? 0 : 1);
    }

    public static IEnumerable<Wait> WaitForSeconds(float seconds) => Interpolate(seconds, static _ => { });

    public static IEnumerable<Wait> Overshoot(float duration, Action<float> action)
    {
        const float Stiffness = 0.1f;
        const float Lifetimes = 150;
        var (x, velocity) = (0f, 1 / duration);
        for (var start = Clock.RealTime; Clock.RealTime - start < Lifetimes * duration;)
        {
            velocity += (1 - x) * Stiffness * Clock.Delta;
            x += velocity * Clock.Delta;
            action(x);
            yield return Wait.Frame;
        }
    }

    public void ExecuteDelayed(Action action, float delay) => StartRoutine(WaitForSeconds(delay).Concat(Do(action)));

    public IEnumerable<Wait> SquishSquash(SceneObject target, float amount, float duration)
    {
        var scale = target.LocalScale;
        void Stretch(float t) => target.LocalScale = scale + new Vector3(0, t * t * amount, 0);
        void Widen(float t) => target.LocalScale = scale + new Vector3(t * t * amount * 0.2f, 0, 0);

        return Interpolate(0.3f * duration, Stretch)
            .Concat(Beside(Interpolate(0.15f * duration, Stretch, reversed: true)))
            .Concat(Interpolate(0.3f * duration, Widen))
            .Concat(Interpolate(0.15f * duration, Widen, reversed: true));
    }

    /// <summary>Swaps two objects as if they were the faces of a turning card.</summary>
    public IEnumerable<Wait> HideAndShow(SceneObject hidden, SceneObject shown) =>
        Interpolate(0.1f, t => hidden.LocalScale = new Vector3(MathF.Cos(QuarterTurn * t), Maths.Lerp(1, 0.9f, t * t), 1))
            .Concat(Do(() => hidden.Active = false))
            .Concat(Interpolate(0.1f, t =>
            {
                shown.Active = true;
                shown.LocalScale = new Vector3(MathF.Sin(QuarterTurn * t), Maths.Lerp(0.9f, 1, t * t), 1);
            }));

    /// <summary>A step of no length, for joining actions into a sequence of routines.</summary>
    private static IEnumerable<Wait> Do(Action? action)
    {
        action?.Invoke();
        yield break;
    }

    private static IEnumerable<Wait> Beside(IEnumerable<Wait> steps) => Do(() => GetInstance().StartRoutine(steps));
}
