/*
 * Builds modal dialogs from a shade, a glass panel and an optional title banner. AddDialog puts
 * the shade and the panel in separate groups, so that DialogMotion can drive each by itself, and
 * returns the parts as a Dialog. AddBanner also works alone, for a title plate anywhere.
 */
namespace Plon.Content;

// Modal dialogs.
public static partial class Kit
{
    private const float BannerHeight = 68;
    private const float BannerGlow = 16;
    private const float DialogMargin = 36;

    /// <summary>A shade over the whole parent and a glass panel with a title banner. It starts switched off.</summary>
    public static Dialog AddDialog(
        this Component parent, string name, Words title = default, string? icon = null, float width = 560)
    {
        var root = parent.AddBox(name).Stretched().Hidden();
        var shade = root.AddShade().Owner.Add<UiGroup>();
        // With a title, 34 units of the banner stand out above the panel, so the panel sits 17
        // lower to keep the whole centred. The top padding of 60 clears the banner's inner half
        // and leaves 26 below it.
        var body = root.AddPanel("Panel", width, 0).At(0, title.IsNone ? 0 : -BannerHeight / 4).Owner.Add(new StackLayout
        {
            Vertical = true,
            FitHeight = true,
            Spacing = Theme.Gap,
            Padding = new Padding(DialogMargin, title.IsNone ? DialogMargin : BannerHeight / 2 + 26, DialogMargin, DialogMargin),
        });
        // The root is already switched off here, so the sound waits until the dialog is shown.
        root.Owner.AddUiSound("ui/open").PlayOnEnable = true;
        var motion = root.Owner.Add(new DialogMotion { Shade = shade, Panel = body.Owner.Add<UiGroup>() });
        var heading = title.IsNone ? null : body.AddBanner(title, icon, Math.Min(width - 130, 460));
        // AddBanner returns the label, so the plate is its parent. Floating keeps the plate out of
        // the column's flow.
        heading?.Owner.Parent!.Require<UiRect>().Floating().At(Anchor.Top, 0, BannerHeight / 2);
        return new Dialog(motion, body, heading);
    }

    /// <summary>A glowing title plate. Its label is returned; its parent is the plate.</summary>
    public static Label AddBanner(this Component parent, Words title, string? icon = null, float width = 460)
    {
        var banner = parent.AddBox("Banner", width, BannerHeight);
        banner.AddImage(KitArt("banner")).Stretched(-BannerGlow);
        if (icon is not null)
        {
            banner.AddIcon(icon, 42).Tinted(IsWhiteIcon(icon) ? Theme.Accent : Color.White).At(Anchor.Left, 22);
        }

        // The icon ends at 22 + 42 = 64, so 70 clears it; the same padding on the right keeps the
        // title centred.
        return banner.AddLabel(title, 36).Named("Title").Stretched(new Padding(icon is null ? 30 : 70, 6));
    }
}
