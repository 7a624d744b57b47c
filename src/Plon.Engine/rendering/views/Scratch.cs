namespace Plon.Engine;

/// <summary>A working buffer that grows to the largest request and is then reused.</summary>
internal sealed class Scratch<T>
{
    private T[] _items = [];

    public Span<T> Take(int count)
    {
        if (_items.Length < count)
        {
            _items = new T[count * 2];
        }

        return _items.AsSpan(0, count);
    }
}
