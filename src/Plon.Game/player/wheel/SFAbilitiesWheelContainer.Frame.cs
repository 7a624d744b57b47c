/*
 * Drives the ability wheel frame by frame. OnFrame first takes stick or key turns, then measures
 * where the wheel stands in slots, scales the nearest slot, and goes one of three ways: it follows
 * a drag, turns towards the target angle, or settles. The choice hangs on _dragging and
 * _snapToNearestSlot, which the press and release handlers set; with both false the wheel stays
 * where it is. A stick turn goes through OnWheelReleased just as a tap does, so both share one
 * path to the target.
 */
namespace Plon.Game;

// Each frame: the slot nearest the selection point swells, the wheel snaps to its rest angle, and the turning sound follows.
public sealed partial class SFAbilitiesWheelContainer
{
    private const float NearestScale = 1.3f;
    private const float OtherScale = 0.8f;
    private const float SoundFadeSeconds = 0.2f;
    private const float PitchPerSlot = 15;
    private const float StickDeadZone = 0.1f;
    private const int RestsBeforeLevelsTip = 3;
    private const float AngleTolerance = 0.01f;

    private int _prevAbilityZoom;
    private float _prevAng;

    protected override void OnFrame()
    {
        if (_abilities.Count == 0)
        {
            return;
        }

        if (SFInputManager.Instance.IsNvidiaShield())
        {
            ReadShieldTurns();
        }

        float position = SlotPosition();
        ZoomNearest(position);
        foreach (SceneObject specular in Speculars)
        {
            specular.Angle = 0;
        }

        if (_dragging)
        {
            FollowDrag(position);
        }
        else if (_snapToNearestSlot && !IsAtTarget())
        {
            // A drag can leave the pitch as low as 0, so it goes back to 1 for the turn to the
            // slot.
            WheelAudioSource?.Pitch = 1;
            float step = _turningRate * Clock.Delta;
            Owner.LocalAngle = TurnTowards(Owner.LocalAngle, _targetRotation, step);
            if (CenterPlonContainer is { } centre)
            {
                centre.LocalAngle = TurnTowards(centre.LocalAngle, _centerTargetRotation, step);
            }
        }
        else if (_snapToNearestSlot)
        {
            ComeToRest(position);
        }
    }

    // An angle read back from the pose is never quite the one written.
    private bool IsAtTarget() => MathF.Abs(Maths.DeltaAngle(Owner.LocalAngle, _targetRotation)) < AngleTolerance;

    /// <summary>
    /// Takes the short way round and lands exactly on the target once that is within one step, so
    /// the wheel cannot swing past it. At 80 degrees a second and a frame of 0.02 seconds, a step
    /// is 1.6 degrees.
    /// </summary>
    private static float TurnTowards(float angle, float target, float step)
    {
        float left = Maths.DeltaAngle(angle, target);
        return MathF.Abs(left) <= step ? target : angle + MathF.Sign(left) * step;
    }

    /// <summary>Where the wheel stands in slots: 0 puts the first slot at the selection point.</summary>
    private float SlotPosition()
    {
        // 90° gives 0, and 0° gives -2, which becomes 6. Values above 7.5 drop by 8, so 80° yields
        // about -0.22 instead of 7.78 and rounds to slot 0.
        float position = WheelAngle / SlotDegrees - SlotOffset;
        position += position < 0 ? 8 : 0;
        return position > 7.5f ? position - 8 : position;
    }

    /// <summary>
    /// Adding the count keeps a negative remainder in range, and the remainder folds back positions
    /// past the last slot.
    /// </summary>
    private int NearestIndex(float position) => ((Maths.RoundToInt(position) % _abilities.Count) + _abilities.Count) % _abilities.Count;

    private void ZoomNearest(float position)
    {
        int index = NearestIndex(position);
        // The scale is 1.3 at the selection point and 0.8 halfway between two slots. The latter
        // equals OtherScale, so the swelling passes to the neighbour without a jump.
        float scale = NearestScale - MathF.Abs(position - Maths.RoundToInt(position));
        _abilities[index].Owner.LocalScale = new Vector3(scale, scale, 1);
        if (index != _prevAbilityZoom && _prevAbilityZoom < _abilities.Count)
        {
            _abilities[_prevAbilityZoom].Owner.LocalScale = new Vector3(OtherScale, OtherScale, 1);
        }

        _prevAbilityZoom = index;
    }

    private void FollowDrag(float position)
    {
        if (WheelAudioSource is { IsPlaying: false } sound)
        {
            sound.Play();
        }

        Glow?.Enabled = false;
        Glow2?.Enabled = false;
        float change = MathF.Abs(position - _prevAng);
        // A jump of 0.1 slot or more, such as the wrap from 7.5 to -0.5, leaves the pitch alone. A
        // change of 0.05 aims at a pitch of 0.75; results under 0.2 become 0 and the rest are held
        // at 0.5 or more.
        if (change > 0 && change < 0.1f && WheelAudioSource is { } turning)
        {
            float pitch = Maths.Lerp(turning.Pitch, change * PitchPerSlot, Clock.Delta * 60);
            turning.Pitch = pitch < 0.2f ? 0 : MathF.Max(pitch, 0.5f);
        }

        _snapToNearestSlot = false;
        _prevAng = position;
    }

    private void ComeToRest(float position)
    {
        if (WheelAudioSource is { } turning)
        {
            SFTimerManager.GetInstance().FadeoutAudioSource(turning, SoundFadeSeconds, useRealTime: false);
        }

        WheelAnimator?.SetTrigger("Click");
        WheelAudioSource?.PlayOneShot(SnapSound, 1);
        Color colour = _abilities[NearestIndex(position)].CircleFillImage.Color;
        Glow?.Enabled = true;
        Glow?.Color = colour;
        Glow2?.Enabled = true;
        Glow2?.Color = colour;
        _realDragging = _snapToNearestSlot = false;
        // The release cleared _realSelectedAbility; setting it again marks the slot as resting,
        // which OnAbilityReleased checks.
        _realSelectedAbility = _selectedAbility;
        ShowAbilityStats();
        // Testing for equality shows the tip at the third rest only, until OnEnabled resets the
        // count.
        if (++_numRotates == RestsBeforeLevelsTip)
        {
            SFTutorial.ShowTutorial(
                "TutorialAbilityLevels", _ => SFTutorial.ShowTutorial("TutorialUseCrystal", null, 0.5f), 0.5f);
        }
    }

    private void ReadShieldTurns()
    {
        float across = Input.Axis("Joystick Axis 3");
        float along = Input.Axis("Joystick Axis 4");
        float stick = MathF.Abs(across) > MathF.Abs(along) ? across : along;
        if (stick > StickDeadZone || Input.WasPressed(Key.LeftBracket))
        {
            Turn(-1);
        }
        else if (stick < -StickDeadZone || Input.WasPressed(Key.RightBracket))
        {
            Turn(1);
        }
    }

    /// <summary>Turns one slot on, as a tap on the neighbour would, while the wheel rests.</summary>
    private void Turn(int direction)
    {
        if (_selectedAbility is null || _snapToNearestSlot || !IsAtTarget())
        {
            return;
        }

        // Read before OnWheelReleased, which moves _selectedAbility on to the new slot.
        bool hadFocus = _navigationScreen?.GetCurrentSelectedObject()?.GetTransform().Owner == _selectedAbility.Owner;
        // Recording the present angle makes TurnedSincePress zero, so OnWheelReleased takes its
        // tap branch and aims at the slot chosen below.
        _previousWheelRotation = (int)WheelAngle;
        int index = (_abilities.IndexOf(_selectedAbility) + direction + _abilities.Count) % _abilities.Count;
        _abilityClicked = (int)_abilities[index].Type;
        OnWheelReleased();
        UpdateShieldSelectables();
        if (hadFocus)
        {
            _navigationScreen?.ForceFocus(_navigationScreen.GetSelectableObjects()[index]);
        }
    }

    /// <summary>
    /// Leaves just the selected slot interactable. Selectables and slots are paired by index, so
    /// both lists must run in the same order; the shorter one bounds the loop.
    /// </summary>
    private void UpdateShieldSelectables()
    {
        if (!SFInputManager.Instance.IsNvidiaShield() || _navigationScreen is null || _selectedAbility is null)
        {
            return;
        }

        List<SFSelectableDefault> selectables = _navigationScreen.GetSelectableObjects();
        int selected = _abilities.IndexOf(_selectedAbility);
        for (int i = 0; i < Math.Min(selectables.Count, _abilities.Count); i++)
        {
            selectables[i].SetInteractableState(i == selected);
        }
    }
}
