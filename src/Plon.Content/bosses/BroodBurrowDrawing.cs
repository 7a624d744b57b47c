namespace Plon.Content;

/// <summary>
/// Paints the Brood's body behind the ground whenever it has sunk below its stance, as it digs in, waits below and
/// bursts up again: it disappears into the earth instead of being drawn over the rock. Standing, it is drawn as built.
/// </summary>
internal sealed class BroodBurrowDrawing : Component
{
    /// <summary>How far below its stance the body counts as sunk: deeper than its breathing and scuttling bob.</summary>
    public const float SunkBelow = -0.3f;

    /// <summary>Keeps its own layers apart in the one layer, so that its glows and spray stay over its shell.</summary>
    private const int OrdersPerLayer = 20;

    private (Drawable View, string Layer, int Order)[] _standing = [];
    private bool _sunk;

    public required SceneObject Body { get; init; }

    protected override void OnStart() =>
        _standing = [.. Body.GetAllInChildren<Drawable>(includeInactive: true).Select(view => (view, view.SortingLayer, view.SortingOrder))];

    protected override void OnAfterFrame()
    {
        bool sunk = Body.LocalPosition.Y < SunkBelow;
        if (sunk == _sunk)
        {
            return;
        }

        _sunk = sunk;
        foreach ((Drawable view, string layer, int order) in _standing.Where(part => part.View.Exists()))
        {
            int behind = Wreckage.BehindTheGroundOrder + (SortingLayers.RankOf(layer) * OrdersPerLayer) + order;
            (view.SortingLayer, view.SortingOrder) = sunk ? (Wreckage.BehindTheGroundLayer, behind) : (layer, order);
        }
    }
}
