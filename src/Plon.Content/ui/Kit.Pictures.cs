namespace Plon.Content;

// Images and the surfaces that things are put on.
public static partial class Kit
{
    // How far the panel's shadow reaches beyond its glass.
    private const float PanelShadow = 30;
    private const float CapsuleArtHeight = 32;

    /// <summary>A picture at its drawn size, named after its file. It lets the pointer through.</summary>
    public static Image AddImage(this Component parent, string art)
    {
        var sprite = Art.Sprite(art);
        return parent.AddBox(Path.GetFileName(art), sprite.Size.X, sprite.Size.Y)
            .Owner.Add(new Image { Sprite = sprite, BlocksPointer = false });
    }

    /// <summary>A picture fitted into a square.</summary>
    public static Image AddIcon(this Component parent, string art, float size = 44)
    {
        var icon = parent.AddImage(art).Sized(size, size).Named("Icon");
        icon.KeepAspect = true;
        return icon;
    }

    /// <summary>A pane of dark glass that stops the pointer.</summary>
    public static UiRect AddPanel(this Component parent, string name, float width, float height)
    {
        var panel = parent.AddTouchArea(name, width, height);
        panel.AddImage(KitArt("panel")).Stretched(-PanelShadow);
        return panel;
    }

    /// <summary>A lighter tile on a panel, for a list row or a slot.</summary>
    public static Image AddCard(this Component parent, string name, float width, float height) =>
        parent.AddImage(KitArt("card")).Named(name).Sized(width, height).Solid();

    /// <summary>A dark recess in a panel.</summary>
    public static Image AddWell(this Component parent, string name, float width, float height) =>
        parent.AddImage(KitArt("well")).Named(name).Sized(width, height).Solid();

    /// <summary>
    /// A dark capsule with an icon and a figure, such as a count of orbs. Its label is returned; its parent is the capsule.
    /// </summary>
    public static Label AddCounter(this Component parent, string name, string icon, string text = "0", float width = 170)
    {
        const float Height = 52;
        var capsule = parent.AddCapsule("track", width, Height).Named(name);
        capsule.AddIcon(icon).At(Anchor.Left, 8);
        return capsule.AddLabel(Words.Raw(text), 30).Stretched(new Padding(Height, 4, 18, 4));
    }

    public static Image AddDivider(this Component parent, float width = 400) => parent.AddImage(KitArt("divider")).Wide(width);

    /// <summary>Darkens the whole parent and stops the pointer.</summary>
    public static Image AddShade(this Component parent) => parent.AddImage(KitArt("shade")).Stretched().Solid();

    /// <summary>Slowly turning rays to put behind a prize.</summary>
    public static Image AddRays(this Component parent, Color color, float size = 320)
    {
        const float SecondsPerTurn = 24;
        var rays = parent.AddImage(KitArt("rays")).Sized(size, size).Tinted(color).Floating();
        var turning = AnimationClip.Looping(SecondsPerTurn).Eased(Ease.Linear).Turn(rays.Owner, (0, 0), (SecondsPerTurn, -360));
        rays.Owner.Add(new Animator { UnscaledTime = true }).State("Turning", turning);
        return rays;
    }

    /// <summary>An invisible rectangle that takes the pointer.</summary>
    public static UiRect AddTouchArea(this Component parent, string name, float width = 0, float height = 0) =>
        parent.AddBox(name, width, height).Owner.Add(new Image { Color = Color.Clear }).Area;

    /// <summary>A bar whose ends stay round at the given thickness.</summary>
    public static Image AddCapsule(this Component parent, string art, float width, float height)
    {
        var capsule = parent.AddImage(KitArt(art)).Sized(width, height);
        capsule.BorderScale = height / CapsuleArtHeight;
        return capsule;
    }

    private static bool IsWhiteIcon(string art) => art.StartsWith("ui/icons/", StringComparison.Ordinal);

    private static string KitArt(string name) => $"ui/kit/{name}";
}
