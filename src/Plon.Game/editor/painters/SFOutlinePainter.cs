namespace Plon.Game;

/// <summary>
/// Decorates the outlines of shapes with the scene's outline styles. A drag along an outline switches the chosen style
/// on for the points it passes when it goes forward along the outline, and off when it goes backward.
/// </summary>
public sealed partial class SFOutlinePainter : Component
{
    public const string ToggleChild = "ToggleButton";
    public const string PictureChild = "TextureImage";

    /// <summary>A drag takes an outline point this close to the pointer, in world units.</summary>
    public const float Reach = 1.2f;

    // Indices are taken this many laps ahead, so that going back past point 0 stays positive.
    private const int Laps = 10;

    private static readonly Color OutlineLine = new(1, 1, 0, 0.7f);
    private static readonly Color AddLine = new(0, 1, 0);
    private static readonly Color RemoveLine = new(1, 0, 0);

    public List<SFSpline> Splines = [];
    public ScrollView? OutlinesPanel;

    /// <summary>A style button: its child "ToggleButton" is a toggle whose child "TextureImage" shows the style.</summary>
    public SceneObject? StyleTemplate;

    /// <summary>Asks before a style is switched for several shapes at once.</summary>
    public SFEditorMessageBox? MessageBox;

    private SFSplineStyle[] _styles = [];
    private readonly List<int> _materialIndices = [];
    private int _selectedStyle;
    private int _minIndex = -1;
    private int _curIndex = -1;
    private SFSpline? _modifiedSpline;

    /// <summary>The style index of each button, in button order.</summary>
    public IReadOnlyList<int> MaterialIndices => _materialIndices;

    /// <summary>The style that drags and the two buttons apply: that of the selected button.</summary>
    public int SelectedStyle => _materialIndices.Count > 0 ? _materialIndices[Math.Clamp(_selectedStyle, 0, _materialIndices.Count - 1)] : 0;

    public void SelectButton(int position) => _selectedStyle = position;

    public bool CheckInput()
    {
        if (SFPlonEditor.TouchCount != 1)
        {
            return true;
        }

        foreach (var shape in Splines.Where(shape => shape.Exists() && (_modifiedSpline is null || shape == _modifiedSpline)))
        {
            var w = PointerAtDepthOf(shape);
            int nearest = -1;
            float best = Reach;
            for (int k = 0; k < shape.RenderPoints.Count; k++)
            {
                float distance = Vector3.Distance(shape.Owner.ToWorld(shape.RenderPoints[k].Pos), w);
                if (distance < best)
                {
                    (nearest, best) = (k, distance);
                }
            }

            if (nearest < 0)
            {
                continue;
            }

            _curIndex = nearest;
            if (_minIndex == -1)
            {
                (_minIndex, _modifiedSpline) = (nearest, shape);
                return false;
            }
        }

        if (SFPlonEditor.TouchPhase != TouchPhase.Ended)
        {
            return false;
        }

        if (_modifiedSpline is { } modified && modified.Exists() && modified.RenderPoints.Count > 0)
        {
            int n = modified.RenderPoints.Count;
            var (a, c) = Span(n);
            bool on = c >= a;
            var (from, to) = on ? (a, c) : (c, a);
            for (int k = from; k <= to; k++)
            {
                PointOf(modified, k % n)?.SetStyle(SelectedStyle, on);
            }

            Rebuild(modified);
            SFPlonGlobals.Modified = true;
        }

        (_minIndex, _curIndex, _modifiedSpline) = (-1, -1, null);
        return false;
    }

    public void OnFillStyleClicked() => ApplyEverywhere(on: true);

    public void OnClearStyleClicked() => ApplyEverywhere(on: false);

    protected override void OnStart()
    {
        EditorSketch.Hook(this, world: DrawLines);
        MessageBox ??= Scenes.Find<SFEditorMessageBox>(includeInactive: true);
        _styles = Scenes.Find<SFSplineStyles>(includeInactive: true)?.Styles ?? [];
        if (StyleTemplate is null)
        {
            return;
        }

        for (int i = 0; i < _styles.Length; i++)
        {
            if (_styles[i].MidMaterial is not { } middle)
            {
                continue;
            }

            if (middle.MainTexture is not { } texture)
            {
                return;
            }

            AddStyleButton(i, texture);
        }

        StyleTemplate.Active = false;
    }

    private void AddStyleButton(int style, Texture texture)
    {
        var button = StyleTemplate!.Copy(StyleTemplate.Parent);
        button.Active = true;
        int position = _materialIndices.Count;
        _materialIndices.Add(style);
        var toggle = button.FindChild(ToggleChild)?.Get<Toggle>();
        toggle?.Owner.FindChild(PictureChild)?.Get<Image>()?.Sprite = new Sprite(texture, Vector2.Zero);
        if (toggle is null)
        {
            return;
        }

        toggle.Changed += on =>
        {
            if (on)
            {
                _selectedStyle = position;
            }
        };
        if (style == 0)
        {
            toggle.IsOn = true;
        }
    }

    // The press and the pointer now as indices some laps ahead, taken the shorter way round the closed outline.
    private (int A, int C) Span(int n)
    {
        int a = _minIndex + Laps * n, c = _curIndex + Laps * n;
        if (c - a > n / 2)
        {
            c -= n;
        }
        else if (c - a < -(n / 2))
        {
            a -= n;
        }

        return (a, c);
    }

    private void ApplyEverywhere(bool on)
    {
        void Apply()
        {
            foreach (var shape in Splines.Where(shape => shape.Exists()))
            {
                SFPlonGlobals.Modified = true;
                if (on)
                {
                    shape.FillStyle(SelectedStyle, rebuild: false);
                }
                else
                {
                    shape.ClearStyle(SelectedStyle, rebuild: false);
                }

                Rebuild(shape);
            }
        }

        if (Splines.Count < 2)
        {
            Apply();
            return;
        }

        MessageBox?.ShowMessage(CTManager.GetLocString(CTKeys.editor_txt_applyoutlineconfirm), ok =>
        {
            if (ok)
            {
                Apply();
            }
        }, showCancelButton: true, yesNoCancelAction: null);
    }

    // A rebuild makes a fresh fill, which takes back the colour chosen for the shape.
    private static void Rebuild(SFSpline shape)
    {
        shape.BuildMesh(shape.RenderPoints);
        if (shape.Owner.Get<MeshView>() is { } view && shape.Owner.GetInChildren<SFEditorObject>()?.OriginalColor is { } colour)
        {
            view.OwnMaterial.Color = colour;
        }
    }

    private static SFSplinePoint? PointOf(SFSpline shape, int index) => index < shape.Points.Length ? shape.Points[index] : null;

    private static Vector3 PointerAtDepthOf(SFSpline shape) =>
        Camera.Main is { } camera
            ? camera.ScreenToWorld(new Vector3(SFPlonEditor.TouchPos, shape.Owner.Position.Z - camera.Owner.Position.Z))
            : new Vector3(SFPlonEditor.TouchPos, shape.Owner.Position.Z);

    private void DrawLines(Sketch sketch)
    {
        if (!IsRunning)
        {
            return;
        }

        sketch.Color = OutlineLine;
        foreach (var shape in Splines.Where(shape => shape.Exists()))
        {
            var points = shape.RenderPoints;
            for (int i = 0; i < points.Count; i++)
            {
                sketch.Line(shape.Owner.ToWorld(points[i].Pos), shape.Owner.ToWorld(points[(i + 1) % points.Count].Pos));
            }
        }

        if (_modifiedSpline is not { } modified || !modified.Exists() || modified.RenderPoints.Count == 0 || _curIndex < 0)
        {
            return;
        }

        int n = modified.RenderPoints.Count;
        var (a, c) = Span(n);
        sketch.Color = c >= a ? AddLine : RemoveLine;
        for (int k = Math.Min(a, c); k < Math.Max(a, c); k++)
        {
            sketch.Line(modified.Owner.ToWorld(modified.RenderPoints[k % n].Pos), modified.Owner.ToWorld(modified.RenderPoints[(k + 1) % n].Pos));
        }
    }
}
