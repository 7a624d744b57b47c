/*
 * Keeps the list of selected objects and reports to OnSelectionChangedAction, passing the object
 * on an add and null on a clear. The other methods give fixed answers or do nothing.
 */
namespace Plon.Game;

// Stand-in until the selection box's own members land.
public sealed partial class SFSelectionGizmo
{
    public static readonly Color SelectedTint = new(1, 0, 1, 1);

    public SFScaleGizmo? ScaleGizmo;
    public SFNumberDialog? NumberDialog;
    public Toggle? ReferenceToggle;
    public SFEditorVariable? ReferenceVariable;
    public Action<SceneObject?>? OnSelectionChangedAction;

    private readonly List<SceneObject> _selection = [];

    /// <summary>
    /// Returns the live list and not a snapshot, so a loop over it breaks if its body adds a new
    /// object or clears the selection.
    /// </summary>
    public IReadOnlyList<SceneObject> GetSelection() => _selection;

    public Bounds GetBounds() => default;

    public bool IsPressed() => false;

    public bool CheckInput() => true;

    public void AddToSelection(SceneObject selected)
    {
        if (!_selection.Contains(selected))
        {
            _selection.Add(selected);
        }

        // Runs even when the object was already selected, so listeners must accept repeats.
        OnSelectionChangedAction?.Invoke(selected);
    }

    public void ClearSelection()
    {
        _selection.Clear();
        OnSelectionChangedAction?.Invoke(null);
    }

    public void UpdateGizmo()
    {
    }

    public void UpdateSelectionPanel()
    {
    }

    public void UpdateDepthText()
    {
    }

    public void UpdateSelectedMaterial()
    {
    }
}
