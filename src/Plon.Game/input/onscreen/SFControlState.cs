namespace Plon.Game;

/// <summary>The state of one on-screen button.</summary>
public class SFControlState
{
    public bool Pressed;

    /// <summary>The button went down; it stays set until someone reads it.</summary>
    public bool Clicked;

    /// <summary>The button stopped being interactable, and must be let go of before it presses again.</summary>
    public bool Locked;

    public bool IsLockable = true;
    public bool AllowSlideFromOutside = true;
    public bool WasInteractable = true;
    public bool MovementControl;
    public bool Negative;

    /// <summary>The game action that also presses the button.</summary>
    public SFControlGameAction ControlActionType;

    /// <summary>Locks the button at the moment it stops being interactable.</summary>
    public void NoteInteractable(bool interactable)
    {
        if (!interactable && IsLockable && WasInteractable)
        {
            Locked = true;
            Pressed = false;
        }

        WasInteractable = interactable;
    }

    public void NoteHeld(bool held, bool interactable)
    {
        bool pressed = held && !Locked && interactable;
        Clicked |= pressed && !Pressed;
        Pressed = pressed;
        Locked &= held;
    }

    public bool TakeClick()
    {
        bool clicked = Clicked;
        Clicked = false;
        return clicked;
    }
}
