/*
 * Keeps a table of open controllers and passes their buttons and axes to the Gamepad that
 * InputFeed gave out for each. The constructor starts SDL's gamepad subsystem; after that
 * EventPump hands over the events, where an added joystick opens an entry and a removed one closes
 * it. Each entry remembers whether it was opened as a gamepad or as a plain joystick, which
 * decides the events it listens to and how it is closed. Dispose closes what is still open before
 * it leaves the subsystem.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Plon.Engine;

/// <summary>
/// Opens controllers as they are plugged in and feeds their events. A pad whose layout the library knows is named as a
/// standard one; any other joystick keeps its name and gives its buttons by number, its first two axes and its hat.
/// </summary>
internal sealed unsafe class PadDriver : IDisposable
{
    private readonly InputFeed _feed;
    /// <summary>
    /// Holds the pads that were opened successfully; an id without an entry has its events ignored.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, (Gamepad Pad, bool IsStandard)> _open = [];
    /// <summary>
    /// Initialisers run before the constructor's body, so the result is known there, and Dispose
    /// uses it to leave the subsystem only if it was entered.
    /// </summary>
    private readonly bool _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public PadDriver(InputFeed feed)
    {
        _feed = feed;
        if (!_started)
        {
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
        }
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL announces gamepads as joysticks too, so this one event covers both kinds.
            case SDL_EVENT_JOYSTICK_ADDED:
                Open(e.jdevice.which);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                Close(e.jdevice.which);
                break;
            // A button without a translation fails the guard, and the event is dropped.
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Translate(e.gbutton.Button) is { } button:
                Find(e.gbutton.which, standard: true)?.Set(button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Translate(e.gaxis.Axis) is { } axis:
                // SDL's range is -32768 to 32767, so full right or down gives exactly 1 and the
                // other end a hair beyond -1.
                Find(e.gaxis.which, standard: true)?.Move(axis, e.gaxis.value / (float)short.MaxValue);
                break;
            // A standard pad also sends these raw joystick events. Asking for a non-standard entry
            // skips them, so that a press is not counted twice under two numberings.
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP when e.jbutton.button < PadLayout.ButtonCount:
                Find(e.jbutton.which, standard: false)?.Set((PadButton)e.jbutton.button, e.jbutton.down);
                break;
            case SDL_EVENT_JOYSTICK_AXIS_MOTION when e.jaxis.axis < 2: // Further axes may be triggers that rest at one end.
                // Axis 0 becomes LeftX and axis 1 the member that follows it in PadAxis.
                Find(e.jaxis.which, standard: false)?.Move(PadAxis.LeftX + e.jaxis.axis, e.jaxis.value / (float)short.MaxValue);
                break;
            // The hat reports its whole state as bits, two of them for a diagonal, so all four
            // directions are set each time and those let go are released.
            case SDL_EVENT_JOYSTICK_HAT_MOTION when Find(e.jhat.which, standard: false) is { } pad:
                pad.Set(PadButton.DPadUp, (e.jhat.value & SDL_HAT_UP) != 0);
                pad.Set(PadButton.DPadDown, (e.jhat.value & SDL_HAT_DOWN) != 0);
                pad.Set(PadButton.DPadLeft, (e.jhat.value & SDL_HAT_LEFT) != 0);
                pad.Set(PadButton.DPadRight, (e.jhat.value & SDL_HAT_RIGHT) != 0);
                break;
        }
    }

    public void Dispose()
    {
        // Close removes entries from the table, so the loop runs over a copy of the ids.
        foreach (SDL_JoystickID id in _open.Keys.ToArray())
        {
            Close(id);
        }

        if (_started)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }
    }

    /// <summary>
    /// Null for an unknown id and also for a pad of the other kind, which is how callers filter out
    /// events not meant for it.
    /// </summary>
    private Gamepad? Find(SDL_JoystickID id, bool standard) =>
        _open.TryGetValue(id, out var entry) && entry.IsStandard == standard ? entry.Pad : null;

    private void Open(SDL_JoystickID id)
    {
        bool standard = SDL_IsGamepad(id);
        string name = standard ? $"{PadLayout.StandardPadName} ({SDL_GetGamepadNameForID(id)})" : SDL_GetJoystickNameForID(id) ?? "";
        // The table is checked first, so that an id announced twice does not take a second pad
        // from the feed. When the feed gives none, the controller stays unopened.
        if (_open.ContainsKey(id) || _feed.ConnectPad(name) is not { } pad)
        {
            return;
        }

        if (standard ? SDL_OpenGamepad(id) != null : SDL_OpenJoystick(id) != null)
        {
            _open[id] = (pad, standard);
        }
        else
        {
            Log.Warning($"{name} could not be opened: {SDL_GetError()}");
            // The feed has already connected the pad, so it is given back when the device fails to
            // open.
            pad.Disconnect();
        }
    }

    private void Close(SDL_JoystickID id)
    {
        // Removals of controllers that were never opened end here.
        if (!_open.Remove(id, out var entry))
        {
            return;
        }

        entry.Pad.Disconnect();
        if (entry.IsStandard)
        {
            // No SDL handle is stored; it is looked up by id, and closed by the call that matches
            // how it was opened.
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
        else
        {
            SDL_CloseJoystick(SDL_GetJoystickFromID(id));
        }
    }

    private static PadButton? Translate(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DPadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DPadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DPadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DPadRight,
        _ => null,
    };

    /// <summary>
    /// Null makes the guard in Handle fail, so an unknown axis is ignored.
    /// </summary>
    private static PadAxis? Translate(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => PadAxis.LeftX,
        SDL_GAMEPAD_AXIS_LEFTY => PadAxis.LeftY,
        SDL_GAMEPAD_AXIS_RIGHTX => PadAxis.RightX,
        SDL_GAMEPAD_AXIS_RIGHTY => PadAxis.RightY,
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => PadAxis.LeftTrigger,
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => PadAxis.RightTrigger,
        _ => null,
    };
}
