/*
 * Empties SDL's event queue on each Pump and turns every event into a call on the shared
 * InputFeed. Pointer and finger positions are first converted to pixels counted from the bottom,
 * then passed through Screen.WindowToPicture. Events that the switch does not name go to the
 * PadDriver, which this class creates and disposes; the window is only borrowed. Pump has to be
 * called regularly for input, pads and the close request to be noticed.
 */
using SDL;
using static SDL.SDL3;

namespace Plon.Engine;

/// <summary>Carries the window's events into <see cref="Input.Feed"/>, and notes what happens to the window itself.</summary>
public sealed unsafe class EventPump : IDisposable
{
    private readonly Window _window;
    private readonly InputFeed _feed = Input.Feed;
    private readonly PadDriver _pads;
    /// <summary>
    /// The number the feed knows each touching finger by, from touch down until it is lifted or
    /// cancelled.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];

    public EventPump(Window window)
    {
        _window = window;
        _pads = new PadDriver(_feed);

        // The game treats fingers and the mouse separately, and would count one of them twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Once set it stays set; nothing here takes the request back.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(_window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Set only while a text field is edited: otherwise an input method would swallow the game's keys.</summary>
    public bool WantsText
    {
        get;
        set
        {
            // Text input is started or stopped on a change only, so the property can be assigned
            // every frame.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
            }
        }
    }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    public void Dispose() => _pads.Dispose();

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // This case stands before the general one, which would otherwise report a held key as
            // newly pressed again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.repeat:
                _feed.Repeat(KeyMap.Translate(e.key.key));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                _feed.Set(KeyMap.Translate(e.key.key), e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _feed.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleMouseButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _feed.Scroll(e.wheel.y);
                break;
            // Relies on down, up, motion and cancelled having consecutive values in SDL.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            default:
                _pads.Handle(e);
                break;
        }
    }

    /// <summary>
    /// SDL counts y from the top in window coordinates. With a density of 2 and a height of 1080
    /// pixels, y = 100 becomes 1080 - 200 = 880.
    /// </summary>
    private void MoveMouse(float x, float y) =>
        _feed.MoveMouse(Screen.WindowToPicture(
            new Vector2(x * _window.PixelDensity, _window.PixelHeight - y * _window.PixelDensity)));

    private void HandleMouseButton(SDL_MouseButtonEvent e)
    {
        MouseButton? button = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (button is { } known)
        {
            // The pointer is moved first, so that the click lands where it happened even if no
            // motion event preceded it.
            MoveMouse(e.x, e.y);
            _feed.Set(known, e.down);
        }
    }

    private void HandleFinger(SDL_TouchFingerEvent e)
    {
        var finger = (e.touchID, e.fingerID);
        // Finger positions are fractions of the window from 0 to 1, so they are scaled by its size
        // in pixels and not by its density.
        var position = Screen.WindowToPicture(new Vector2(e.x * _window.PixelWidth, (1 - e.y) * _window.PixelHeight));
        if (e.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // The lowest number not in use: with 0 and 2 taken, the range 0 to 2 yields 1. One
            // more candidate than there are fingers means that one is free.
            int free = Enumerable.Range(0, _fingers.Count + 1).First(id => !_fingers.ContainsValue(id));
            // A finger reported down twice keeps its first number.
            _fingers.TryAdd(finger, free);
            _feed.BeginTouch(_fingers[finger], position, e.pressure);
        }
        else if (e.type == SDL_EventType.SDL_EVENT_FINGER_MOTION && _fingers.TryGetValue(finger, out int moved))
        {
            _feed.MoveTouch(moved, position, e.pressure);
        }
        else if (_fingers.Remove(finger, out int lifted))
        {
            _feed.EndTouch(lifted, canceled: e.type == SDL_EventType.SDL_EVENT_FINGER_CANCELED);
        }
    }
}
