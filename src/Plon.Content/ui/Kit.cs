namespace Plon.Content;

/// <summary>
/// The builders that every screen is made with. Each adds a child to the object of the component it is called on, and
/// returns the child's main component, on which further builders can be called in turn.
/// </summary>
public static partial class Kit
{
    /// <summary>A new overlay canvas at the root of the scene.</summary>
    public static Canvas Screen(string name, int order = UiOrder.Screen) => new SceneObject(name).AddCanvas(order);

    /// <summary>Makes this very object a canvas. Inside another canvas it is sorted by its own order.</summary>
    public static Canvas AddCanvas(this SceneObject owner, int order = UiOrder.Screen)
    {
        owner.GetOrAdd<UiRect>();
        return owner.Add(new Canvas { SortOrder = order, OverrideSorting = true });
    }

    /// <summary>An empty rectangle.</summary>
    public static UiRect AddBox(this Component parent, string name, float width = 0, float height = 0) =>
        parent.Owner.AddChild(name).Add(new UiRect { Size = new Vector2(width, height) });

    /// <summary>A rectangle that fills its parent and fades as one.</summary>
    public static UiGroup AddGroup(this Component parent, string name) => parent.AddBox(name).Stretched().Owner.Add<UiGroup>();

    /// <summary>A row that is as large as its children, unless it is given a width to spread them over.</summary>
    public static StackLayout AddRow(this Component parent, float spacing = Theme.Gap, float? width = null) =>
        parent.AddBox("Row", width ?? 0)
            .Owner.Add(new StackLayout { Spacing = spacing, FitWidth = width is null, FitHeight = true });

    /// <summary>A column that is as large as its children, unless it is given a width, which they all then take.</summary>
    public static StackLayout AddColumn(this Component parent, float spacing = Theme.Gap, float? width = null) =>
        parent.AddBox("Column", width ?? 0).Owner.Add(new StackLayout
        {
            Vertical = true,
            Spacing = spacing,
            FillAcross = width is not null,
            FitWidth = width is null,
            FitHeight = true,
        });

    public static GridLayout AddGrid(
        this Component parent, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        parent.AddBox("Grid").Owner.Add(new GridLayout
        {
            Columns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = spacing,
            FitWidth = true,
            FitHeight = true,
        });
}
