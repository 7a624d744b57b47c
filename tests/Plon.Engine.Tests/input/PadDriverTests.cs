/*
 * Drives the pad driver with SDL's virtual joysticks, so that real SDL events pass through it into
 * the engine's input without hardware. A test attaches a joystick, sets its buttons, axes or hat,
 * and calls Pump. Pump hands the queued events to the driver and runs a frame, after which Input
 * shows the result. State set on a joystick isn't visible in Input before that.
 */
using SDL;
using static SDL.SDL3;

namespace Plon.Engine.Tests;

public sealed unsafe class PadDriverTests : EngineTest
{
    private readonly PadDriver _driver;

    public PadDriverTests()
    {
        // SDL otherwise ignores joystick input while the program has no focused window, as is
        // usual in a test run.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _driver = new PadDriver(Input.Feed);
    }

    public override void Dispose()
    {
        // The driver goes first, while the engine whose feed it writes to still exists.
        _driver.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AMappedPadIsPluggedInReadAndPulledOut()
    {
        SDL_JoystickID id = Attach(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD, hats: 0);
        // SDL finds a joystick by id only once it is open, so this relies on the driver having
        // opened it while Attach pumped events.
        SDL_Joystick* stick = SDL_GetJoystickFromID(id);
        Assert.Contains(Input.JoystickNames, name => name.StartsWith(PadLayout.StandardPadName));
        Assert.Equal(0, Axis(PadAxis.LeftTrigger));

        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        SDL_SetJoystickVirtualAxis(stick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Pump();
        Assert.True(Input.WasPressed(Key.JoystickButton2));
        // The D-pad is made of buttons but is read as an axis, with left as -1. The lowest raw
        // value of a stick, -32768, must come out as exactly -1.
        Assert.Equal([-1f, -1f], new[] { Axis(PadAxis.DPadX), Axis(PadAxis.LeftY) });

        // Button and stick are still down when the pad goes, so no release arrives from the device
        // itself. The driver has to let go of them and blank the name.
        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.False(Input.IsHeld(Key.JoystickButton2));
        Assert.Equal([0f, 0f], new[] { Axis(PadAxis.DPadX), Axis(PadAxis.LeftY) });
        Assert.Contains("", Input.JoystickNames);
    }

    [Fact]
    public void AnUnmappedJoystickGivesItsButtonsByNumberAndItsHatAsTheDPad()
    {
        SDL_JoystickID id = Attach(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK, hats: 1);

        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), 12, true);
        // This joystick has no gamepad layout: button 12 keeps its raw number, and the hat stands
        // in for the D-pad, with up as -1 like a stick pushed up.
        SDL_SetJoystickVirtualHat(SDL_GetJoystickFromID(id), 0, (byte)SDL_HAT_UP);
        Pump();

        Assert.True(Input.IsHeld(Key.JoystickButton12));
        Assert.Equal(-1, Axis(PadAxis.DPadY));
        SDL_DetachVirtualJoystick(id);
    }

    private static float Axis(PadAxis axis) => Input.Axis(PadLayout.AxisName(axis));

    /// <summary>
    /// Six axes and fifteen buttons cover the gamepad axes and the buttons up to D-pad right, which
    /// is number 14. SDL reads the structure's size from version to tell which layout it was given.
    /// </summary>
    private SDL_JoystickID Attach(SDL_JoystickType type, ushort hats)
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)type,
            naxes = 6,
            nbuttons = 15,
            nhats = hats,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        Pump();
        // The second round can deliver events that were queued while the driver was handling the
        // arrival.
        Pump();
        return id;
    }

    private void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _driver.Handle(e);
        }

        // Events only reach the feed above; a frame is needed to latch them into what Input
        // reports.
        RunFrames();
    }
}
