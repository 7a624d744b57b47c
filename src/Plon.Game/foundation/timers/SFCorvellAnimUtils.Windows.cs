/*
 * Builds window and fade animations as chains of lazy steps, which do nothing until a routine runs
 * the returned sequence. Steps follow one another, except those handed to StartRoutine, directly
 * or through Beside, which run alongside. AddBackdrop and CloseWindow share the backdrop only
 * through its name under the window's parent.
 */
namespace Plon.Game;

// The routines for screen fades and windows.
public sealed partial class SFCorvellAnimUtils
{
    private const string BackdropName = "black";
    private const float BackdropAlpha = 0.7f;
    private const float WindowOvershoot = 1.1f;

    public static IEnumerable<Wait> ShowWindow(SceneObject window, bool withBackdrop) =>
        Do(() => window.Active = true)
            .Concat(Do(withBackdrop ? () => AddBackdrop(window) : null))
            .Concat(Interpolate(0.15f, t => SetScale(window, WindowOvershoot * t)))
            .Concat(Interpolate(0.05f, t => SetScale(window, Maths.Lerp(WindowOvershoot, 1, t))));

    public static IEnumerable<Wait> CloseWindow(SceneObject window, float scale, bool destroyBackdrop)
    {
        // Looked up when the method is called, not when the steps run. Without a backdrop, its
        // fading and destruction are left out.
        var backdrop = window.Parent?.FindChild(BackdropName)?.Get<Image>();
        return (backdrop == null ? [] : Beside(Interpolate(0.15f, t => backdrop.Alpha = BackdropAlpha * t, reversed: true)))
            .Concat(Interpolate(0.15f, t => SetScale(window, scale * t), reversed: true))
            .Concat(Do(destroyBackdrop ? () => backdrop?.Owner.Destroy() : null))
            .Concat(Do(() => window.Active = false));
    }

    public IEnumerable<Wait> FadeScreen(Image fader, Action action, float duration, bool fadeIn) =>
        Fade(fader, duration, reversed: false)
            .Concat(Do(action))
            .Concat(fadeIn ? Fade(fader, duration, reversed: true).Concat(Do(() => fader.Owner.Active = false)) : []);

    /// <summary>
    /// With fadeOut the fade runs backwards and leaves the fader inactive; the action comes after
    /// that.
    /// </summary>
    public IEnumerable<Wait> FadeScreenInOut(Image fader, bool fadeOut, Action? action, float duration) =>
        Fade(fader, duration, reversed: fadeOut).Concat(Do(() => fader.Owner.Active = !fadeOut)).Concat(Do(action));

    /// <summary>
    /// The square root makes the change fastest at the start: at t = 0.25 alpha is already 0.5 and
    /// the scale 0.75.
    /// </summary>
    private static IEnumerable<Wait> Fade(Image fader, float duration, bool reversed) => Interpolate(
        duration,
        t =>
        {
            fader.Owner.Active = true;
            fader.Alpha = 1 - MathF.Sqrt(t);
            SetScale(fader.Owner, Maths.Lerp(1, 0.5f, MathF.Sqrt(t)));
        },
        reversed);

    private static void AddBackdrop(SceneObject window)
    {
        var backdrop = new SceneObject(BackdropName, window.Parent) { SiblingIndex = window.SiblingIndex };
        var image = backdrop.Add(new Image { Color = Color.Clear });
        image.Area.Stretch();
        // Its 0.2 seconds match the window's 0.15 of growth plus 0.05 of settling.
        GetInstance().StartRoutine(Interpolate(0.2f, t => image.Alpha = BackdropAlpha * t));
    }

    private static void SetScale(SceneObject target, float scale) => target.LocalScale = new Vector3(scale, scale, 1);
}
