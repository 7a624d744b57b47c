namespace Plon.Engine;

/// <summary>The few lights that shade one picture: of those that reach into view, the nearest to the camera.</summary>
internal sealed class LightSet
{
    /// <summary>Also written in <c>lighting.glsl</c>.</summary>
    private const int MostLights = 6;

    private readonly List<Candidate> _candidates = [];
    private readonly Vector4[] _values = new Vector4[MostLights * 2];

    public int Count { get; private set; }

    /// <summary>Two for each light: its position with the inverse square of its range, then its colour.</summary>
    public ReadOnlySpan<Vector4> Values => _values;

    public void Choose(List<Light> lights, Camera camera)
    {
        Frustum frustum = camera.Frustum;
        _candidates.Clear();
        foreach (Light light in lights)
        {
            Vector3 position = light.Owner.Position;
            if (light.Intensity > 0 && light.Range > 0 && frustum.Touches(Bounds.FromCenter(position, new Vector3(light.Range * 2))))
            {
                _candidates.Add(new Candidate(light, Vector3.Distance(position, camera.Owner.Position)));
            }
        }

        _candidates.Sort();
        Count = Math.Min(_candidates.Count, MostLights);
        for (int i = 0; i < Count; i++)
        {
            (Light light, float distance) = _candidates[i];

            // A light about to lose its place fades out first, so that none is seen to switch.
            float fade = _candidates.Count > MostLights ? Math.Min(_candidates[MostLights].Distance - distance, 1) : 1;
            _values[2 * i] = new Vector4(light.Owner.Position, 1 / (light.Range * light.Range));
            _values[2 * i + 1] = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity * fade;
        }
    }

    private readonly record struct Candidate(Light Light, float Distance) : IComparable<Candidate>
    {
        public int CompareTo(Candidate other) => Distance.CompareTo(other.Distance);
    }
}
