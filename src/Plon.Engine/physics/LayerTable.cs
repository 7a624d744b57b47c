namespace Plon.Engine;

/// <summary>
/// The layers' names and which of them meet, in contacts and triggers alike. At first every layer meets every other.
/// </summary>
public sealed class LayerTable
{
    public const int Count = 32;

    private readonly string?[] _names = new string?[Count];
    private readonly LayerMask[] _rows = Enumerable.Repeat(LayerMask.All, Count).ToArray();

    internal event Action? MatrixChanged;

    public void SetName(int layer, string name) => _names[layer] = name;

    /// <summary>The number of a named layer, or -1.</summary>
    public int NumberOf(string name) => Array.IndexOf(_names, name);

    public bool Meet(int first, int second) => _rows[first].Contains(second);

    public LayerMask MetBy(int layer) => _rows[layer];

    /// <summary>
    /// Makes a layer meet exactly the given ones. The matrix stays symmetric, so a later call overrides an earlier.
    /// </summary>
    public void SetMetBy(int layer, LayerMask others)
    {
        for (var other = 0; other < Count; other++)
        {
            _rows[other] = others.Contains(other) ? _rows[other].With(layer) : _rows[other].Without(layer);
        }

        _rows[layer] = others;
        MatrixChanged?.Invoke();
    }
}
