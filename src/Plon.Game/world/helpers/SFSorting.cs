namespace Plon.Game;

/// <summary>Puts a view into a sorting layer whenever its object is enabled.</summary>
public sealed class SFSorting : Component
{
    public Drawable? ren;
    public string Layer = "Default";
    public int Sorting;

    protected override void OnEnabled()
    {
        if (ren.Exists())
        {
            ren.SortingLayer = Layer;
            ren.SortingOrder = Sorting;
        }
    }
}
