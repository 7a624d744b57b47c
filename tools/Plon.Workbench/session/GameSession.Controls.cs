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

    /// <summary>Clicks the middle of a named element with the mouse, as soon as it is shown, usable and not covered.</summary>
    /// <param name="name">An object's name, or the end of its path, such as "Options/Back".</param>
    public void Click(string name, float waitSeconds = 5)
    {
        RunUntil(() => FindClickPoint(name) is not null, waitSeconds, $"\"{name}\" to become clickable");
        Click(FindClickPoint(name)!.Value);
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

    private static Vector2? FindClickPoint(string name)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (SceneObject target in Scenes.AllObjects().Where(found => $"/{found.Path}".EndsWith($"/{name}")))
        {
            if (target.Get<UiRect>() is { } area && target.Get<Control>() is null or { IsInteractable: true })
            {
                Vector2 point = area.LocalToScreen(area.Rect.Center);
                if (screen.Contains(point) && Ui.ElementAt(point) is { } hit && target.Tree().Contains(hit))
                {
                    return point;
                }
            }
        }

        return null;
    }
}
