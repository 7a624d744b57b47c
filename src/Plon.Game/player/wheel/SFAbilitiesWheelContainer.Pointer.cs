namespace Plon.Game;

// Turning the wheel by pointer: a press, a drag and a release, on the wheel itself or on one of its slots.
public sealed partial class SFAbilitiesWheelContainer : IPointerDown, IPointerDrag, IPointerUp
{
    private const int NoSlot = -1;

    // A tap may nudge the wheel this far and still count as a tap on its slot.
    private const float TapTolerance = 9;
    private const float HalfSlot = SlotDegrees / 2;

    private bool _dragging;
    private bool _realDragging;
    private float _startAngle;
    private bool _snapToNearestSlot;
    private int _abilityClicked = NoSlot;
    private int _previousWheelRotation;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_usable)
        {
            // A press on the wheel itself is no tap on a slot, whatever an earlier press left behind.
            _abilityClicked = NoSlot;
            OnWheelClicked(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_usable)
        {
            OnWheelDragged(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_usable)
        {
            OnWheelReleased();
        }
    }

    private void OnAbilityClicked(PointerEvent pointer, SFAbilityTypes type)
    {
        if (_usable)
        {
            _abilityClicked = (int)type;
            OnWheelClicked(pointer);
        }
    }

    private void OnAbilityDragged(PointerEvent pointer, SFAbilityTypes type)
    {
        if (_usable)
        {
            OnWheelDragged(pointer);
        }
    }

    private void OnAbilityReleased(PointerEvent pointer, SFAbilityTypes type)
    {
        if (!_usable)
        {
            return;
        }

        // Resetting an ability is not offered in this game: nothing answers the request.
        if (_realSelectedAbility is { } selected && selected.Type == type && !_realDragging
            && _selectedAbility is { } current && !_snapToNearestSlot)
        {
            SFEventDelegator.Broadcast(SFEventTypes.AbilityResetRequest, current.Type);
        }

        OnWheelReleased();
    }

    private void OnWheelClicked(PointerEvent pointer)
    {
        if (_wheelLocked)
        {
            return;
        }

        WheelAudioSource?.Volume = 1;
        _previousWheelRotation = (int)WheelAngle;
        _startAngle = PointerAngle(pointer) - WheelAngle;
        _dragging = true;
        _snapToNearestSlot = false;
    }

    private void OnWheelDragged(PointerEvent pointer)
    {
        if (_wheelLocked)
        {
            return;
        }

        _realSelectedAbility = null;
        _realDragging = true;
        Owner.LocalAngle = PointerAngle(pointer) - _startAngle;
        CenterPlonContainer?.LocalAngle = -Owner.LocalAngle;
    }

    private void OnWheelReleased()
    {
        if (_wheelLocked)
        {
            return;
        }

        _snapToNearestSlot = true;
        _dragging = false;
        _realSelectedAbility = null;
        float z = WheelAngle;
        if (_abilityClicked == NoSlot || TurnedSincePress() > TapTolerance || SlotOf((SFAbilityTypes)_abilityClicked) is not { } tapped)
        {
            float remainder = z % SlotDegrees;
            int slots = (int)z / (int)SlotDegrees;
            float rest = SlotDegrees * (remainder > HalfSlot ? slots + 1 : slots);
            _targetRotation = rest;
            _centerTargetRotation = -rest;
            _selectedAbility = SlotAt(rest);
        }
        else
        {
            _selectedAbility = tapped;
            _targetRotation = AngleOf(_abilities.IndexOf(tapped));
        }

        // The tap is used up either way; kept, it would steer the release after the next drag.
        _abilityClicked = NoSlot;
    }

    /// <summary>How far the wheel turned since the press, the short way round, so that 358° to 2° is 4°.</summary>
    private float TurnedSincePress() => MathF.Abs(Maths.DeltaAngle(_previousWheelRotation, (int)WheelAngle));

    /// <summary>The pointer's direction from the wheel's centre, counter-clockwise from the right, 0 to 360.</summary>
    private float PointerAngle(PointerEvent pointer)
    {
        Vector2 offset = pointer.Position - WheelCentreOnScreen();
        float angle = Maths.AngleBetween(Vector2.UnitX, offset);
        return offset.Y < 0 ? 360 - angle : angle;
    }

    private Vector2 WheelCentreOnScreen()
    {
        Vector3 centre = Owner.Position;
        return UICamera.Exists() ? UICamera.WorldToScreen(centre).XY : Owner.Require<UiRect>().LocalToScreen(Vector2.Zero);
    }
}
