/*
 * Measures in each frame how far the tail and head of the falling water are below the outlet, and
 * drives the sheet, push zone, spray and sound from that. Distances grow downwards from 0 at the
 * outlet. The sheet gets them raw; clamped to Size.Y, they decide what shows and pushes.
 */
namespace Plon.Content;

/// <summary>Shows the part of a falling body of water that is between the outlet and the bottom, and lets only that part push.</summary>
public sealed class WaterfallStream : Component
{
    private const float ShortestPush = 0.5f;
    private const float RoarVolume = 0.7f;
    private const float RoarFadeRate = 3;
    private const float Endless = 1000;

    public Vector2 Size;

    /// <summary>The body that <see cref="SFWaterFall"/> drops; none for a steady stream.</summary>
    public SceneObject? Gush;
    public MeshView Sheet = null!;
    public BoxCollider Zone = null!;
    public ParticleEmitter[] Spray = [];
    public SoundSource Roar = null!;

    protected override void OnAfterFrame()
    {
        (float tail, float head) = FallenDistances();
        (float top, float bottom) = (MathF.Max(tail, 0), MathF.Min(head, Size.Y));
        Sheet.Properties.Set("_Stream", new Vector4(tail, head, Size.X, Size.Y));
        Sheet.Enabled = bottom > top;
        Zone.Enabled = bottom - top > ShortestPush;
        // With Size.Y 10, tail 2 and head 12, the part from 2 to 10 is left: a zone 8 high, offset
        // by -6.
        if (Zone.Enabled)
        {
            (Zone.Size, Zone.Offset) = (Size with { Y = bottom - top }, new Vector2(0, -(top + bottom) / 2));
        }

        foreach (ParticleEmitter effect in Spray)
        {
            effect.Emitting = Sheet.Enabled && head >= Size.Y;
        }

        Roar.Volume = Maths.MoveTowards(Roar.Volume, Sheet.Enabled ? RoarVolume : 0, RoarFadeRate * Clock.Delta);
    }

    private (float Tail, float Head) FallenDistances()
    {
        if (Gush is not { Active: true })
        {
            // The endless range clamps to the whole stream; the empty one hides the sheet and
            // stops the push.
            return Gush is null ? (-Endless, Endless) : (0, 0);
        }

        // Maps the body's drop onto this stream's height, so halfway down Drop is halfway down
        // Size.Y.
        float stretch = Size.Y / SFWaterFall.Drop;
        (float middle, float halfLength) = (-Gush.LocalPosition.Y, SFWaterFall.UnitLength / 2 * Gush.LocalScale.X);
        return ((middle - halfLength) * stretch, (middle + halfLength) * stretch);
    }
}
