namespace Plon.Engine;

/// <summary>
/// Keyed values and events over a stretch of time, bound to one object tree. Keys are (seconds, value) in rising order.
/// Pose tracks are relative to the pose the object has when the track is added, so pose the object first.
/// </summary>
public sealed class AnimationClip(float duration, bool loop = false) : ICopiedWithOwner
{
    private Easing _easing = Ease.InOut;

    public float Duration => duration;

    public bool Loops => loop;

    internal List<PoseTrack> PoseTracks { get; } = [];

    internal List<Action<float>> ValueTracks { get; } = [];

    internal List<(float Time, Action Fire)> Events { get; } = [];

    public static AnimationClip Looping(float duration) => new(duration, loop: true);

    /// <summary>Sets the easing between keys for the tracks added after it. It starts as <see cref="Ease.InOut"/>.</summary>
    public AnimationClip Eased(Easing easing)
    {
        _easing = easing;
        return this;
    }

    /// <summary>Shifts the object from where it stands.</summary>
    public AnimationClip Move(SceneObject target, params (float Time, float X, float Y)[] keys)
    {
        var rest = target.LocalPosition;
        var (x, y) = Split(keys);
        return Pose(target, PoseChannel.Position, time => rest + new Vector3(x.Evaluate(time), y.Evaluate(time), 0));
    }

    /// <summary>Turns the object anticlockwise from its present angle.</summary>
    public AnimationClip Turn(SceneObject target, params (float Time, float Degrees)[] keys)
    {
        var (rest, turn) = (target.LocalAngle, new Curve(_easing, keys));
        return Pose(target, PoseChannel.Angle, time => new Vector3(rest + turn.Evaluate(time)));
    }

    /// <summary>Multiplies the object's present scale.</summary>
    public AnimationClip Scale(SceneObject target, params (float Time, float X, float Y)[] keys)
    {
        var rest = target.LocalScale;
        var (x, y) = Split(keys);
        return Pose(target, PoseChannel.Scale, time => rest * new Vector3(x.Evaluate(time), y.Evaluate(time), 1));
    }

    public AnimationClip Scale(SceneObject target, params (float Time, float Factor)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.Time, key.Factor, key.Factor))]);

    /// <summary>Animates any number.</summary>
    public AnimationClip Value(Action<float> set, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(_easing, keys);
        return Sample(time => set(curve.Evaluate(time)));
    }

    /// <summary>Animates any colour.</summary>
    public AnimationClip Tint(Action<Color> set, params (float Time, Color Color)[] keys) => Value(
        index => set(Color.Lerp(keys[(int)index].Color, keys[Math.Min((int)index + 1, keys.Length - 1)].Color, index % 1)),
        [.. keys.Select((key, index) => (key.Time, (float)index))]);

    /// <summary>Sets anything to the value of the latest key, such as a sprite or a flag.</summary>
    public AnimationClip Switch<T>(Action<T> set, params (float Time, T Value)[] keys)
    {
        var index = new Curve(Ease.Hold, [.. keys.Select((key, i) => (key.Time, (float)i))]);
        return Sample(time => set(keys[(int)index.Evaluate(time)].Value));
    }

    /// <summary>Activates and deactivates an object.</summary>
    public AnimationClip Show(SceneObject target, params (float Time, bool Active)[] keys) =>
        Switch(active => target.Active = active, keys);

    /// <summary>Hands the clip's time to a function each frame, for motion that is easier to compute than to key.</summary>
    public AnimationClip Sample(Action<float> apply)
    {
        ValueTracks.Add(apply);
        return this;
    }

    /// <summary>Fires each time the clip passes this moment, however long the frames are.</summary>
    public AnimationClip Event(float time, Action fire)
    {
        var at = Maths.Clamp(time, 0, duration);
        Events.Insert(Events.FindLastIndex(other => other.Time <= at) + 1, (at, fire));
        return this;
    }

    public AnimationClip AtEnd(Action fire) => Event(duration, fire);

    internal void ApplyValues(float time)
    {
        foreach (var track in ValueTracks)
        {
            track(time);
        }
    }

    private AnimationClip Pose(SceneObject target, PoseChannel channel, Func<float, Vector3> sample)
    {
        PoseTracks.Add(new PoseTrack(target, channel, sample));
        return this;
    }

    private (Curve X, Curve Y) Split((float Time, float X, float Y)[] keys) => (
        new Curve(_easing, [.. keys.Select(key => (key.Time, key.X))]),
        new Curve(_easing, [.. keys.Select(key => (key.Time, key.Y))]));
}
