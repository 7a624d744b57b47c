namespace Plon.Game;

// Grabbing, moving and turning the selection. Presses are timed on real time, since the editor stands at time scale 0.
public sealed partial class SFSelectionGizmo
{
    /// <summary>A press must stay this long, and this still, inside the box before it grabs.</summary>
    public const float HoldToGrab = 0.25f;
    public const float DriftShareOfHeight = 0.02f;

    /// <summary>Turns snap to steps of this many degrees.</summary>
    public const float SnapDegrees = 15;

    /// <summary>How far the right mouse button turns the selection for each world unit it is dragged.</summary>
    public const float DegreesPerUnit = -8;

    private readonly List<(Quaternion Rotation, Vector3 Position)> _startRotations = [];
    private bool _moving;
    private bool _rotating;
    private Vector3 _lastPos;
    private Vector3 _lastDir;
    private Vector3 _rotationCenter;
    private float _pressStartTime = -1;
    private Vector2 _pressPos;
    private bool _pressed;
    private bool _cancelPress;
    private float _startRot;

    /// <summary>The frame's input; false while a two-finger turn keeps the pointer from the editor.</summary>
    public bool CheckInput()
    {
        if (!IsRunning || _selection.Count == 0 || ScaleGizmo?.ScaledTransform is not null)
        {
            return true;
        }

        if (SFPlonEditor.TouchCount == 0)
        {
            (_pressStartTime, _pressed, _cancelPress) = (-1, false, false);
        }

        if (Input.WasReleased(MouseButton.Right))
        {
            _moving = false;
        }

        if (SFPlonEditor.TouchCount == 1)
        {
            HandleOnePointer(ToWorld(SFPlonEditor.TouchPos));
        }
        else
        {
            _moving = false;
        }

        var touches = Input.Touches;
        if (touches.Length != 2)
        {
            _rotating = false;
            return true;
        }

        return !Turn(ToWorld(touches[0].Position), ToWorld(touches[1].Position));
    }

    private void HandleOnePointer(Vector3 world)
    {
        if (_bounds.Contains(world))
        {
            if (_pressStartTime < 0)
            {
                (_pressStartTime, _pressPos) = (Clock.RealTime, SFPlonEditor.TouchPos);
            }

            if (!_pressed && Vector2.Distance(_pressPos, SFPlonEditor.TouchPos) > DriftShareOfHeight * Screen.Height)
            {
                _cancelPress = true;
            }

            if (!_cancelPress && Clock.RealTime - _pressStartTime > HoldToGrab)
            {
                _pressed = true;
            }

            if (_pressed && !_moving)
            {
                (_moving, _lastPos) = (true, world);
                _selection.ForEach(selected => _startRot = selected.Euler.Z);
            }
        }

        if (!_moving)
        {
            return;
        }

        if (Input.IsHeld(MouseButton.Right))
        {
            // Measured from the grab point, so that snapping never accumulates.
            float turn = (world.X - _lastPos.X) * DegreesPerUnit;
            turn = _snap ? MathF.Truncate(turn / SnapDegrees) * SnapDegrees : turn;
            foreach (var selected in _selection)
            {
                var euler = selected.Euler;
                selected.Euler = new Vector3(euler.X, euler.Y, _startRot + turn);
            }

            SFPlonGlobals.Modified = true;
        }
        else
        {
            var delta = world - _lastPos;
            delta = new Vector3(LockXToggle is { IsOn: false } ? 0 : delta.X, LockYToggle is { IsOn: false } ? 0 : delta.Y, delta.Z);
            foreach (var selected in _selection)
            {
                selected.Position += delta;
                OnObjectMovedAction?.Invoke(selected);
                SFPlonGlobals.Modified = true;
            }

            _lastPos = world;
        }

        UpdateGizmo();
    }

    // A second finger on a grabbed box turns the selection about the box's centre, always from the pose at the start.
    private bool Turn(Vector3 first, Vector3 second)
    {
        var dir = Vector3.Normalize(second - first);
        if (!_rotating && _pressed)
        {
            (_rotating, _lastDir, _rotationCenter) = (true, dir, _bounds.Center);
            _startRotations.Clear();
            _startRotations.AddRange(_selection.Select(selected => (selected.Rotation, selected.Position)));
        }

        if (!_rotating)
        {
            return false;
        }

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(dir, _lastDir), -1, 1)));
        angle = _snap ? MathF.Truncate(angle / SnapDegrees) * SnapDegrees : angle;
        float sign = -Vector3.Cross(dir, _lastDir).Z >= 0 ? 1 : -1;
        for (int i = 0; i < _selection.Count && i < _startRotations.Count; i++)
        {
            var selected = _selection[i];
            (selected.Rotation, selected.Position) = _startRotations[i];
            selected.RotateAround(_rotationCenter, Vector3.UnitZ, sign * angle);
        }

        SFPlonGlobals.Modified = true;
        UpdateGizmo();
        return true;
    }

    // On the plane through the box's centre.
    private Vector3 ToWorld(Vector2 screenPoint) =>
        Camera.Main is { } camera
            ? camera.ScreenToWorld(new Vector3(screenPoint, _bounds.Center.Z - camera.Owner.Position.Z))
            : new Vector3(screenPoint, _bounds.Center.Z);
}
