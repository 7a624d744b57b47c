/*
 * Turns one seeded random source into player input, with one Act call before each frame. Most
 * calls do nothing; the rest steer the Plon or run an entry from a weighted list of mouse, menu
 * key, typing and pad actions. Held keys, held buttons and the connected pad carry over between
 * calls. All choices draw from the same generator, so adding or reordering a draw changes what a
 * seed does from there on.
 */
namespace Plon.Workbench;

/// <summary>Presses keys and pad buttons and works the mouse at random. The same seed does the same things.</summary>
/// <param name="steers">Mostly holds the keys that move the Plon, so as to get somewhere in a level.</param>
internal sealed class Monkey(int seed, bool steers)
{
    /// <summary>
    /// At 60 frames a second this comes to about nine actions a second.
    /// </summary>
    private const double ActionsPerFrame = 0.15;

    /// <summary>
    /// Repeats are weights: the right arrow has two entries of eight and the left arrow one, so
    /// steering drifts to the right.
    /// </summary>
    private static readonly Key[] SteeringKeys =
        [Key.RightArrow, Key.RightArrow, Key.LeftArrow, Key.Space, Key.Space, Key.LeftControl, Key.UpArrow, Key.DownArrow];

    private static readonly Key[] MenuKeys =
        [Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.Return, Key.Escape, Key.Tab, Key.U, Key.Delete, Key.Backspace];

    private static readonly string[] Texts = ["a", "Plon", "-1", "9999999999", "../", "普隆", "<size=", " "];

    private readonly Random _random = new(seed);
    private Gamepad? _pad;
    private Key _direction = Key.RightArrow;

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        if (!Chance(ActionsPerFrame))
        {
            return;
        }

        if (steers && Chance(0.95))
        {
            Steer();
            return;
        }

        Pick<Action>([Click, Click, Click, Drag, Drag, TapKey, TapKey, UsePad, Scroll, Type])();
    }

    private void Steer()
    {
        Key key = Pick(SteeringKeys);
        if (key is Key.LeftArrow or Key.RightArrow)
        {
            // Lets go of the old direction first, so that steering never holds both arrows; the
            // new one stays down until the next turn.
            Input.Feed.Release(_direction);
            Input.Feed.Press(_direction = key);
        }
        else
        {
            Input.Feed.Tap(key);
        }
    }

    private void TapKey() => Input.Feed.Tap(Pick(MenuKeys));

    private void Type() => Input.Feed.Type(Pick(Texts));

    /// <summary>
    /// The upper bound is exclusive, so this gives -3 to 3, zero included.
    /// </summary>
    private void Scroll() => Input.Feed.Scroll(_random.Next(-3, 4));

    private void Click()
    {
        // Lets go of any button that Drag left down, since Drag itself only presses.
        Array.ForEach(Enum.GetValues<MouseButton>(), Input.Feed.Release);
        Input.Feed.Click(Target());
    }

    private void Drag()
    {
        Input.Feed.Press(Chance(0.8) ? MouseButton.Left : Pick(Enum.GetValues<MouseButton>()));
        Input.Feed.MoveMouse(Target());
    }

    private void UsePad()
    {
        if (_pad is null)
        {
            // If no slot is free this stays null, and the next call tries again.
            _pad = Input.Feed.ConnectPad(Chance(0.8) ? PadLayout.StandardPadName : "Unknown joystick");
        }
        else if (Chance(0.1))
        {
            _pad.Disconnect();
            _pad = null;
        }
        else
        {
            _pad.Tap(Pick(Enum.GetValues<PadButton>()));
            _pad.Move(Pick([PadAxis.LeftX, PadAxis.LeftY]), Pick([-1, 0, 0, 0, 1]));
        }
    }

    // Most of a screen does nothing when clicked, so the monkey usually aims at a control.
    private Vector2 Target()
    {
        // Keeps a centre only if the element found there belongs to a usable control, which drops
        // centres covered by something inert.
        Vector2[] controls = [.. Scenes.FindAll<Control>()
            .Select(control => control.Area.LocalToScreen(control.Area.Rect.Center))
            .Where(point => Ui.ElementAt(point)?.GetInParents<Control>() is { IsInteractable: true })];
        Vector2 anywhere = new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;
        return controls.Length > 0 && Chance(0.6) ? Pick(controls) : anywhere;
    }

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
