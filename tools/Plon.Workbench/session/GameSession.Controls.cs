namespace Plon.Workbench;

// What a player can do. All of it goes through the input feed, and runs the frames that the game needs to see it.
public sealed partial class GameSession
{
    private const int FramesPerTap = 3;
    private const float PadPollSeconds = 0.6f;

    public void Tap(Key key)
    {
        Input.Feed.Tap(key);
        RunFrames(FramesPerTap);
    }

    public void Hold(Key key, float seconds)
    {
        Input.Feed.Press(key);
        RunSeconds(seconds);
        Input.Feed.Release(key);
        RunFrames();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        RunFrames();
    }

    /// <param name="position">Pixels from the bottom left corner.</param>
    public void MoveMouse(Vector2 position)
    {
        Input.Feed.MoveMouse(position);
        RunFrames();
    }

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        Input.Feed.Click(position, button);
        RunFrames(FramesPerTap);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, MouseButton button = MouseButton.Left)
    {
        Input.Feed.MoveMouse(from);
        Input.Feed.Press(button);
        RunFrames();
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 1; i <= frames; i++)
        {
            MoveMouse(Vector2.Lerp(from, to, i / (float)frames));
        }

        Input.Feed.Release(button);
        RunFrames(FramesPerTap);
    }

    /// <summary>Plugs in a virtual gamepad and waits until the game has noticed it.</summary>
    public Gamepad ConnectPad(string name = PadLayout.StandardPadName)
    {
        Gamepad pad = Input.Feed.ConnectPad(name) ?? throw new InvalidOperationException("Every gamepad slot is taken.");
        RunSeconds(PadPollSeconds);
        return pad;
    }

    public void Tap(Gamepad pad, PadButton button)
    {
        pad.Tap(button);
        RunFrames(FramesPerTap);
    }
}
