/*
 * Moves two images to the first two entries of Input.Touches each frame; the mouse, which
 * SFFingers counts as a finger, gets no mark here.
 */
namespace Plon.Game;

/// <summary>Marks the first two fingers on the screen, sized and faded by how hard they press.</summary>
public sealed class SFTouchSprite : Component
{
    private static readonly Vector3 Gone = new(0, 0, 1);

    public Image Image1 = null!;
    public Image Image2 = null!;

    public static void UpdateTouchSprite(Touch touch, Image image)
    {
        // A touch that has ended counts as 0 whatever its pressure, so its mark vanishes in that
        // same frame.
        float strength = touch.Phase == TouchPhase.Ended ? 0 : touch.Pressure / Touch.MaxPressure;
        image.Owner.Position = new Vector3(touch.Position, 0);
        image.Color = image.Color.WithAlpha(strength);
        image.Owner.LocalScale = new Vector3(strength, strength, 1);
    }

    protected override void OnFrame()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        Mark(touches, 0, Image1);
        Mark(touches, 1, Image2);
    }

    private static void Mark(ReadOnlySpan<Touch> touches, int index, Image image)
    {
        if (touches.Length > index)
        {
            UpdateTouchSprite(touches[index], image);
        }
        else
        {
            // Zero scale hides the mark while its object stays active; the next touch sets the
            // scale again.
            image.Owner.LocalScale = Gone;
        }
    }
}
