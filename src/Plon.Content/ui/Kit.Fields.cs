/*
 * Builds text fields, scrolling lists and drop-downs, each as a component wired to the parts it
 * drives. The drop-down reuses the scrolling list for its options, so a change to the list's
 * margins or bar also shows there.
 */
namespace Plon.Content;

// Text fields, scrolling lists and drop-downs.
public static partial class Kit
{
    private const float ScrollBarRoom = 22;

    // Keeps the focus frames of the rows inside the list's mask.
    private const float ListMargin = 12;

    public static TextField AddTextField(this Component parent, string name, Words placeholder = default, int maxLength = 0)
    {
        const int TextSize = 26;
        var well = parent.AddWell(name, 400, Theme.FieldHeight);
        // The mask cuts off text and caret that run past the field's padding.
        var window = well.AddBox("Window").Stretched(new Padding(18, 2)).Owner.Add<UiMask>();
        // Typed text keeps its size, stays on one line and shows any tags as plain characters.
        var label = window.AddLabel(Words.Raw(), TextSize).Aligned(Anchor.Left).Stretched();
        (label.BestFit, label.Wrap, label.Markup) = (false, false, false);
        var hint = window.AddLabel(placeholder, TextSize).Named("Placeholder").Aligned(Anchor.Left).Stretched();
        hint.Color = Theme.SoftText.WithAlpha(0.5f);
        // A child of the label, so it shares the label's coordinates and its mask. It ignores the
        // pointer, so that clicks reach the field.
        var caret = label.AddBox("Caret", 2.5f, 30)
            .At(Anchor.Left).Owner.Add(new Image { Color = Theme.Accent, BlocksPointer = false });
        well.AddFocusFrame();
        return well.Owner.Add(new TextField { Label = label, Placeholder = hint.Owner, Caret = caret, MaxLength = maxLength });
    }

    /// <summary>
    /// A vertical list with a bar. Rows are added to its <see cref="ScrollView.Content"/> and take its whole width.
    /// </summary>
    public static ScrollView AddScrollList(this Component parent, string name, float width, float height, float spacing = 10)
    {
        var area = parent.AddTouchArea(name, width, height);
        // Leaves 16 units on the right, 6 less than the bar's room. The content's own margin of 12
        // then ends the rows 28 from the edge, 6 clear of the bar.
        var viewport = area.AddBox("Viewport").Stretched(new Padding(0, 0, ScrollBarRoom - ListMargin / 2, 0)).Owner.Add<UiMask>();
        // The width of 0 is only nominal: the anchors set next span the viewport from left to
        // right.
        var content = viewport.AddColumn(spacing, width: 0).Named("Content").At(Anchor.Top);
        (content.Area.AnchorMin, content.Area.AnchorMax, content.Padding) = (Anchor.TopLeft, Anchor.TopRight, ListMargin);
        return area.Owner.Add(new ScrollView { Content = content.Area, Bar = area.AddScrollBar() });
    }

    public static DropDown AddDropDown(
        this Component parent, string name, IEnumerable<string> options, Action<int>? onChange = null)
    {
        var well = parent.AddWell(name, 400, Theme.FieldHeight);
        // The right padding of 52 clears the arrow, which takes up 16 + 28 = 44.
        var caption = well.AddLabel(Words.Raw(), 26).Aligned(Anchor.Left).Stretched(new Padding(18, 4, 52, 4));
        well.AddIcon(Icons.Down, 28).Tinted(Theme.Accent).At(Anchor.Right, -16);
        well.AddFocusFrame();
        var dropDown = well.Owner.Add(new DropDown { Options = [.. options], Caption = caption });
        // Built after the component, because the list's cancel action calls the drop-down's Close.
        dropDown.ListTemplate = dropDown.AddOptionList().Owner;
        dropDown.Changed += onChange;
        dropDown.Owner.Add(new PressSound { Clip = Sounds.Clip("ui/expand") });
        return dropDown;
    }

    /// <summary>
    /// Makes the hidden list that the drop-down takes as its template, with a single sample row in
    /// it.
    /// </summary>
    private static ScrollView AddOptionList(this DropDown dropDown)
    {
        // Fits four rows without scrolling: 4 × 46, plus 3 gaps of 6, plus the margin of 12 at top
        // and bottom.
        const float Height = 226;
        const float PopupShadow = 18;
        // The anchors on the field's bottom corners supply the width, and the pivot at the top
        // makes the list hang down from there.
        var list = dropDown.AddScrollList("Template", 0, Height, spacing: 6).Hidden();
        (list.Area.AnchorMin, list.Area.AnchorMax, list.Area.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top);
        list.Area.Offset = new Vector2(0, -6);
        // Added last but moved to the first place, so that the background lies behind the rows and
        // the bar.
        list.AddImage(KitArt("popup")).Stretched(-PopupShadow).Owner.SiblingIndex = 0;
        list.Content.AddToggleButton("Item", null, Words.Raw(), height: 46);
        list.Content.Owner.Add(new SFNavigationScreen
        {
            Type = SFNavigationScreensType.ResolutionDropDown,
            NavigationOrientation = SFNavigationOrientation.Vertical,
            ActivationEvent = SFNavigationScreenActivationEvent.OnGainFocus,
            OnCancel = dropDown.Close,
        });
        return list;
    }
}
