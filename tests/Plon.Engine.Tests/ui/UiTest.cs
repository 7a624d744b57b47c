/*
 * Gives UI tests a root canvas, short ways to build boxes and controls, and pointer gestures that
 * are fed in as input and carried through by running frames.
 */
namespace Plon.Engine.Tests;

/// <summary>An overlay canvas to build on, and a mouse to use it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = new SceneObject("Canvas").Add<Canvas>();

    protected Canvas Root { get; }

    protected static UiRect Box(Component parent, float width, float height, float x = 0, float y = 0) =>
        parent.Owner.AddChild("Box").Add(new UiRect { Size = new Vector2(width, height), Offset = new Vector2(x, y) });

    protected static T Solid<T>(UiRect box, T control)
        where T : Component
    {
        box.Owner.Add<Image>();
        return box.Owner.Add(control);
    }

    /// <summary>
    /// The centre is converted from the element's own space, so it also holds on scaled, camera and
    /// world canvases.
    /// </summary>
    protected static Vector2 Middle(UiElement element) => element.Area.LocalToScreen(element.Area.Rect.Center);

    protected void Click(UiElement element)
    {
        // A frame runs first so that new or moved elements are laid out before their middle is
        // taken.
        RunFrames();
        Input.Feed.Click(Middle(element));
        RunFrames(2);
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Input.Feed.MoveMouse(from);
        Input.Feed.Press(MouseButton.Left);
        RunFrames();
        for (var i = 1; i <= frames; i++)
        {
            // The last step lands exactly on from + by. For example, (30, 80) in 4 frames moves
            // (7.5, 20) a frame.
            Input.Feed.MoveMouse(from + by * i / frames);
            RunFrames();
        }

        Input.Feed.Release(MouseButton.Left);
        RunFrames();
    }
}
