/*
 * Turns the pad's vertical axis into one of three stiffness states, which set the speed, the
 * membrane springs, the wheel joints and the HUD. On a live Plon, OnFrame calls ApplyState every
 * frame, so sounds and joint switching wait until the state differs from the remembered one. A
 * display copy gets only its state number and a fixed eye state.
 */
namespace Plon.Game;

// The three stiffness states: hard is fast, soft squeezes through gaps.
public sealed partial class SFPlon
{
    public const string EyeStateParameter = "EyeState";

    private const int Hard = 1;
    private const int Middle = 0;
    private const int Soft = -1;
    private const float MembraneRange = 1.5f;
    private const float HardStrutFrequency = 30;
    private const float SlackStrutFrequency = 0.5f;
    private const float CrouchedMembraneFrequency = 20;

    public enum SquezeState
    {
        Top = 0,
        Middle = 1,
        Bottom = 2,
    }

    /// <summary>1 hard, 0 middle, -1 soft.</summary>
    public int plon_state;
    public bool wheelEnabled = true;

    private SquezeState _squezeState;
    private bool _crouched;

    /// <summary>Takes the stiffness from an axis value: hard from 0.5 up, soft below -0.5.</summary>
    public void ApplyState(float state)
    {
        // For an axis from -1 to 1 the sum stays positive, so the cast rounds down: 0.5 gives 2 -
        // 1 = 1, -0.5 gives 1 - 1 = 0, and -0.6 gives 0 - 1 = -1.
        plon_state = (int)(state + 1.5) - 1;
        anim?.SetInteger(EyeStateParameter, StaticPlon ? 1 : plon_state + 1);
        if (StaticPlon)
        {
            // StartStaticPlon gets here before CreateAll has run, so nothing below may be needed
            // by a display copy.
            return;
        }

        float pace = plon_state == Soft ? Soft + _softModeSpeedModifier : plon_state;
        TargetVelocity = BaseVelocity * (0.4f * pace + 1.1f);
        // Soft gets MembraneFrequency / 1.5 and hard gets it times 1.5; middle is halfway between
        // those two, about 1.08 times.
        SetMembraneFrequency(
            Maths.Lerp(MembraneFrequency / MembraneRange, MembraneFrequency * MembraneRange, 0.5f * plon_state + 0.5f));
        foreach (WheelJoint strut in WheelJoints)
        {
            strut.Frequency = plon_state == Hard ? HardStrutFrequency : SlackStrutFrequency;
        }

        // The subtraction reverses the order: 1, 0, -1 become Top, Middle, Bottom, so a larger
        // value means a softer body.
        AnnounceStiffness((SquezeState)(Hard - plon_state));
        if (wheelEnabled != (plon_state != Soft))
        {
            wheelEnabled = !wheelEnabled;
            EnableWheelJoints(wheelEnabled);
        }
    }

    public void Crouch(bool value)
    {
        if (!StaticPlon && value != _crouched)
        {
            _crouched = value;
            SetMembraneFrequency(value ? CrouchedMembraneFrequency : MembraneFrequency);
            EnableWheelJoints(!value);
        }
    }

    public void ChangeFrequency(float amount, bool absolute)
    {
        if (StaticPlon)
        {
            return;
        }

        foreach (WheelJoint strut in WheelJoints)
        {
            // Only relative changes have a floor: 0.5 with an amount of -0.45 gives 0.1, not 0.05.
            strut.Frequency = absolute ? amount : MathF.Max(strut.Frequency + amount, 0.1f);
        }

        SFDebug.Log("inner frequency=" + WheelJoints[0].Frequency);
    }

    /// <summary>Has no effect: the stiffness state alone tunes the membrane.</summary>
    public void ChangeFrequencyMembrane(float amount, bool absolute)
    {
    }

    private void AnnounceStiffness(SquezeState state)
    {
        if (state == _squezeState)
        {
            return;
        }

        HUD.anim.SetInteger("stiffness", plon_state + 1);
        HUD.anim.SetTrigger("stiffness_update");
        // Compares with the old state, so the field must be updated after this.
        PlayVaried(state > _squezeState ? SquezeClip : UnSquezeClip);
        _squezeState = state;
    }

    private void SetMembraneFrequency(float frequency)
    {
        foreach (SpringJoint spring in MembraneJoints)
        {
            spring.Frequency = frequency;
        }
    }

    private void EnableWheelJoints(bool enabled)
    {
        foreach (WheelJoint strut in WheelJoints)
        {
            strut.Enabled = enabled;
        }
    }
}
