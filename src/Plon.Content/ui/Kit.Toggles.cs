namespace Plon.Content;

// Things that are on or off.
public static partial class Kit
{
    private const float SwitchWidth = 76;
    private const float SwitchHeight = 40;

    /// <summary>A row with its words on the left and a switch on the right.</summary>
    public static Toggle AddToggle(
        this Component parent, string name, Words words, bool isOn = false, Action<bool>? onChange = null)
    {
        var row = parent.AddTouchArea(name, 400, Theme.FieldHeight);
        row.AddLabel(words, 26).Aligned(Anchor.Left).Stretched(new Padding(14, 2, SwitchWidth + 20, 2));
        var off = row.AddCapsule("track", SwitchWidth, SwitchHeight).Named("Off").At(Anchor.Right, -10);
        off.AddIcon(KitArt("circle"), 26).Tinted(Theme.SoftText).At(Anchor.Left, 8);
        var on = row.AddCapsule("fill", SwitchWidth, SwitchHeight).Named("On").Tinted(Theme.Accent).At(Anchor.Right, -10);
        on.AddIcon(KitArt("knob"), 44).At(Anchor.Right, 2);
        return Finish(row.Owner.Add(new Toggle { IsOn = isOn, OnMark = on.Owner, OffMark = off.Owner }), onChange);
    }

    /// <summary>
    /// A tile that lights up while it is on: a tool, a tab or a row of a list. Those given one set exclude each other.
    /// </summary>
    public static Toggle AddToggleButton(
        this Component parent,
        string name,
        string? icon,
        Words words = default,
        Action<bool>? onChange = null,
        ToggleSet? set = null,
        float height = Theme.FieldHeight)
    {
        var tile = parent.AddCard(name, words.IsNone ? height : Theme.ButtonWidth, height);
        var light = tile.AddImage(KitArt("selected")).Stretched();
        tile.AddIconAndWords(icon, words, Theme.Text, height / Theme.ButtonHeight, lift: 0);
        return Finish(tile.Owner.Add(new Toggle { Face = tile, OnMark = light.Owner, Set = set }), onChange);
    }

    private static Toggle Finish(Toggle toggle, Action<bool>? onChange)
    {
        toggle.Changed += onChange;
        toggle.Owner.Add(new PressSound { Clip = Sounds.Clip("ui/toggle") });
        toggle.AddFocusFrame();
        return toggle;
    }
}
