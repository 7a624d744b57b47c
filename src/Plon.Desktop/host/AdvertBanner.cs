namespace Plon.Desktop;

/// <summary>
/// The placeholder for the banner advert: a strip at the edge of the screen. It takes no clicks, and moves or hides
/// rather than cover a control.
/// </summary>
internal sealed class AdvertBanner : Component
{
    private const float Width = 300;
    private const float Height = 40;
    private const float Margin = 4;

    private static readonly Vector2[] Places = [Anchor.Bottom, Anchor.Top, Anchor.BottomLeft, Anchor.BottomRight];

    private readonly List<Control> _controls = [];
    private Image _strip = null!;

    public Rect? Shown => _strip.Owner.Active ? _strip.Area.WorldRect : null;

    /// <summary>It goes with the scene, because some panels ask for it and never close it.</summary>
    public static AdvertBanner Open() => Scenes.Build(() =>
    {
        Canvas canvas = Kit.Screen(nameof(AdvertBanner), UiOrder.Message);
        Image strip = canvas.AddWell("Strip", Width, Height).Hidden();
        strip.BlocksPointer = false;
        strip.AddIcon(Icons.Video, 24).Tinted(Theme.Gold).At(Anchor.Left, 14);
        strip.AddLabel(HostKeys.host_advert, 20).Tinted(Theme.SoftText).Stretched(new Padding(46, 4));
        return canvas.Owner.Add(new AdvertBanner { _strip = strip });
    });

    protected override void OnAfterFrame()
    {
        Scenes.FindAll(_controls);
        Rect canvas = Owner.Require<UiRect>().Rect;
        var size = new Vector2(Width, Height);
        foreach (Vector2 place in Places)
        {
            Vector2 corner = new Vector2(Margin) + place * (canvas.Size - size - new Vector2(2 * Margin));
            float scale = Screen.Height / canvas.Height;
            if (!CoversAny(Rect.FromCorners(corner * scale, (corner + size) * scale)))
            {
                _strip.Area.Pin(Anchor.BottomLeft, corner);
                _strip.Owner.Active = true;
                return;
            }
        }

        _strip.Owner.Active = false;
    }

    private bool CoversAny(Rect pixels)
    {
        foreach (Control control in _controls)
        {
            UiRect area = control.Area;
            if (pixels.Overlaps(Rect.FromCorners(area.LocalToScreen(area.Rect.Min), area.LocalToScreen(area.Rect.Max))))
            {
                return true;
            }
        }

        return false;
    }
}
