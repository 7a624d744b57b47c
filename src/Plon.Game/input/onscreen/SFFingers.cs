namespace Plon.Game;

/// <summary>What can press the on-screen controls: every touch, and the left mouse button as one more.</summary>
public static class SFFingers
{
    public const int MouseFingerId = 1000;

    public static int Count => Input.TouchCount + (Input.IsHeld(MouseButton.Left) ? 1 : 0);

    public static Touch At(int index) => index < Input.TouchCount
        ? Input.Touches[index]
        : new Touch(MouseFingerId, Input.WasPressed(MouseButton.Left) ? TouchPhase.Began : TouchPhase.Moved, Input.MousePosition);
}
