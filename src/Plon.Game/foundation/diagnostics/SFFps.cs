namespace Plon.Game;

/// <summary>Shows the frames of each second of game time on a label.</summary>
public class SFFps : Component
{
    public Label txt = null!;

    // The counting period in seconds of game time: with 1 the label shows frames per second.
    private readonly float updaterate = 1;

    private float _nextUpdate;
    private int _frames;

    protected override void OnFrame()
    {
        if (Clock.Time < _nextUpdate)
        {
            _frames++;
            return;
        }

        txt.Text = "fps: " + Maths.RoundToInt(_frames * updaterate);
        _frames = 0;
        _nextUpdate += updaterate;
    }
}

/// <summary>The same counter under the name the jump test scenes know it by.</summary>
public sealed class SFFpsjump : SFFps;
