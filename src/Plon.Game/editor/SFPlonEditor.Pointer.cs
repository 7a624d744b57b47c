namespace Plon.Game;

// The pointer of the current frame, which every editor tool reads instead of the devices.
public sealed partial class SFPlonEditor
{
    /// <summary>The number of touches; 1 when a mouse button stands in for one.</summary>
    public static int TouchCount { get; private set; }

    /// <summary>In pixels from the bottom left; zero when nothing is down.</summary>
    public static Vector2 TouchPos { get; private set; }

    public static TouchPhase TouchPhase { get; private set; } = TouchPhase.Stationary;

    /// <summary>The world point under a screen point on the plane z = 0.</summary>
    public static Vector3 ScreenToWorld(Vector2 screenPoint, Camera? camera = null)
    {
        camera ??= Camera.Main;
        return camera is null ? new Vector3(screenPoint, 0) : camera.ScreenToWorld(new Vector3(screenPoint, -camera.Owner.Position.Z));
    }

    /// <summary>Takes the first touch, or the left mouse button, or else the right one.</summary>
    public static void ReadPointer()
    {
        var touches = Input.Touches;
        (TouchCount, TouchPos, TouchPhase) = (touches.Length, Vector2.Zero, TouchPhase.Stationary);
        if (touches.Length > 0)
        {
            (TouchPhase, TouchPos) = (touches[0].Phase, touches[0].Position);
            return;
        }

        foreach (var button in new[] { MouseButton.Left, MouseButton.Right })
        {
            if (Input.IsHeld(button) || Input.WasReleased(button))
            {
                (TouchCount, TouchPos) = (1, Input.MousePosition);
                TouchPhase = Input.WasReleased(button) ? TouchPhase.Ended : Input.WasPressed(button) ? TouchPhase.Began : TouchPhase.Moved;
                return;
            }
        }
    }

    /// <summary>For tests and tools that stand in for the devices.</summary>
    public static void SetPointer(int count, Vector2 position, TouchPhase phase) => (TouchCount, TouchPos, TouchPhase) = (count, position, phase);
}
