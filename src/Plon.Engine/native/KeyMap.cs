/*
 * Maps an SDL key code to a Key, by plain cast or by table, and to None when neither knows it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Plon.Engine;

/// <summary>Translates the window library's key codes into ours.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Codes up to SDLK_DELETE are cast where Key defines the same value; the rest need an entry
    /// here. Keypad Enter counts as Return.
    /// </summary>
    public static Key Translate(SDL_Keycode code) => code switch
    {
        <= SDLK_DELETE when Enum.IsDefined((Key)code) => (Key)code,
        SDLK_KP_ENTER => Key.Return,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        SDLK_F11 => Key.F11,
        _ => Key.None,
    };
}
