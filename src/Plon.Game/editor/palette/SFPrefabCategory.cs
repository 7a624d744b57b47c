namespace Plon.Game;

/// <summary>One board of the palette. Its templates are the children of its child "Prefabs".</summary>
public sealed class SFPrefabCategory : Component
{
    public const string PrefabsChild = "Prefabs";

    /// <summary>The board's world box; when left empty, the box around what the board draws.</summary>
    public Rect Bounds;

    public IEnumerable<SceneObject> Templates => Owner.FindChild(PrefabsChild)?.Children ?? [];

    protected override void OnStart()
    {
        if (Bounds.Width <= 0 && Owner.GetAllInChildren<Drawable>() is { Length: > 0 } views)
        {
            Bounds = views.Select(view => view.Bounds.Rect).Aggregate((a, b) => a.Union(b));
        }
    }
}
