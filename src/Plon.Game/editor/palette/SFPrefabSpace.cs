namespace Plon.Game;

/// <summary>
/// The editor's object palette: boards of templates in a small world of their own. A tap opens a board; a press held
/// on a template makes a copy for the editor to carry into the level. What stands under it is no part of the level.
/// </summary>
public sealed partial class SFPrefabSpace : Component
{
    /// <summary>Sorting orders a unit of depth apart, so that nearer objects draw over farther ones.</summary>
    public const int OrdersPerUnit = 1000;
    public const int BaseOrder = 10000;

    private const float DepthSnap = 100;
    private const float JitterStep = 0.001f;
    private const int LeastJitter = -4;
    private const int MostJitter = 3;

    /// <summary>The palette covers the screen to the right of this share of its width.</summary>
    public float Size = 0.7f;

    public Camera PrefabCamera = null!;

    /// <summary>The templates on show, each a sleeping object named as level files store it.</summary>
    public List<SceneObject> Prefabs = [];

    public Action<SceneObject>? OnDragStarted;

    /// <summary>The template of the start marker that every new level gets.</summary>
    public SceneObject? PlonStart;

    /// <summary>Shown while a board is open.</summary>
    public SceneObject? BackButton;

    public SFPrefabCategory? ActiveCategory;

    /// <summary>The template of that exact name (case counts), or none.</summary>
    public SceneObject? GetPrefabByName(string name) => Prefabs.FirstOrDefault(prefab => prefab.Name == name);

    /// <summary>Turns an object's depth into the sorting orders of what it draws; shapes also get their depth snapped.</summary>
    public static void UpdateSortingOrder(SceneObject placed)
    {
        float z = placed.Position.Z;
        if (placed.Get<SFSpline>() is { } shape)
        {
            int order = (int)(z * -OrdersPerUnit) + BaseOrder;
            foreach (var view in placed.Children.Select(child => child.Get<Drawable>()).OfType<Drawable>())
            {
                view.SortingLayer = SortingLayers.Default;
                view.SortingOrder += order - shape.SortingOrder;
            }

            shape.SortingOrder = order;
            float snapped = MathF.Round(z * DepthSnap, MidpointRounding.ToEven) / DepthSnap;
            placed.Position = placed.Position with { Z = snapped + Rng.Range(LeastJitter, MostJitter + 1) * JitterStep };
            return;
        }

        var views = placed.GetAllInChildren<Drawable>();
        if (views.Length == 0)
        {
            return;
        }

        int lowest = views.Min(view => view.SortingOrder);
        foreach (var view in views)
        {
            view.SortingLayer = SortingLayers.Default;
            view.SortingOrder += BaseOrder - lowest + (int)(z * -OrdersPerUnit);
        }
    }
}
