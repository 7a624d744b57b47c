/*
 * Draws a beam between two objects by moving both lines' ends to them after each frame's updates,
 * while BlinkingBarrier decides when it shows and drives the hum supplied here.
 */
namespace Plon.Game;

/// <summary>A straight beam, drawn as two layers that scroll against each other.</summary>
public sealed class SFBeam : BlinkingBarrier
{
    public LineView lineren = null!;
    public LineView lineren2 = null!;
    public Light? beamLight;

    /// <summary>Texture repeats a second.</summary>
    public float speed;

    private SoundSource? _defualtAudioSource;

    protected override SoundSource[] Hums => _defualtAudioSource.Exists() ? [_defualtAudioSource] : [];

    protected override void OnCreated()
    {
        _defualtAudioSource = Owner.GetInChildren<SoundSource>();
        // The source must be found first, because the base reads Hums to stop them playing on
        // enable.
        base.OnCreated();
    }

    protected override void OnAfterFrame()
    {
        var scroll = Clock.Time * speed % 1;
        Stretch(lineren, start_point, end_point, scroll);
        // Runs from the other end at twice the pace; when scroll wraps from 1 to 0 this jumps by
        // two whole repeats, so the pattern still joins up.
        Stretch(lineren2, end_point, start_point, 2 * scroll);
    }

    protected override void ShowBeam(bool show)
    {
        beamLight.OrNull()?.Enabled = show;
        base.ShowBeam(show);
    }

    private static void Stretch(LineView line, SceneObject from, SceneObject to, float scroll)
    {
        line.Points[0] = from.Position;
        line.Points[1] = to.Position;
        line.OwnMaterial.TextureOffset = new Vector2(scroll, 0);
    }
}
