namespace Plon.Game;

// Steering, once the controls have been handed over.
public sealed partial class SFMount
{
    private const float ExternalForceFactor = 15;
    private const float TiltPerRise = 100;
    private const float TiltRate = 0.15f;

    public Vector2 Force;

    /// <summary>The craft's sideways force for each second of a step.</summary>
    public float HorizontalAccelaration = 100000;

    /// <summary>The craft's lift for each second of a step.</summary>
    public float VerticalAccelaration = 150000;

    /// <summary>Limits the speed sideways and upwards, but not a fall.</summary>
    public float MaxVelocity = 10;
    public float Slide = 0.5f;

    /// <summary>The submarine's cruising speed.</summary>
    public float HorizontalVelocity = 5;

    /// <summary>The cruising speed that the submarine loses while it dives or rises.</summary>
    public float HorizontalDesseleration = 2;

    /// <summary>The submarine starts every step level, so it climbs at about this × step² / mass.</summary>
    public float VerticalForce = 12;

    /// <summary>The part of the picture that noses up and down.</summary>
    public SceneObject? Gfx;

    /// <summary>Left by a force field for the next physics step.</summary>
    public Vector2 ExternalForce;

    private float _prevy;
    private float rot;

    protected override void OnPhysicsStep()
    {
        if (!_mountedObject.Exists() || _disabled || _rigidBody.IsKinematic)
        {
            return;
        }

        if (Type == SFMountType.Enterprise)
        {
            SteerCraft(_mountedObject.HUD);
        }
        else
        {
            SteerSubmarine(_mountedObject.HUD);
        }

        Vector2 velocity = _rigidBody.Velocity;
        _rigidBody.Velocity = new Vector2(Maths.Clamp(velocity.X, -MaxVelocity, MaxVelocity), MathF.Min(velocity.Y, MaxVelocity));
        Tilt();
    }

    private void SteerCraft(SFHUD hud)
    {
        (hud.LeftButton.Interactable, hud.RightButton.Interactable, hud.JumpButton.Interactable) = (true, true, false);
        SFControlsHandler buttons = hud.ButtonHandler;
        if (buttons.IsButtonDown(hud.LeftButton))
        {
            ChooseTrigger("TurnRight", "TurnLeft", "Close");
            _rigidBody.AddForce(new Vector2(-Clock.Step * HorizontalAccelaration, 0));
        }
        else if (buttons.IsButtonDown(hud.RightButton))
        {
            ChooseTrigger("TurnLeft", "TurnRight", "Close");
            _rigidBody.AddForce(new Vector2(Clock.Step * HorizontalAccelaration, 0));
        }
        else
        {
            ChooseTrigger("Close", "TurnLeft", "TurnRight");
            _rigidBody.AddImpulse(new Vector2(-_rigidBody.Velocity.X, 0));
        }

        if (buttons.IsButtonClicked(hud.SmashButton))
        {
            DettachRider(died: false);
            return;
        }

        _rigidBody.AddForce(new Vector2(0, Clock.Step * VerticalAccelaration));
    }

    private void SteerSubmarine(SFHUD hud)
    {
        hud.SmashButton.Interactable = hud.JumpButton.Interactable = true;
        SFControlsHandler buttons = hud.ButtonHandler;
        int climb = buttons.IsButtonDown(hud.SmashButton) ? -1 : buttons.IsButtonDown(hud.JumpButton) ? 1 : 0;
        _rigidBody.AddForce(new Vector2(0, climb * Clock.Step * VerticalForce));
        _rigidBody.Velocity = new Vector2(HorizontalVelocity - (climb == 0 ? 0 : HorizontalDesseleration), 0);
        if (ExternalForce != Vector2.Zero)
        {
            _rigidBody.AddForce(ExternalForceFactor * ExternalForce);
            Log.Info("mount applying external force" + ExternalForce);
            ExternalForce = Vector2.Zero;
        }
    }

    private void Tilt()
    {
        float y = Owner.Position.Y;
        rot = Maths.Lerp(rot, (y - _prevy) * TiltPerRise, TiltRate);
        Gfx?.Euler = Gfx.Euler with { Z = rot };
        _prevy = y;
    }

    private void ChooseTrigger(string chosen, string other, string another)
    {
        _animator.ResetTrigger(other);
        _animator.ResetTrigger(another);
        _animator.SetTrigger(chosen);
    }
}
