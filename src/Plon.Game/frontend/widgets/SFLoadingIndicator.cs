/*
 * Turns the picture by a fixed step each frame while the canvas is enabled.
 */
namespace Plon.Game;

/// <summary>Spins a picture while its canvas is enabled.</summary>
public sealed class SFLoadingIndicator : Component
{
    private const float DegreesPerFrame = 5;

    public Canvas TheCanvas = null!;
    public Image Indicator = null!;

    private float _angle;

    public void Enable(bool enable) => TheCanvas.Enabled = enable;

    protected override void OnFrame()
    {
        if (TheCanvas.Enabled)
        {
            Indicator.Owner.Angle = _angle;
            // The step ignores frame time, so a full turn takes 72 frames; the angle is kept while
            // disabled.
            _angle += DegreesPerFrame;
        }
    }
}
