using System.Globalization;

namespace Plon.Game;

/// <summary>
/// Paints ground as a mask in a texture laid over the level: a pen, a box with rounded corners and an eraser. Accepting
/// the painting traces the mask's outline into the render points of a new shape; repainting a shape fills its
/// triangles back into the mask first.
/// </summary>
public sealed partial class SFFingerPainter : Component
{
    public const int PenTool = 0;
    public const int BoxTool = 1;
    public const int CircleTool = 2;
    public const int EraserTool = 3;

    /// <summary>The sprite shows this many texture pixels to a world unit, before the painter's own scale.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The brush is this share of the camera's distance, in texture pixels, so it keeps its size on screen.</summary>
    public const float BrushShare = 0.6f;

    /// <summary>A stroke lays a dab every this many world units.</summary>
    public const float DabSpacing = 0.5f;

    public int Width = 512;
    public int Height = 512;
    public Material? FillMaterial;
    public Slider? BevelSlider;
    public SceneObject? TipPenText;
    public SceneObject? TipRectText;
    public SceneObject? TipEraserText;

    private static readonly Color BoxFillLine = new(0, 0, 1);
    private static readonly Color BoxEraseLine = new(1, 0, 0);

    private Texture? _texture;
    private SpriteView? _sprite;
#pragma warning disable CS0414 // Kept with the painter's state; nothing reads it.
    private bool _drawing = true;
#pragma warning restore CS0414
    private bool _dragging;
    private Vector2? _startPos;
    private Vector3 _lastWorldPos;
    private int _currentTool = PenTool;

    // Painted pixels are blue, empty ones red; a pixel is inside when it has any blue.
    private readonly Color _fillColor = new(0, 0, 1, 0.3f);
    private readonly Color _clearColor = new(1, 0, 0, 0.3f);
    private Vector2 _screenPos;

    /// <summary>The mask: a pixel is inside where its blue is above 0.</summary>
    public Texture Texture => _texture ??= new Texture(Width, Height);

    public int CurrentTool => _currentTool;

    public bool IsInside(int x, int y) => Texture.GetPixel(x, y).B > 0;

    /// <summary>Empties the mask.</summary>
    public void ClearShape() => Texture.Fill(_clearColor);

    public void OnPenSelected(bool on) => Select(on, PenTool);

    public void OnBoxSelected(bool on)
    {
        Select(on, BoxTool);
        BevelSlider?.Owner.Active = on;
    }

    public void OnCircleSelected(bool on)
    {
        if (on)
        {
            _currentTool = CircleTool;
        }
    }

    public void OnEraserSelected(bool on) => Select(on, EraserTool);

    public void OnBevelChanged(float value)
    {
        if (BevelSlider?.Owner.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = ((int)value).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The fractional texture position of a world point; row 0 is the bottom.</summary>
    public Vector2 WorldPosToImagePos(Vector3 world)
    {
        var local = Owner.ToLocal(world);
        float unitsAcross = Width / PixelsPerUnit;
        return new Vector2((local.X / unitsAcross + 0.5f) * Width, (local.Y / unitsAcross + 0.5f) * Height);
    }

    protected override void OnStart()
    {
        _sprite = Owner.GetOrAdd<SpriteView>();
        _sprite.Sprite = new Sprite(Texture, new Vector2(0.5f, 0.5f));
        ClearShape();
        EditorSketch.Hook(this, viewport: DrawBoxPreview);
        BevelSlider?.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (SFTouchBlocker.IsTouchBlocked())
        {
            _dragging = false;
            return;
        }

        if (SFPlonEditor.TouchCount != 1)
        {
            (_startPos, _dragging) = (null, false);
            return;
        }

        bool rightButton = Input.IsHeld(MouseButton.Right) || Input.WasReleased(MouseButton.Right);
        int tool = rightButton ? EraserTool : _currentTool;
        _screenPos = SFPlonEditor.TouchPos;
        var world = SFPlonEditor.ScreenToWorld(_screenPos);
        if (tool is PenTool or EraserTool)
        {
            Stroke(world, tool == PenTool ? _fillColor : _clearColor);
        }
        else if (tool == BoxTool)
        {
            DragBox(world);
        }
    }

    private void Select(bool on, int tool)
    {
        if (on)
        {
            _currentTool = tool;
        }

        TipPenText?.Active = _currentTool == PenTool;
        TipRectText?.Active = _currentTool == BoxTool;
        TipEraserText?.Active = _currentTool == EraserTool;
    }

    // A stroke starts once the pointer has moved a pixel from where it went down, and lays dabs along each step.
    private void Stroke(Vector3 world, Color color)
    {
        if (!_dragging)
        {
            if (_startPos is { } start && Vector2.Distance(start, _screenPos) > 1)
            {
                (_lastWorldPos, _dragging) = (world with { Z = 0 }, true);
            }

            if (SFPlonEditor.TouchPhase == TouchPhase.Began)
            {
                _startPos = _screenPos;
            }

            if (!_dragging)
            {
                return;
            }
        }

        if (_startPos is null)
        {
            return;
        }

        float radius = MathF.Abs((Camera.Main?.Owner.Position.Z ?? 0) * BrushShare);
        var step = world with { Z = 0 } - _lastWorldPos;
        float length = step.Length();
        for (float t = 0; t <= 1; t += length > 0 ? DabSpacing / length : 2)
        {
            Dab(WorldPosToImagePos(_lastWorldPos + step * t), radius, color);
        }

        _lastWorldPos = world with { Z = 0 };
    }

    // A box is drawn on release: towards the lower right it fills, any other way it erases.
    private void DragBox(Vector3 world)
    {
        if (!_dragging && SFPlonEditor.TouchPhase == TouchPhase.Began)
        {
            (_startPos, _dragging) = (_screenPos, true);
            return;
        }

        if (SFPlonEditor.TouchPhase != TouchPhase.Ended || _startPos is not { } start)
        {
            return;
        }

        var s = WorldPosToImagePos(SFPlonEditor.ScreenToWorld(start));
        var e = WorldPosToImagePos(world);
        var color = e.X < s.X || e.Y > s.Y ? _clearColor : _fillColor;
        int x1 = Math.Clamp((int)Math.Min(s.X, e.X), 0, Width);
        int x2 = Math.Clamp((int)Math.Max(s.X, e.X), 0, Width);
        int y1 = Math.Clamp((int)Math.Min(s.Y, e.Y), 0, Height);
        int y2 = Math.Clamp((int)Math.Max(s.Y, e.Y), 0, Height);
        RoundedBox(x1, y1, x2, y2, (int)(BevelSlider?.Value ?? 0), color);
    }

    private void DrawBoxPreview(Sketch sketch)
    {
        if (!IsRunning || !_dragging || _currentTool != BoxTool || _startPos is not { } start)
        {
            return;
        }

        var size = Screen.Size;
        var (a, c) = (start / size, _screenPos / size);
        Vector3[] corners = [a.WithZ(0), new(c.X, a.Y, 0), c.WithZ(0), new(a.X, c.Y, 0)];
        sketch.Color = c.X < a.X || c.Y > a.Y ? BoxEraseLine : BoxFillLine;
        for (int i = 0; i < corners.Length; i++)
        {
            sketch.Line(corners[i], corners[(i + 1) % corners.Length]);
        }
    }
}
