namespace Plon.Game;

// Opening and closing the tools: shape painting, outlines, orbs and mover keyframes.
public sealed partial class SFPlonEditor
{
    public const float TraceDelay = 0.05f;
    public const float PanelRebuildDelay = 0.01f;

    // A painted outline needs this many corners to enclose anything.
    private const int LeastOutline = 3;

    private SFSpline? _editedShape;

    /// <summary>The shape being repainted, if any.</summary>
    public SFSpline? EditedShape => _editedShape;

    /// <summary>Repaints the selected shape, or paints a new one where the camera looks.</summary>
    public void OnCreateShape()
    {
        if (OnEditShape())
        {
            return;
        }

        var camera = (WorldCamera ?? Camera.Main)?.Owner.Position ?? Vector3.Zero;
        FingerPainter?.Owner.Position = new Vector3(camera.X, camera.Y, 0);
        ActivateFingerPainter(true);
    }

    /// <summary>Repaints the shape of the last selected object; false when it has none, or when it is too large to repaint.</summary>
    public bool OnEditShape()
    {
        if (Selection.LastOrDefault()?.Get<SFSpline>() is not { } shape || FingerPainter is not { } painter)
        {
            return false;
        }

        var centre = BoundsOf(shape.Owner).Center;
        painter.Owner.Position = new Vector3(centre.X, centre.Y, 0);
        if (!painter.Fits(shape))
        {
            Tell(CTManager.GetLocString(CTKeys.editor_txt_shapetoolarge));
            return true;
        }

        _editedShape = shape;
        shape.Owner.Active = false;
        ActivateFingerPainter(true);
        SFTimerManager.GetInstance().AddTimer(TraceDelay, () =>
        {
            if (_editedShape == shape && shape.Exists())
            {
                painter.Rasterize(shape);
            }
        }, useRealTime: true);
        return true;
    }

    /// <summary>Turns the painting into a shape: the repainted one keeps its depth, outline styles and group members.</summary>
    public void OnAcceptShape()
    {
        if (FingerPainter is not { } painter)
        {
            return;
        }

        var outline = painter.Polygonize();
        if (outline.Count < LeastOutline)
        {
            OnDiscardShape();
            return;
        }

        SFPlonGlobals.Modified = true;
        if (_editedShape is { } shape && shape.Exists())
        {
            Reshape(shape, outline, painter);
        }
        else
        {
            var made = painter.CreateSplineObject(outline);
            made.Get<SFSpline>()?.CollectiblePrefab = CollectiblePrefab;
            _sceneObjects.Add(made);
            SelectOnly(made);
            SFTimerManager.GetInstance().AddTimer(PanelRebuildDelay, () => SelectionGizmo.OrNull()?.UpdateSelectionPanel(), useRealTime: true);
            SFPrefabSpace.UpdateSortingOrder(made);
        }

        _editedShape = null;
        painter.ClearShape();
        ActivateFingerPainter(false);
    }

    public void OnDiscardShape()
    {
        FingerPainter?.ClearShape();
        if (_editedShape.Exists())
        {
            _editedShape.Owner.Active = true;
        }

        _editedShape = null;
        ActivateFingerPainter(false);
    }

    /// <summary>Opens the outline painter on the selected shape, or on every shape.</summary>
    public void OnEditOutlines()
    {
        ObjectToggleButton?.IsOn = false;
        if (OutlinePainter is { } painter)
        {
            painter.Splines = Selection.LastOrDefault()?.Get<SFSpline>() is { } shape
                ? [shape]
                : [.. _sceneObjects.Where(placed => placed.Exists()).Select(placed => placed.Get<SFSpline>()).OfType<SFSpline>()];
            ClearSelection();
            painter.Owner.Active = true;
        }

        EditorCanvas?.Active = false;
    }

    public void OnExitOutlines()
    {
        SFPlonGlobals.Modified = true;
        OutlinePainter?.Owner.Active = false;
        EditorCanvas?.Active = true;
    }

    public void OnOrbsButtonClicked()
    {
        ObjectToggleButton?.IsOn = false;
        OrbsPainter?.Owner.Active = true;
        EditorCanvas?.Active = false;
    }

    public void OnExitOrbsButtonClicked()
    {
        EditorCanvas?.Active = true;
        OrbsPainter?.Owner.Active = false;
    }

    /// <summary>Raised by the mover's animate action, for the scene to open the keyframe tool; without a listener it opens here.</summary>
    public event Action<SFMover>? AnimateMoverRequested;

    /// <summary>The mover's animate action: the keyframe tool takes the place of the top buttons and create toolbar.</summary>
    public void OnAnimateMover(SFMover mover)
    {
        if (AnimateMoverRequested is { } open)
        {
            open(mover);
        }
        else if (AnimatorTool is { } tool)
        {
            tool.SetMover(mover);
            tool.Owner.Active = true;
        }
        else
        {
            return;
        }

        TopButtons?.Active = false;
        CreateToolbar?.Active = false;
    }

    public void OnExitAnimatorToolButtonClicked()
    {
        if (AnimatorTool?.Mover is not null)
        {
            SFPlonGlobals.Modified = true;
        }

        AnimatorTool?.Exit();
        TopButtons?.Active = true;
        CreateToolbar?.Active = true;
    }

    private void Reshape(SFSpline shape, List<SFSplineRenderPoint> outline, SFFingerPainter painter)
    {
        var placed = shape.Owner;
        placed.Active = true;
        var (oldOutline, oldPoints, oldMatrix) = (shape.RenderPoints.ToList(), shape.Points.ToArray(), placed.LocalToWorld);
        var members = placed.Get<SFEditorGroup>()?.Members.Select(member => (member, member.Position, member.Rotation)).ToList() ?? [];

        // The painting is in world units already, so the shape loses its scale with its rotation.
        placed.Position = new Vector3(painter.Owner.Position.X, painter.Owner.Position.Y, placed.Position.Z);
        (placed.Rotation, placed.LocalScale) = (Quaternion.Identity, Vector3.One);
        shape.BuildMesh(outline);
        SFFingerPainter.TransferStyle2(oldOutline, oldPoints, oldMatrix, shape.RenderPoints, shape.Points, placed.LocalToWorld);
        shape.BuildMesh(shape.RenderPoints);
        foreach (var (member, position, rotation) in members)
        {
            (member.Position, member.Rotation) = (position, rotation);
        }

        RestoreShapeColour(shape);
        SelectionGizmo?.UpdateGizmo();
        SFPrefabSpace.UpdateSortingOrder(placed);
    }

    // A rebuilt shape has a fresh fill: it takes back the colour chosen for it, or the selection's tint.
    private void RestoreShapeColour(SFSpline shape)
    {
        if (shape.Owner.Get<MeshView>() is not { } view)
        {
            return;
        }

        if (Selection.Contains(shape.Owner))
        {
            view.OwnMaterial.Color = SFSelectionGizmo.SelectedTint;
        }
        else if (shape.Owner.GetInChildren<SFEditorObject>()?.OriginalColor is { } colour)
        {
            view.OwnMaterial.Color = colour;
        }
    }

    /// <summary>The box around what an object draws, or around its collider when it draws nothing.</summary>
    private static Bounds BoundsOf(SceneObject placed)
    {
        Bounds? box = null;
        foreach (var view in placed.GetAllInChildren<Drawable>())
        {
            box = box?.Union(view.Bounds) ?? view.Bounds;
        }

        if (box is null && placed.Get<PolygonCollider>() is { } area)
        {
            box = area.Bounds;
        }

        return box ?? new Bounds(placed.Position, placed.Position);
    }
}
