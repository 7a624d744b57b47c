namespace Plon.Game;

/// <summary>Shows the frames of each second of game time on a label.</summary>
public class SFFps : Component
{
    private const float UpdateRate = 1;

    public Label txt = null!;

    private float _nextUpdate;
    private int _frames;

    protected override void OnFrame()
    {
        if (Clock.Time < _nextUpdate)
        {
            _frames++;
            return;
        }

        txt.Text = "fps: " + Maths.RoundToInt(_frames * UpdateRate);
        _frames = 0;
        _nextUpdate += UpdateRate;
    }
}

/// <summary>The same counter under the name the jump test scenes know it by.</summary>
public sealed class SFFpsjump : SFFps;
