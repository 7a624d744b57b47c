namespace Plon.Game;

/// <summary>F11 and Alt+Enter switch between the window and full screen, on every screen and over every overlay.</summary>
public sealed class FullscreenShortcut : Component
{
    protected override void OnFrame()
    {
        InputView keys = Input.Uncaptured;
        bool altHeld = keys.IsHeld(Key.LeftAlt) || keys.IsHeld(Key.RightAlt);
        if (keys.WasPressed(Key.F11) || (altHeld && keys.WasPressed(Key.Return)))
        {
            Screen.SetFullscreen(!Screen.IsFullscreen);
        }
    }
}
