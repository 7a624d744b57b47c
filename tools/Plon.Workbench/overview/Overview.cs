/*
 * Makes one picture of an area by laying its pieces side by side on a single screen, with an
 * orthographic camera and grid for each piece. Save first flattens the scene, then sizes the
 * screen, adds the panels and the trace, runs two frames and takes the screenshot. The scene, the
 * clock scale and the screen size stay changed afterwards, so load a scene anew and reset those
 * two before playing on.
 */
namespace Plon.Workbench;

/// <summary>
/// Draws part of the loaded level flat, with a grid of coordinates and a trace. A long area is cut into strips,
/// a tall one into columns, so that the picture stays readable.
/// </summary>
internal static class Overview
{
    private const float PictureSize = 2000;
    private const float GridSpacing = 10;
    private const float LabelPixels = 13;
    private const float Margin = 2;
    private const int FramesPerTracePoint = 3;

    private static readonly string[] HiddenLayers = [Sorting.Far, Sorting.Middle, Sorting.Foreground];

    public static void Save(GameSession game, Rect area, IReadOnlyList<Vector2> trace, string file)
    {
        Flatten();
        area = area.Inflated(Margin);
        bool isWide = area.Width > area.Height;
        // The root of the aspect ratio makes the stacked sheet roughly square. An area of 400 by
        // 25 has ratio 16, root 4, less 0.15 is 3.85, so 4 strips of 100 by 25: a sheet of 100 by
        // 100 at 20 pixels a unit. The ratio is at least 1, so there is at least one piece.
        int pieces = Maths.RoundToInt(MathF.Sqrt(isWide ? area.Width / area.Height : area.Height / area.Width) - 0.15f);
        Vector2 piece = area.Size / (isWide ? new Vector2(pieces, 1) : new Vector2(1, pieces));
        Vector2 sheet = piece * (isWide ? new Vector2(1, pieces) : new Vector2(pieces, 1));
        float pixelsPerUnit = PictureSize / MathF.Max(sheet.X, sheet.Y);
        Screen.Resize((int)(sheet.X * pixelsPerUnit), (int)(sheet.Y * pixelsPerUnit));
        for (int i = 0; i < pieces; i++)
        {
            Vector2 corner = area.Min + i * piece * (isWide ? Vector2.UnitX : Vector2.UnitY);
            float share = 1f / pieces;
            // The leftmost strip gets the highest place, y 0.75 when there are four, and the
            // rightmost y 0; columns run from x 0 upwards.
            Rect viewport = isWide ? new Rect(0, 1 - (i + 1) * share, 1, share) : new Rect(i * share, 0, share, 1);
            AddPanel(Rect.FromCorners(corner, corner + piece), viewport, 1 / pixelsPerUnit);
        }

        AddLine([.. trace.Where((_, frame) => frame % FramesPerTracePoint == 0)], Color.Hex("#ffe34d"), 2.5f / pixelsPerUnit);
        game.RunFrames(2);
        game.Screenshot(file);
    }

    // Wakes what the level keeps asleep, and hides the layers that only make sense in perspective.
    private static void Flatten()
    {
        Clock.Scale = 0;
        Scenes.Find<SFOptimizer>()?.DestroyNow();
        Scenes.FindAll<SFEnemy>(includeInactive: true).ForEach(enemy => enemy.Owner.Active = true);
        Scenes.FindAll<SFCollectible>(includeInactive: true).ForEach(orb => orb.Owner.Active = true);
        // Switches off the cameras present now, so this must run before AddPanel adds its own.
        Scenes.FindAll<Camera>().ForEach(camera => camera.Enabled = false);
        // The &= here and below can only switch off: what the level had hidden stays hidden.
        Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled &= canvas.Kind == CanvasKind.World);
        Scenes.FindAll<Drawable>().ForEach(view => view.Enabled &= !HiddenLayers.Contains(view.SortingLayer));
    }

    private static void AddPanel(Rect view, Rect viewport, float pixel)
    {
        var eye = new SceneObject("Overview") { Position = view.Center.WithZ(-10) };
        // The orthographic size is half the height seen; the width fits because the viewport has
        // the proportions of the piece.
        eye.Add(new Camera { Orthographic = true, OrthographicSize = view.Height / 2, Viewport = viewport, Background = Color.Black });
        Color faint = Color.White.WithAlpha(0.18f);
        foreach (float x in GridLines(view.X, view.Max.X))
        {
            AddLine([new Vector2(x, view.Y), new Vector2(x, view.Max.Y)], faint, 1.5f * pixel);
            AddLabel(x, new Vector2(x, view.Y + LabelPixels * pixel), pixel);
        }

        foreach (float y in GridLines(view.Y, view.Max.Y))
        {
            AddLine([new Vector2(view.X, y), new Vector2(view.Max.X, y)], faint, 1.5f * pixel);
            AddLabel(y, new Vector2(view.X + 1.5f * LabelPixels * pixel, y), pixel);
        }
    }

    private static IEnumerable<float> GridLines(float from, float to)
    {
        // Starts at the first multiple of the spacing inside the range and leaves out the far end:
        // -12 to 20 gives -10, 0 and 10.
        for (float at = MathF.Ceiling(from / GridSpacing) * GridSpacing; at < to; at += GridSpacing)
        {
            yield return at;
        }
    }

    private static void AddLine(Vector2[] points, Color color, float width) => new SceneObject("Line").Add(new LineView
    {
        Points = [.. points.Select(point => point.WithZ(0))],
        WorldSpace = true,
        Color = color,
        Width = width,
        SortingLayer = Sorting.UI,
    });

    /// <summary>
    /// The size is in world units, so the pixel height is multiplied by the width of one pixel.
    /// </summary>
    private static void AddLabel(float number, Vector2 place, float pixel) => new SceneObject("Label") { Position2D = place }
        .Add(new WorldText { Text = $"{(int)number}", Size = LabelPixels * pixel, SortingLayer = Sorting.UI });
}
