namespace Plon.Game;

/// <summary>
/// The level editor's controller: the placed objects in placement order, the level's header, and the commands that
/// act on them. Placement order is the order of a level file's records and the index space of its references.
/// </summary>
public sealed partial class SFPlonEditor : Component
{
    public SFPrefabSpace? PrefabSpace;
    public SFMaterialSelector? MaterialSelector;
    public Template? CollectiblePrefab;
    public SFGroupEditor? GroupEditor;

    /// <summary>The surface that the collider's "Slippery" property gives.</summary>
    public PhysicsMaterial? SlipperyMaterial;
    public SFEditorLevelInfo EditorLevelInfo = new();

    /// <summary>The selected objects, in the order they were selected.</summary>
    public readonly List<SceneObject> Selection = [];

    /// <summary>The orb painter's orbs, as a level file stores them.</summary>
    public readonly List<Vector2> GridOrbs = [];
    public readonly List<Vector2> FreeOrbs = [];

    /// <summary>Group members may be picked one by one.</summary>
    public static bool _groupSelectionToggled;

    private readonly List<SceneObject> _sceneObjects = [];

    /// <summary>Raised with the object just selected, or with none when the selection was cleared.</summary>
    public event Action<SceneObject?>? SelectionChanged;

    /// <summary>The tools that the editor's screens open.</summary>
    public event Action<SFSpline>? EditShapeRequested;

    public event Action<SFMover>? AnimateMoverRequested;

    public IReadOnlyList<SceneObject> SceneObjects => _sceneObjects;

    public void ClearSelection()
    {
        Selection.Clear();
        SelectionChanged?.Invoke(null);
    }

    public void AddToSelection(SceneObject selected)
    {
        if (!Selection.Contains(selected))
        {
            Selection.Add(selected);
        }

        SelectionChanged?.Invoke(selected);
    }

    /// <summary>Adds an object to the level, after all that is placed.</summary>
    public void Place(SceneObject placed)
    {
        _sceneObjects.Add(placed);
        SFPlonGlobals.Modified = true;
    }

    /// <summary>Deletes an object, and first the members of a group, at any depth.</summary>
    public void DeleteObject(SceneObject placed)
    {
        if (placed.Get<SFEditorGroup>() is { } group)
        {
            foreach (var member in group.Members.ToList())
            {
                DeleteObject(member);
            }
        }

        SFPlonGlobals.Modified = true;
        _sceneObjects.Remove(placed);
        Selection.Remove(placed);
        placed.Destroy();
    }

    public void OnDeleteSelection() => Selection.ToList().ForEach(DeleteObject);

    public void OnCloneSelection()
    {
        var clones = Selection.Select(CloneObject).ToList();
        ClearSelection();
        clones.ForEach(AddToSelection);
    }

    /// <summary>Unrotated and unscaled, where it stands, and still in its group.</summary>
    public void ResetSelectedTransform()
    {
        foreach (var selected in Selection.Where(selected => selected.Exists()))
        {
            SFPlonGlobals.Modified = true;
            selected.Rotation = Quaternion.Identity;
            var parentScale = selected.Parent?.WorldScale ?? Vector3.One;
            selected.LocalScale = new Vector3(1 / parentScale.X, 1 / parentScale.Y, 1 / parentScale.Z);
        }
    }

    /// <summary>Opens the group panel on a group.</summary>
    public void OnEditGroupButtonClicked(SFEditorGroup group) => GroupEditor?.SetGroup(group);

    /// <summary>Repaints the shape of the last selected object; false when it has none.</summary>
    public bool OnEditShape()
    {
        if (Selection.LastOrDefault()?.Get<SFSpline>() is not { } shape)
        {
            return false;
        }

        EditShapeRequested?.Invoke(shape);
        return true;
    }

    public void OnAnimateMover(SFMover mover) => AnimateMoverRequested?.Invoke(mover);

    protected override void OnCreated() => SFPlonGlobals.PlonEditor = true;
}
