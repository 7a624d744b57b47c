namespace Plon.Engine;

/// <summary>Values for a shader's uniforms, by name.</summary>
public class PropertyBlock
{
    private readonly Dictionary<string, ShaderValue> _values = [];

    internal bool IsEmpty => _values.Count == 0;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Vector4 value) => _values[name] = ShaderValue.Of(value);

    public void Set(string name, Matrix4x4 value) => _values[name] = new ShaderValue(value, null);

    /// <summary>Sets a texture, or with null takes it away again.</summary>
    public void Set(string name, Texture? value)
    {
        if (value == null)
        {
            _values.Remove(name);
            return;
        }

        value.Prepare();
        _values[name] = new ShaderValue(default, value);
    }

    public bool IsSet(string name) => _values.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name).Vector;

    /// <summary>The colour of that name; white when it is not set.</summary>
    public Color GetColor(string name) =>
        TryGet(name, out ShaderValue value) ? new Color(value.Vector.X, value.Vector.Y, value.Vector.Z, value.Vector.W) : Color.White;

    public Texture? GetTexture(string name) => _values.GetValueOrDefault(name).Texture;

    internal bool TryGet(string name, out ShaderValue value) => _values.TryGetValue(name, out value);

    internal void CopyFrom(PropertyBlock source)
    {
        foreach ((string name, ShaderValue value) in source._values)
        {
            _values[name] = value;
        }
    }
}

/// <summary>A texture or up to sixteen numbers; a single number or a vector takes the first row.</summary>
internal readonly record struct ShaderValue(Matrix4x4 Numbers, Texture? Texture)
{
    public Vector4 Vector => Numbers.GetRow(0);

    public static ShaderValue Of(Vector4 vector) => new(default(Matrix4x4).WithRow(0, vector), null);
}
