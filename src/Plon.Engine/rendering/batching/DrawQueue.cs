/*
 * Fill rebuilds the list for one camera, dropping drawables on hidden layers or outside its
 * frustum and sorting the rest, so the count and indexer describe the latest Fill only.
 */
namespace Plon.Engine;

/// <summary>What one camera sees, in painting order.</summary>
internal sealed class DrawQueue
{
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public Drawable this[int index] => _entries[index].Drawable;

    public void Fill(List<Drawable> drawables, Camera camera)
    {
        Frustum frustum = camera.Frustum;
        Vector3 forward = camera.Owner.Forward;
        _entries.Clear();
        foreach (Drawable drawable in drawables)
        {
            if (camera.ShowsLayer(drawable.Owner.Layer) && frustum.Touches(drawable.Bounds))
            {
                // Rounded, or noise in the last digit would shuffle things that stand at the same depth.
                float depth = MathF.Round(Vector3.Dot(drawable.Owner.Position, forward), 4);
                int layer = SortingLayers.RankOf(drawable.SortingLayer);
                // Tuples compare item by item, so depth matters only within one layer and order.
                // Negated, depth 10 sorts before depth 5, far before near; the id settles ties,
                // which the unstable sort would not.
                _entries.Add(new Entry(drawable, (layer, drawable.SortingOrder, -depth, drawable.InstanceId)));
            }
        }

        _entries.Sort();
    }

    private readonly record struct Entry(Drawable Drawable, (int Layer, int Order, float Nearness, int Id) Key) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Key.CompareTo(other.Key);
    }
}
