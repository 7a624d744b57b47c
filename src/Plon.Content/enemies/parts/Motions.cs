namespace Plon.Content;

/// <summary>Short ways to key the to-and-fro motions that creatures are made of. Each spans its clip's whole length.</summary>
internal static class Motions
{
    public static AnimationClip Swing(this AnimationClip clip, SceneObject part, float from, float to, int beats = 1) =>
        clip.Turn(part, Alternate(clip, from, to, beats));

    /// <summary>Shifts a part by an offset and back.</summary>
    public static AnimationClip Bob(this AnimationClip clip, SceneObject part, float x, float y, int beats = 1) =>
        clip.Move(part, [.. Alternate(clip, 0, 1, beats).Select(key => (key.Time, key.Value * x, key.Value * y))]);

    /// <summary>Scales a part to a size and back.</summary>
    public static AnimationClip Throb(this AnimationClip clip, SceneObject part, float x, float y, int beats = 1) =>
        clip.Scale(part, [.. Alternate(clip, 0, 1, beats).Select(key =>
            (key.Time, Maths.Lerp(1, x, key.Value), Maths.Lerp(1, y, key.Value)))]);

    /// <summary>Swings legs, each against its neighbour.</summary>
    public static AnimationClip Stride(this AnimationClip clip, SceneObject[] legs, float degrees, int beats = 1)
    {
        foreach (SceneObject leg in legs)
        {
            clip.Swing(leg, degrees, -degrees, beats);
            degrees = -degrees;
        }

        return clip;
    }

    /// <summary>Runs an emitter for as long as the clip plays.</summary>
    public static AnimationClip Emitting(this AnimationClip clip, ParticleEmitter emitter) =>
        clip.Switch(on => emitter.Emitting = on, (0, true), (clip.Duration, false));

    /// <summary>Shows an object from a moment on, for as long as the clip plays.</summary>
    public static AnimationClip Showing(this AnimationClip clip, SceneObject part, float from = 0) =>
        clip.Sample(time => part.Active = time >= from && time < clip.Duration);

    public static AnimationClip Sound(this AnimationClip clip, SoundSource voice, string name, float time = 0)
    {
        SoundClip sound = Sounds.Clip(name);
        return clip.Event(time, () => voice.PlayOneShot(sound));
    }

    private static (float Time, float Value)[] Alternate(AnimationClip clip, float from, float to, int beats) =>
        [.. Enumerable.Range(0, 2 * beats + 1).Select(i => (clip.Duration * i / (2 * beats), i % 2 == 0 ? from : to))];
}
