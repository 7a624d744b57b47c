using System.Globalization;

namespace Plon.Game;

/// <summary>
/// The editor's selection: the objects the tools act on, the box around them, and the toolbar and property panel that
/// edit them. The box moves the selection when held still and then dragged, and turns it with a second finger or with
/// the right mouse button.
/// </summary>
public sealed partial class SFSelectionGizmo : Component
{
    /// <summary>What a selected shape is tinted while selected.</summary>
    public static readonly Color SelectedTint = new(1, 0, 1, 1);

    private static readonly Color PressedLine = new(1, 1, 0);
    private static readonly Color PressedFill = new(1, 1, 0, 0.2f);
    private static readonly Color IdleFill = new(0.8f, 0.8f, 0.94f, 0.15f);

    // A flat selection still needs some depth for its box to contain points on its plane.
    private const float FlatDepth = 0.01f;

    public Label? DepthText;
    public Label? NameText;
    public SFRectGizmo? RectGizmo;
    public SceneObject? ToggleButtonTemplate;
    public SceneObject? FloatSliderTemplate;
    public SceneObject? ColorTemplate;
    public SceneObject? ActionButtonTemplate;
    public SceneObject? RectTemplate;
    public SceneObject? SeparatorTemplate;
    public SFColorDialog? ColorDialog;
    public SFNumberDialog? NumberDialog;

    /// <summary>Shown while something is selected.</summary>
    public SceneObject? Toolbar;
    public SFScaleGizmo? ScaleGizmo;
    public ScrollView? ScrollPanel;
    public SFMaterialSelector? MaterialSelector;

    /// <summary>The toggle of the Reference widget that waits for a pick, and the property the pick sets.</summary>
    public Toggle? ReferenceToggle;
    public SFEditorVariable? ReferenceVariable;

    /// <summary>Told of every object a drag moves.</summary>
    public Action<SceneObject>? OnObjectMovedAction;

    /// <summary>While a toggle is off, drags keep to the other axis.</summary>
    public Toggle? LockXToggle;
    public Toggle? LockYToggle;
    public SceneObject? ComponentPanel;
    public SceneObject? ComponentButtonTemplate;
    public SceneObject? RemoveComponentButton;

    /// <summary>Told of the object just selected, or of none when the selection was cleared.</summary>
    public Action<SceneObject?>? OnSelectionChangedAction;
    public Toggle? ScaleToggle;
    public SFRadiusGizmo? RadiusGizmo;

    private readonly List<SceneObject> _selection = [];
    private readonly List<SceneObject?> _tempComponents = [];
    private Bounds _bounds;
    private bool _snap = true;

    // Would make the collision toggle do nothing; nothing locks it.
    private readonly bool _lockToggle = false;

    /// <summary>The selection in the order it was made.</summary>
    public IReadOnlyList<SceneObject> GetSelection() => _selection;

    public Bounds GetBounds() => _bounds;

    public bool IsPressed() => _pressed;

    public bool Snap => _snap;

    /// <summary>The widgets of the last rebuild of the property panel; none stands for a property shown by no widget.</summary>
    public IReadOnlyList<SceneObject?> TempComponents => _tempComponents;

    public void AddToSelection(SceneObject selected)
    {
        if (selected.Get<MeshView>() is { } view && selected.GetInChildren<SFEditorObject>() is { } editable)
        {
            editable.OriginalColor = view.Material.Color;
            view.OwnMaterial.Color = SelectedTint;
        }

        if (!_selection.Contains(selected))
        {
            _selection.Add(selected);
        }

        UpdateGizmo();
        UpdateSelectionPanel();
        OnSelectionChangedAction?.Invoke(selected);
    }

    public void ClearSelection()
    {
        if (ScaleToggle is { IsOn: true })
        {
            ScaleToggle.IsOn = false;
        }

        Toolbar?.Active = false;
        RectGizmo?.CanEdit = false;
        foreach (var selected in _selection.Where(selected => selected.Exists()))
        {
            if (selected.Get<MeshView>() is { } view && selected.GetInChildren<SFEditorObject>() is { OriginalColor: { } color })
            {
                view.OwnMaterial.Color = color;
            }
        }

        MaterialSelector?.Owner.Active = false;
        _selection.Clear();
        UpdateGizmo();
        UpdateSelectionPanel();
        ComponentPanel?.Active = false;
        OnSelectionChangedAction?.Invoke(null);
    }

    /// <summary>Fits the rectangle and radius gizmos and the box to the selection.</summary>
    public void UpdateGizmo()
    {
        _selection.RemoveAll(selected => !selected.Exists());
        UpdateRectGizmo();
        if (_selection.Count == 0)
        {
            return;
        }

        Bounds? box = null;
        foreach (var selected in _selection)
        {
            bool ignoreAdditive = selected.GetInChildren<SFEditorObject>() is { IgnoreAdditive: true };
            foreach (var view in selected.GetAllInChildren<Drawable>().Where(view => view is SpriteView or MeshView))
            {
                if (!(ignoreAdditive && view.Material.Blend == BlendMode.Additive))
                {
                    box = box?.Union(view.Bounds) ?? view.Bounds;
                }
            }

            if (selected.GetInChildren<PolygonCollider>() is { } collider)
            {
                box = box?.Union(collider.Bounds) ?? collider.Bounds;
            }
        }

        if (box is { } found)
        {
            _bounds = Bounds.FromCenter(found.Center, found.Size + new Vector3(0, 0, FlatDepth));
        }
        else
        {
            SFDebug.Log("failed to calculate bounds");
        }
    }

    /// <summary>The toolbar, the depth and name, the material and the property panel of the selection.</summary>
    public void UpdateSelectionPanel()
    {
        if (_selection.Count == 0)
        {
            return;
        }

        Toolbar?.Active = true;
        UpdateDepthText();
        UpdateSelectedMaterial();
        UpdateVariables();
    }

    public void UpdateDepthText()
    {
        if (_selection.FirstOrDefault() is not { } first)
        {
            return;
        }

        // Adding zero turns the negative zero of an object at z = 0 into a plain one.
        float depth = (MathF.Round(first.Position.Z * -100, MidpointRounding.ToEven) / 100) + 0f;
        DepthText?.Text = "Z=" + string.Format(CultureInfo.CurrentCulture, "{0:N2}", depth);
        NameText?.Text = first.Name;
    }

    public void UpdateSelectedMaterial()
    {
        if (MaterialSelector is null)
        {
            return;
        }

        MaterialSelector.Owner.Active = false;
        if (_selection.Select(selected => selected.Get<SFSpline>()).FirstOrDefault(shape => shape is not null) is { } spline)
        {
            MaterialSelector.Owner.Active = true;
            MaterialSelector.SetSelectedMaterial(MaterialSelector.IndexOf(spline.FillMaterial));
        }
    }

    /// <summary>Whether a world point hits a selected object.</summary>
    public bool CheckSelectionPoint(Vector3 worldPoint) => _selection.Any(selected => SFPlonEditor.CheckObjectPoint(selected, worldPoint));

    /// <summary>Switches the selection's colliders; the level is changed by it, so it counts as modified.</summary>
    public void OnCollisionToggled(bool on)
    {
        if (_lockToggle)
        {
            return;
        }

        if (_selection.Count > 0)
        {
            SFPlonGlobals.Modified = true;
        }

        foreach (var collider in _selection.SelectMany(selected => selected.GetAllInChildren<Collider>(includeInactive: true)))
        {
            collider.Enabled = on;
        }
    }

    public void OnScaleToggleChanged(bool on) => ScaleGizmo?.ScaledTransform = on ? _selection.FirstOrDefault() : null;

    public void OnSnapToggleChanged(bool snap)
    {
        _snap = snap;
        ScaleGizmo?.Snap = snap;
    }

    protected override void OnStart()
    {
        EditorSketch.Hook(this, world: DrawLines);
        ScaleGizmo?.OnScaledAction = UpdateGizmo;
        ColorDialog ??= Scenes.Find<SFColorDialog>(includeInactive: true);
        NumberDialog ??= Scenes.Find<SFNumberDialog>(includeInactive: true);
    }

    // The last selected object with an area, and the last with a light, show their gizmos.
    private void UpdateRectGizmo()
    {
        RectGizmo?.Owner.Active = false;
        foreach (var selected in _selection)
        {
            var area = selected.GetInChildren<SFEditorObject>()?.EditorVariables.FirstOrDefault(variable => variable.Type == SFEditorVariableType.Rectangle);
            if (RectGizmo is not null && area?.Value is Rect rect)
            {
                RectGizmo.Owner.Active = true;
                RectGizmo.RectBounds = rect;
            }
        }

        RadiusGizmo?.Owner.Active = false;
        foreach (var selected in _selection)
        {
            if (RadiusGizmo is not null && selected.GetInChildren<Light>() is { } light)
            {
                (RadiusGizmo.TheLight, RadiusGizmo.Radius, RadiusGizmo.Center) = (light, light.Range, light.Owner.Position);
                RadiusGizmo.Owner.Active = true;
            }
        }
    }

    private void DrawLines(Sketch sketch)
    {
        if (_selection.Count == 0 || !IsRunning)
        {
            return;
        }

        var (min, max) = (_bounds.Min, _bounds.Max);
        float z = (min.Z + max.Z) / 2;
        Vector3[] corners = [new(min.X, min.Y, z), new(max.X, min.Y, z), new(max.X, max.Y, z), new(min.X, max.Y, z)];
        sketch.Color = _pressed ? PressedLine : Color.White;
        for (int i = 0; i < corners.Length; i++)
        {
            sketch.Line(corners[i], corners[(i + 1) % corners.Length]);
        }

        sketch.Color = _pressed ? PressedFill : IdleFill;
        sketch.TriangleStrip(corners[0], corners[1], corners[3], corners[2]);
    }
}
