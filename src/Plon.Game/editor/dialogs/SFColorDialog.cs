/*
 * Holds the picked colour as Hue, Saturation and Lightness and works out CurrentColor from them on
 * demand. Show loads the three from a colour and OnFrame changes them while a touch is dragged;
 * both then call Place, which moves the cursors and hands the colour to ColorChangedAction.
 * DrawPlane paints the plane for one hue, so it has to follow a change of Hue, but not one of
 * Saturation or Lightness. Shortcuts go off when the component is enabled and come back on with
 * OK.
 */
namespace Plon.Game;

/// <summary>
/// A hue, saturation and lightness picker: a plane of saturation (rightwards) by lightness (upwards) for the current
/// hue, and a strip of hues. Every change is reported at once, so there is nothing to cancel.
/// </summary>
public sealed partial class SFColorDialog : Component
{
    public const int PlaneSize = 128;
    public const int StripWidth = 16;
    public const int StripHeight = 128;

    /// <summary>The top of the strip would be red again, so a drag stops just short of it.</summary>
    public const float HighestHue = 0.99f;

    public Image? SaturationLightnessImage;
    public Image? HueImage;
    public UiRect? SaturationLightnessCursor;
    public UiRect? HueCursor;
    public Image? ColorImage;
    public Action<Color>? ColorChangedAction;
    public float Hue = 0.5f;
    public float Saturation = 1;
    public float Lightness = 1;

    /// <summary>
    /// Set only by a touch that begins inside the image and kept until it ends, so a drag may run
    /// past the edge and still steer the value, clamped there.
    /// </summary>
    private bool _draggingSat;
    private bool _draggingHue;
    private Texture? _plane;

    /// <summary>
    /// Alpha is forced to 1, so the alpha of a colour given to Show is not kept.
    /// </summary>
    public Color CurrentColor => SFHSLConverter.HSL2RGB(Hue, Saturation, Lightness) with { A = 1 };

    public void Show(Color color)
    {
        Owner.Active = true;
        SFDebug.Log("Color=" + color);
        SFHSLConverter.RGB2HSL2(color, out Hue, out Saturation, out Lightness);
        // This already reports the colour, so a ColorChangedAction set beforehand is called before
        // anything is dragged.
        Place();
        DrawPlane();
    }

    public void OnOkButtonClicked()
    {
        SFButtonShortcut.EnableShortcuts();
        Owner.Active = false;
    }

    protected override void OnStart()
    {
        DrawPlane();
        var strip = new Texture(StripWidth, StripHeight) { Name = "hue strip" };
        for (int y = 0; y < StripHeight; y++)
        {
            // Row y has hue y / 128 at full saturation and half lightness: row 64 is hue 0.5,
            // cyan.
            var hue = SFHSLConverter.HSL2RGB(y / (double)StripHeight, 1, 0.5);
            for (int x = 0; x < StripWidth; x++)
            {
                strip.SetPixel(x, y, hue);
            }
        }

        HueImage?.Sprite = new Sprite(strip, Vector2.Zero);
        Place();
    }

    protected override void OnEnabled() => SFButtonShortcut.DisableShortcuts();

    protected override void OnFrame()
    {
        if (SFPlonEditor.TouchCount < 1)
        {
            return;
        }

        var phase = SFPlonEditor.TouchPhase;
        // Cleared before the drags are handled, so the position of the release itself changes
        // nothing.
        if (phase == TouchPhase.Ended)
        {
            (_draggingSat, _draggingHue) = (false, false);
        }

        if (phase == TouchPhase.Began && Fraction(SaturationLightnessImage) is { } onPlane && Inside(onPlane))
        {
            _draggingSat = true;
        }

        // Tested after the flag is set, so the press alone picks a colour without any movement.
        if (_draggingSat && Fraction(SaturationLightnessImage) is { } plane)
        {
            (Saturation, Lightness) = (Maths.Clamp01(plane.X), Maths.Clamp01(plane.Y));
            Place();
        }

        if (phase == TouchPhase.Began && Fraction(HueImage) is { } onStrip && Inside(onStrip))
        {
            _draggingHue = true;
        }

        if (_draggingHue && Fraction(HueImage) is { } strip)
        {
            Hue = Math.Clamp(strip.Y, 0, HighestHue);
            Place();
            DrawPlane();
        }
    }

    private static bool Inside(Vector2 fraction) => fraction is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>Where the pointer is on an image, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
    private static Vector2? Fraction(Image? image)
    {
        if (image is null || !image.Owner.IsActiveInScene)
        {
            return null;
        }

        var area = image.Area;
        var rect = area.Rect;
        var local = area.ScreenToLocal(SFPlonEditor.TouchPos);
        // Not clamped, so that Inside can tell a miss: with a rect of 128 by 128 from (-64, -64),
        // local (0, 32) gives (0.5, 0.75) and (96, 0) gives (1.25, 0.5). An empty rect gives null
        // instead of a division by zero.
        return rect.Width <= 0 || rect.Height <= 0 ? null : (local - rect.Min) / rect.Size;
    }

    /// <summary>Puts the cursors on the current colour, paints the swatch and reports the colour.</summary>
    private void Place()
    {
        PlaceCursor(SaturationLightnessCursor, SaturationLightnessImage, new Vector2(Saturation, Lightness));
        PlaceCursor(HueCursor, HueImage, new Vector2(0.5f, Hue));
        var color = CurrentColor;
        ColorImage?.Color = color;
        ColorChangedAction?.Invoke(color);
    }

    private static void PlaceCursor(UiRect? cursor, Image? image, Vector2 fraction)
    {
        if (cursor is not null && image is not null)
        {
            // With both anchors at the lower left corner, Offset counts from there: (0.5, 0.25) on
            // a 128 by 128 image is (64, 32).
            cursor.AnchorMin = cursor.AnchorMax = Vector2.Zero;
            cursor.Offset = image.Area.Rect.Size * fraction;
        }
    }

    private void DrawPlane()
    {
        _plane ??= new Texture(PlaneSize, PlaneSize) { Name = "saturation and lightness" };
        for (int y = 0; y < PlaneSize; y++)
        {
            for (int x = 0; x < PlaneSize; x++)
            {
                _plane.SetPixel(x, y, SFHSLConverter.HSL2RGB(Hue, x / (double)PlaneSize, y / (double)PlaneSize));
            }
        }

        SaturationLightnessImage?.Sprite = new Sprite(_plane, Vector2.Zero);
    }
}
