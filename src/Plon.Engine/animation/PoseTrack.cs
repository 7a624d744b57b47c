/*
 * Writes a sampled position, angle or scale to an object, mixed by weight with the pose captured
 * at the last BeginBlend. Call BeginBlend before applying a weight below 1, or the blend starts
 * from zero. ApplyRest uses the same blend to lead back to the pose the object had when the track
 * was made.
 */
namespace Plon.Engine;

internal enum PoseChannel
{
    Position,
    Angle,
    Scale,
}

/// <summary>Drives one part of an object's local pose, and can blend into it from wherever the object was.</summary>
internal sealed class PoseTrack : ICopiedWithOwner
{
    private readonly SceneObject _target;
    private readonly PoseChannel _channel;
    private readonly Func<float, Vector3> _sample;
    private readonly Vector3 _rest;
    private Vector3 _blendFrom;

    public PoseTrack(SceneObject target, PoseChannel channel, Func<float, Vector3> sample)
    {
        (_target, _channel, _sample) = (target, channel, sample);
        _rest = Read();
    }

    public void BeginBlend() => _blendFrom = Read();

    public void Apply(float time, float weight) => Write(_sample(time), weight);

    public void ApplyRest(float weight) => Write(_rest, weight);

    /// <summary>
    /// An angle fills all components of the vector, and Write uses only X.
    /// </summary>
    private Vector3 Read() => _channel switch
    {
        PoseChannel.Position => _target.LocalPosition,
        PoseChannel.Scale => _target.LocalScale,
        _ => new Vector3(_target.LocalAngle),
    };

    private void Write(Vector3 value, float weight)
    {
        if (_channel == PoseChannel.Angle)
        {
            // At full weight the sampled angle is written as it is, and the blend start plays no
            // part.
            _target.LocalAngle = weight < 1 ? Maths.LerpAngle(_blendFrom.X, value.X, weight) : value.X;
        }
        else if (_channel == PoseChannel.Position)
        {
            // From x = 10 towards 30, a weight of 0.25 gives 15.
            _target.LocalPosition = Vector3.Lerp(_blendFrom, value, weight);
        }
        else
        {
            _target.LocalScale = Vector3.Lerp(_blendFrom, value, weight);
        }
    }
}
