namespace Plon.Content;

// Sliders and gauges.
public static partial class Kit
{
    private const float KnobRoom = 24;

    public static Slider AddSlider(
        this Component parent, string name, float min = 0, float max = 1, float value = 0, Action<float>? onChange = null)
    {
        const float Thickness = 18;
        var area = parent.AddTouchArea(name, 400, Theme.FieldHeight);
        var margin = (Theme.FieldHeight - Thickness) / 2;
        area.AddCapsule("track", 0, Thickness).Stretched(new Padding(KnobRoom - Thickness / 2, margin));
        var run = area.AddBox("Run").Stretched(new Padding(KnobRoom, margin));
        var fill = run.AddCapsule("fill", 0, Thickness).Tinted(Theme.Accent).Stretched(new Padding(-Thickness / 2, 0));
        var knob = run.AddImage(KitArt("knob"));
        var slider = area.Owner.Add(
            new Slider { Min = min, Max = max, Value = value, Fill = fill.Area, Handle = knob.Area, Face = knob });
        slider.Changed += onChange;
        slider.AddFocusFrame();
        return slider;
    }

    /// <summary>A bar in its track. The bar is returned, to be driven by its fill amount; its parent is the track.</summary>
    public static Image AddBar(this Component parent, string name, float width = 400, float height = 28)
    {
        const float Inset = 3;
        var track = parent.AddCapsule("track", width, height).Named(name);
        var bar = track.AddCapsule("fill", 0, height - 2 * Inset).Tinted(Theme.Accent).Stretched(Inset);
        bar.Fill = ImageFill.FromLeft;
        return bar;
    }

    /// <summary>A bar with its percentage on it.</summary>
    public static SFProgressBar AddProgressBar(this Component parent, string name, float width = 400)
    {
        var bar = parent.AddBar(name, width, 34);
        var track = bar.Owner.Parent!.Require<Image>();
        var progress = track.Owner.Add(
            new SFProgressBar { Bar = bar, ProgressText = track.AddLabel(Words.Raw(), 20).Outlined().Stretched() });
        progress.SetProgress(0);
        return progress;
    }

    /// <summary>A spinner on a canvas of its own, which is switched off until it is enabled.</summary>
    public static SFLoadingIndicator AddSpinner(this Component parent, string name, float size = 72)
    {
        var canvas = parent.AddBox(name, size, size).Owner.Add(new Canvas { Enabled = false });
        var arc = canvas.AddIcon(Icons.Spinner, size).Tinted(Theme.Accent);
        return canvas.Owner.Add(new SFLoadingIndicator { TheCanvas = canvas, Indicator = arc });
    }

    /// <summary>A vertical bar along the parent's right edge; its value is 1 at the top.</summary>
    public static Slider AddScrollBar(this Component parent)
    {
        const float Thickness = 10;
        const float ThumbLength = 56;
        var area = parent.AddTouchArea("Scrollbar", ScrollBarRoom).Floating().At(Anchor.Right);
        (area.AnchorMin, area.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        area.AddCapsule("track", 0, Thickness).Stretched(new Padding((ScrollBarRoom - Thickness) / 2, 6));
        var run = area.AddBox("Run").Stretched(new Padding(0, 6 + ThumbLength / 2));
        var thumb = run.AddCapsule("fill", Thickness, Thickness).Tall(ThumbLength).Tinted(Theme.Accent);
        return area.Owner.Add(new Slider { Vertical = true, Value = 1, Handle = thumb.Area, Face = thumb });
    }
}
