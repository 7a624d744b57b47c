namespace Plon.Game;

// The pointer of the current frame, which every editor tool reads instead of the devices, and the controller's own
// share of it: reference picking, dragging out of the palette, the long press, taps, pan and zoom.
public sealed partial class SFPlonEditor
{
    public const float LongPressSeconds = 0.4f;
    public const float TapSeconds = 0.2f;
    public const float LongPressDrift = 10;

    /// <summary>How far right of the pointer the play-from-here button appears, in pixels.</summary>
    public const float PlayFromHereOffset = 40;
    public const float NearestZoom = -10;
    public const float FarthestZoom = -240;

    /// <summary>Spreading two fingers this many pixels moves the camera a unit nearer.</summary>
    public const float PinchPixelsPerUnit = 20;
    public const float WheelStep = 2;

    /// <summary>Placed objects dragged over shapes stand this much in front of them.</summary>
    public const float InFront = 0.05f;

    // Flat sprites have no depth; a point at their depth is taken as on them within this much.
    private const float DepthTolerance = 0.01f;
    private const float NoDepthLimit = -1000000;
    private const float FarthestDepth = 1000000;

    private Vector2 _touchStart;
    private Vector3 _touchStartCameraPos;
    private float _touchStartMagnitude;
    private float _touchStartTime;
    private Vector2 _touchStartPos;
    private SceneObject? _draggedObject;
    private bool _dragValid;
    private SFTouchState _touchState;
    private Camera? _affectedCamera;
    private Vector3 _playFromHerePos;
    private bool _backHeld;

    public enum SFTouchState
    {
        Idle = 0,
        PanAndZoom = 1,
        Moving = 2,
    }

    /// <summary>The number of touches; 1 when a mouse button stands in for one.</summary>
    public static int TouchCount { get; private set; }

    /// <summary>In pixels from the bottom left; zero when nothing is down.</summary>
    public static Vector2 TouchPos { get; private set; }

    public static TouchPhase TouchPhase { get; private set; } = TouchPhase.Stationary;

    // A click whose press and release fall in one frame shows only its end; it still starts a press there.
    private static bool _beganAndEnded;

    /// <summary>The object being carried out of the palette, if any.</summary>
    public SceneObject? DraggedObject => _draggedObject;

    /// <summary>Where the last long press pointed, in the world.</summary>
    public Vector3 PlayFromHerePos => _playFromHerePos;

    /// <summary>The world point under a screen point on the plane z = 0.</summary>
    public static Vector3 ScreenToWorld(Vector2 screenPoint, Camera? camera = null)
    {
        camera ??= Camera.Main;
        return camera is null ? new Vector3(screenPoint, 0) : camera.ScreenToWorld(new Vector3(screenPoint, -camera.Owner.Position.Z));
    }

    /// <summary>Takes the first touch, or the left mouse button, or else the right one.</summary>
    public static void ReadPointer()
    {
        var touches = Input.Touches;
        (TouchCount, TouchPos, TouchPhase, _beganAndEnded) = (touches.Length, Vector2.Zero, TouchPhase.Stationary, false);
        if (touches.Length > 0)
        {
            (TouchPhase, TouchPos) = (touches[0].Phase, touches[0].Position);
            return;
        }

        foreach (var button in new[] { MouseButton.Left, MouseButton.Right })
        {
            if (Input.IsHeld(button) || Input.WasReleased(button))
            {
                (TouchCount, TouchPos) = (1, Input.MousePosition);
                TouchPhase = Input.WasReleased(button) ? TouchPhase.Ended : Input.WasPressed(button) ? TouchPhase.Began : TouchPhase.Moved;
                _beganAndEnded = Input.WasReleased(button) && Input.WasPressed(button);
                return;
            }
        }
    }

    /// <summary>For tests and tools that stand in for the devices.</summary>
    public static void SetPointer(int count, Vector2 position, TouchPhase phase) =>
        (TouchCount, TouchPos, TouchPhase, _beganAndEnded) = (count, position, phase, false);

    /// <summary>Whether a placed object covers a screen point, tested at the object's own depth.</summary>
    public static bool CheckObjectPoint(SceneObject? placed, Vector2 screenPoint, Camera? camera)
    {
        camera ??= Camera.Main;
        if (placed is null || camera is null)
        {
            return false;
        }

        var world = camera.ScreenToWorld(new Vector3(screenPoint, placed.Position.Z - camera.Owner.Position.Z));
        return CheckObjectPoint(placed, world);
    }

    /// <summary>Whether a placed object covers a world point. Group members count only while they may be picked singly.</summary>
    public static bool CheckObjectPoint(SceneObject? placed, Vector3 worldPoint)
    {
        if (!placed.Exists())
        {
            return false;
        }

        if (placed.Parent?.GetInParents<SFEditorGroup>(includeInactive: true) is not null && !_groupSelectionToggled)
        {
            return false;
        }

        if (placed.Get<SFSpline>() is not null)
        {
            return placed.Get<PolygonCollider>() is { } area && area.Contains(worldPoint.XY);
        }

        bool skipGlows = placed.GetInChildren<SFEditorObject>() is { IgnoreAdditive: true };
        foreach (var view in placed.GetAllInChildren<Drawable>())
        {
            if (skipGlows && view is SpriteView && view.Material.Blend == BlendMode.Additive)
            {
                continue;
            }

            var box = view.Bounds;
            var deep = new Bounds(box.Min - new Vector3(0, 0, DepthTolerance), box.Max + new Vector3(0, 0, DepthTolerance));
            if (deep.Contains(worldPoint))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The palette's width: 0 hides it, 1 shows a fifth of the screen, 2 half.</summary>
    public void SetExpandState(int state)
    {
        _expandState = state;
        SetPaletteEdge(state switch
        {
            0 => 1f,
            1 => 0.8f,
            _ => 0.5f,
        });
    }

    /// <summary>The palette made a copy of a template: the pointer carries it, and the palette slides away.</summary>
    public void OnPrefabDragStarted(SceneObject made)
    {
        _draggedObject = made;
        SFTimerManager.GetInstance().AddTimer(SlideDelay, SlidePaletteAway, useRealTime: true);
    }

    private const float SlideDelay = 0.4f;
    private const float SlideTime = 0.3f;
    private const float HalfEdge = 0.5f;
    private int _expandState = 1;
    private int _oldExpandState;

    private void SlidePaletteAway()
    {
        if (!this.Exists())
        {
            return;
        }

        SFTimerManager.GetInstance().AddAnimator(HalfEdge, 1, SlideTime, useRealTime: true, handler: edge =>
        {
            if (!this.Exists())
            {
                return;
            }

            SetPaletteEdge(edge, showPalette: true);
            if (edge >= 1)
            {
                ObjectToggleButton?.IsOn = false;
            }
        });
    }

    private void SetPaletteEdge(float edge, bool? showPalette = null)
    {
        if (PrefabSpace is not { } palette)
        {
            return;
        }

        palette.Size = edge;
        if (palette.PrefabCamera is { } camera)
        {
            camera.Viewport = new Rect(edge, 0, 1 - edge, 1);
            camera.Enabled = showPalette ?? edge < 1;
        }

        palette.SetVisible(showPalette ?? edge < 1);
    }

    private bool BackPressed()
    {
        bool held = SFInputManager.InstanceIfAlive?.ExecuteAction(SFControlGameAction.BackDeselect) > 0;
        bool pressed = held && !_backHeld;
        _backHeld = held;
        return pressed;
    }

    private void RunInputChain()
    {
        if (SFTouchBlocker.IsTouchBlocked()
            || (OutlinePainter is { } outlines && outlines.Owner.IsActiveInScene && !outlines.CheckInput())
            || (OrbsPainter is { } orbs && orbs.Owner.IsActiveInScene && !orbs.CheckInput())
            || (PrefabSpace is { } palette && palette.Owner.IsActiveInScene && !palette.UpdateInput())
            || (_draggedObject is null && SelectionGizmo is { } gizmo && gizmo.Owner.IsActiveInScene && !gizmo.CheckInput()))
        {
            return;
        }

        CheckInput();
    }

    private void CheckInput()
    {
        if (TouchCount == 1 && SelectionGizmo is { ReferenceToggle.IsOn: true } gizmo && gizmo.ReferenceToggle.Exists())
        {
            PickReference(gizmo);
            return;
        }

        if (TouchCount == 1 && _draggedObject.Exists())
        {
            FollowDrag(_draggedObject);
        }

        bool painting = FingerPainter?.Owner.Parent is { IsActiveInScene: true };
        if (TouchCount == 1 && !painting && HandlePress())
        {
            return;
        }

        if (TouchCount == 2 && !PinchPanAndZoom())
        {
            return;
        }

        if (TouchCount == 0)
        {
            ReleasePointer();
        }

        HandleMouse();
    }

    private void PickReference(SFSelectionGizmo gizmo)
    {
        var property = gizmo.ReferenceVariable;
        foreach (var placed in _sceneObjects)
        {
            if (CheckObjectPoint(placed, TouchPos, WorldCamera) && (property?.IsValidReferenceMethod is not { } valid || valid(placed)))
            {
                property?.SetValueMethod(placed);
                break;
            }
        }

        gizmo.UpdateSelectionPanel();
    }

    private void FollowDrag(SceneObject dragged)
    {
        _dragValid = PrefabSpace is null || TouchPos.X < PrefabSpace.Size * Screen.Width;
        float depth = Selection.LastOrDefault(selected => selected.Exists() && selected.Get<SFSpline>() is not null) is { } shape
            ? shape.Position.Z - InFront
            : 0;
        var camera = _dragValid ? WorldCamera : PrefabSpace?.PrefabCamera;
        camera ??= Camera.Main;
        if (camera is not null)
        {
            dragged.Position = camera.ScreenToWorld(new Vector3(TouchPos, depth - camera.Owner.Position.Z));
        }
    }

    /// <summary>One pointer: the start of a press, the long press and the tap. True when the frame's handling ends.</summary>
    private bool HandlePress()
    {
        if (TouchPhase == TouchPhase.Began || _beganAndEnded)
        {
            (_touchStartTime, _touchStartPos) = (Clock.RealTime, TouchPos);
            PlayFromHereButton?.Active = false;
        }

        if (IsLongPress())
        {
            _playFromHerePos = ScreenToWorld(TouchPos);
            ShowPlayFromHereButton();
            return true;
        }

        if (TouchPhase == TouchPhase.Ended && Clock.RealTime - _touchStartTime < TapSeconds)
        {
            Tap();
        }

        return false;
    }

    private void ShowPlayFromHereButton()
    {
        if (PlayFromHereButton is not { } button)
        {
            return;
        }

        button.Active = true;
        if (button.Get<UiRect>() is { } area && button.Parent?.Get<UiRect>() is { } room)
        {
            var at = room.ScreenToLocal(TouchPos + new Vector2(PlayFromHereOffset, 0));
            area.Pin(Anchor.Center, at + new Vector2(area.Size.X / 2, 0));
        }
    }

    // A press that the palette took began before this handling saw it, so a carried object never counts as held still.
    private bool IsLongPress() =>
        _touchStartTime > 0
        && _draggedObject is null
        && Clock.RealTime - _touchStartTime > LongPressSeconds
        && PlayFromHereButton is { Active: false }
        && !(SelectionGizmo?.IsPressed() ?? false)
        && Vector2.Distance(TouchPos, _touchStartPos) < LongPressDrift
        && !(RectGizmo?.CanEdit ?? false)
        && SelectionGizmo?.ScaleGizmo?.ScaledTransform is null;

    /// <summary>Picks the nearest object behind the deepest selected one under the pointer, or the frontmost.</summary>
    private void Tap()
    {
        float depthLimit = NoDepthLimit;
        foreach (var selected in Selection.Where(selected => CheckObjectPoint(selected, TouchPos, WorldCamera)))
        {
            depthLimit = selected.Position.Z;
        }

        SceneObject? candidate = null;
        float best = FarthestDepth;
        foreach (var placed in _sceneObjects)
        {
            if (!placed.Exists() || placed.GetInChildren<SFEditorObject>() is not { } editable || placed.Position.Z <= depthLimit || editable.IsFrozen())
            {
                continue;
            }

            if (placed.Position.Z < best && CheckObjectPoint(placed, TouchPos, WorldCamera))
            {
                (candidate, best) = (placed, placed.Position.Z);
            }
        }

        ObjectToggleButton?.IsOn = false;
        ClearSelection();
        if (candidate is not null)
        {
            candidate.GetInChildren<SFEditorObject>()!.LastSelectionTime = Clock.RealTime;
            AddToSelection(candidate);
        }
    }

    /// <summary>Two fingers move and zoom the camera under the first. False when the frame's handling ends.</summary>
    private bool PinchPanAndZoom()
    {
        var touches = Input.Touches;
        if (touches.Length < 2)
        {
            return true;
        }

        if (_affectedCamera is null && !PickCamera(touches[0].Position.X))
        {
            return false;
        }

        float magnitude = Vector2.Distance(touches[0].Position, touches[1].Position) / PinchPixelsPerUnit;
        var camera = _affectedCamera!;
        if (_touchState == SFTouchState.Idle)
        {
            (_touchState, _touchStartMagnitude, _touchStart, _touchStartCameraPos) =
                (SFTouchState.PanAndZoom, magnitude, touches[0].Position, camera.Owner.Position);
        }
        else if (_touchState == SFTouchState.PanAndZoom)
        {
            var delta = ScreenToWorld(touches[0].Position, camera) - ScreenToWorld(_touchStart, camera);
            var start = _touchStartCameraPos;
            camera.Owner.Position = new Vector3(
                start.X - delta.X, start.Y - delta.Y, Math.Clamp(start.Z + (magnitude - _touchStartMagnitude), FarthestZoom, NearestZoom));
        }

        return true;
    }

    /// <summary>The palette's camera right of its edge while a board is open, the world's left of it.</summary>
    private bool PickCamera(float x)
    {
        if (PrefabSpace is { } palette && x > palette.Size * Screen.Width)
        {
            if (palette.ActiveCategory is null)
            {
                return false;
            }

            _affectedCamera = palette.PrefabCamera;
            return true;
        }

        _affectedCamera = WorldCamera ?? Camera.Main;
        return _affectedCamera is not null;
    }

    private void ReleasePointer()
    {
        (_affectedCamera, _touchState) = (null, SFTouchState.Idle);
        if (_draggedObject is null)
        {
            return;
        }

        if (_draggedObject.Exists() && _dragValid)
        {
            Place(_draggedObject);
            SFPrefabSpace.UpdateSortingOrder(_draggedObject);
            ObjectToggleButton?.IsOn = false;
            ClearSelection();
            AddToSelection(_draggedObject);
        }
        else
        {
            _draggedObject.Destroy();
        }

        (_draggedObject, _dragValid) = (null, false);
        PrefabSpace?.NotifyDragEnded();
    }

    private void HandleMouse()
    {
        if (_affectedCamera is null && !PickCamera(Input.MousePosition.X))
        {
            return;
        }

        var camera = _affectedCamera!;
        if (Input.IsHeld(MouseButton.Middle))
        {
            if (Input.WasPressed(MouseButton.Middle))
            {
                _touchStart = Input.MousePosition;
            }

            var delta = ScreenToWorld(Input.MousePosition, camera) - ScreenToWorld(_touchStart, camera);
            camera.Owner.Position -= delta;
            _touchStart = Input.MousePosition;
        }

        // A list under the pointer scrolls with the wheel instead.
        if (Input.Wheel != 0 && !IsOverScrollList(Input.MousePosition))
        {
            camera.Owner.Position += new Vector3(0, 0, WheelStep * Input.Wheel);
        }
    }

    private static bool IsOverScrollList(Vector2 point) => Ui.ElementAt(point) is { } element && element.GetInParents<ScrollView>() is not null;
}
