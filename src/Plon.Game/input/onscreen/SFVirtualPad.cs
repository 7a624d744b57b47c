/*
 * Turns action presses and finger drags into one vertical value and moves the stick picture to
 * match. CheckActionInput steps axis by whole units, while CheckTouchInput sets it straight from
 * the finger's height; both also set Delta, which MoveStick follows. Fingers come from SFFingers,
 * so the left mouse button can drag too. The list of used fingers must already hold those of the
 * buttons when CheckTouchInput runs, or a finger on a button could drag the pad as well.
 */
namespace Plon.Game;

/// <summary>The HUD's vertical switch for the Plon's stiffness: stepped by the up and down actions, or dragged.</summary>
public sealed class SFVirtualPad : Component
{
    private const int NoFinger = -1;
    private const float StickX = 0.34f;
    private const float HeightPerStickTravel = 2.6f;
    private const float StickFollowRate = 20;
    private const float StickScaleAtBottom = 0.63f;
    private const float StickScaleAtTop = 0.48f;
    private const float LineWidth = 0.1f;
    private const float LineDepth = -0.5f;

    private static readonly Vector2 CatchAreaScale = new(2, 1.5f);

    /// <summary>The value that others read: y runs from -1 (soft) to 1 (hard).</summary>
    public Vector2 axis;

    /// <summary>Where the stick is shown: y snaps to -1, 0 or 1 while no finger drags.</summary>
    public Vector2 Delta;

    /// <summary>How many pixels above or below the pad a finger must be for the full value.</summary>
    public float Radius = 0.1f;

    public SceneObject? stick;

    /// <summary>Only the drag line needs it, which the HUD does not draw.</summary>
    public Camera? Camera;

    /// <summary>
    /// The one finger that owns the drag; others are turned away until it lifts or leaves the catch
    /// area.
    /// </summary>
    private int _fingerId = NoFinger;
    private Vector2 _startPos;
    private Vector2 _endPos;
    private LineView? _lineRenderer;
    private UiRect? _rectTransform;
    private bool _ignoreInput;
    /// <summary>
    /// Whether the action was active at the last check, so that holding it counts as a single step.
    /// </summary>
    private bool lockedUp;
    private bool lockedDown;

    public void SetIgnoreInputState(bool ignore) => _ignoreInput = ignore;

    public void CheckActionInput()
    {
        if (_ignoreInput || SFInputManager.InstanceIfAlive is not { } input)
        {
            return;
        }

        // Up and down that start together cancel out. If a drag left axis.Y at 0.4, a step up
        // gives 1.4, clamped to 1, and a step down gives -0.6, which Delta shows as -1.
        int step = Step(input, SFControlGameAction.MoveUp, ref lockedUp) - Step(input, SFControlGameAction.MoveDown, ref lockedDown);
        axis.Y = Maths.Clamp(axis.Y + step, -1, 1);
        Delta.Y = Snap(axis.Y);
    }

    /// <param name="usedFingers">The fingers taken by the buttons; the pad adds its own.</param>
    public void CheckTouchInput(List<int> usedFingers)
    {
        if (_ignoreInput || !Owner.IsActiveInScene || (_rectTransform ??= Owner.Get<UiRect>()) is not { } area)
        {
            return;
        }

        bool touched = false;
        for (int i = 0; i < SFFingers.Count; i++)
        {
            Touch touch = SFFingers.At(i);
            touched |= !usedFingers.Contains(touch.FingerId) && TryDrag(touch, area);
        }

        MoveStick(area);
        if (touched)
        {
            usedFingers.Add(_fingerId);
        }
        else
        {
            _fingerId = NoFinger;
            // Only Delta snaps when the drag ends; axis keeps the height the finger left it at.
            Delta.Y = Snap(Delta.Y);
            _endPos = _startPos;
        }
    }

    public void UpdateLineRenderer()
    {
        if (_lineRenderer.Exists() && Camera.Exists())
        {
            Vector3 InWorld(Vector2 point) => Camera.ScreenToWorld(point.WithZ(-Camera.Owner.Position.Z)) with { Z = LineDepth };
            _lineRenderer.Width = LineWidth;
            _lineRenderer.WorldSpace = true;
            _lineRenderer.Points = [InWorld(_startPos), InWorld(_endPos)];
        }
    }

    protected override void OnStart()
    {
        _lineRenderer = Owner.Get<LineView>();
        _rectTransform = Owner.Get<UiRect>();
        axis = Delta = new Vector2(StickX, 0);
    }

    /// <summary>
    /// Rounds a value from -1 to 1. Adding 1.5 keeps the sum positive, so the cast rounds down:
    /// -0.6 becomes 0.9, then 0, then -1, while 0.5 becomes 2, then 1.
    /// </summary>
    private static float Snap(float value) => (int)(value + 1.5) - 1;

    private static int Step(SFInputManager input, SFControlGameAction action, ref bool wasActive)
    {
        bool active = input.ExecuteAction(action) > 0;
        int step = active && !wasActive ? 1 : 0;
        wasActive = active;
        return step;
    }

    private bool TryDrag(Touch touch, UiRect area)
    {
        Rect rect = area.Rect;
        // The area grows from the Min corner only, towards larger x and y.
        Rect catchArea = Rect.FromCorners(rect.Min, rect.Min + rect.Size * CatchAreaScale);
        if (!catchArea.Contains(area.ScreenToLocal(touch.Position)) || (_fingerId != NoFinger && _fingerId != touch.FingerId))
        {
            return false;
        }

        if (_fingerId == NoFinger)
        {
            _startPos = touch.Position;
            _fingerId = touch.FingerId;
        }

        // Measured from the rectangle's local origin, not from where the drag began: with a Radius
        // of 50, a finger 25 pixels above it gives 0.5.
        float height = touch.Position.Y - area.LocalToScreen(Vector2.Zero).Y;
        axis = Delta = new Vector2(StickX, Maths.Clamp(height / Radius, -1, 1));
        _endPos = _startPos + (touch.Position - _startPos).ClampLength(rect.Height * Radius);
        return true;
    }

    private void MoveStick(UiRect area)
    {
        if (stick.Exists())
        {
            // With an area 260 high, a Delta.Y of 1 puts the target at 100. The stick covers a
            // share of the remaining way each frame, about a third at 60 frames a second.
            Vector2 target = Delta * area.Height / HeightPerStickTravel;
            stick.LocalPosition = Maths.Lerp(stick.LocalPosition.XY, target, Clock.Delta * StickFollowRate).WithZ(0);
            // Delta.Y is mapped to 0 to 1, so the stick shrinks as it rises, with 0.555 in the
            // middle.
            stick.LocalScale = new Vector3(Maths.Lerp(StickScaleAtBottom, StickScaleAtTop, Delta.Y * 0.5f + 0.5f));
        }
    }
}
