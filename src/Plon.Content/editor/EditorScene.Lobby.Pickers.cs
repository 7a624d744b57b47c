/*
 * Builds the editor's colour and number dialogs and hands each dialog component the parts it works
 * on. Either method gets its frame from AddEditorDialog, puts the dialog component on the frame's
 * root, then fills the body. The component has to come before the buttons, since their clicks are
 * bound to its methods. Neither method returns its dialog.
 */
namespace Plon.Content;

// The two pickers that the property panel opens: a colour and a number.
public static partial class EditorScene
{
    private const float PlaneSide = 256;
    private const float StripWidth = 36;
    private const float KeyWidth = 110;
    private const float KeyHeight = 60;

    // The answers under the keys fill the keys' width; Cancel takes more, as its word is long in some languages.
    private const float CancelWidth = 150;
    /// <summary>
    /// With gaps of 12, Cancel and OK leave 354 - 150 - 120 - 2 * 12 = 60 for the delete button,
    /// the same as KeyHeight.
    /// </summary>
    private const float OkWidth = 120;

    private static void AddColorDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "ColorDialog", CTKeys.editor_txt_color, Icons.Brush, 560);
        var dialog = panel.Root.Add(new SFColorDialog());
        StackLayout row = panel.Body.AddRow(20);
        dialog.SaturationLightnessImage = AddPickingSurface(row, "SaturationLightness", PlaneSide, PlaneSide);
        dialog.SaturationLightnessCursor = AddCursor(dialog.SaturationLightnessImage, 34);
        dialog.HueImage = AddPickingSurface(row, "Hue", StripWidth, PlaneSide);
        dialog.HueCursor = AddCursor(dialog.HueImage, 46);
        StackLayout swatch = row.AddColumn(10);
        Image well = swatch.AddWell("Swatch", 110, 110);
        dialog.ColorImage = well.AddImage("ui/kit/rounded").Named("Colour").Stretched(10);
        panel.Body.AddPlainButton("OkButton", Icons.Check, CTKeys.editor_btn_ok, dialog.OnOkButtonClicked, ButtonStyle.Primary).Wide(AnswerWidth);
    }

    /// <summary>A picture that the dialog paints; it stops the pointer so that a drag on it reaches nothing behind.</summary>
    private static Image AddPickingSurface(Component parent, string name, float width, float height)
    {
        // The frame is 12 larger both ways, which leaves a rim. The picture itself goes on the
        // inner box, so it keeps the exact size passed in.
        Image frame = parent.AddWell(name + "Frame", width + 12, height + 12);
        return frame.AddBox(name, width, height).Owner.Add(new Image { BlocksPointer = true });
    }

    private static UiRect AddCursor(Image surface, float size)
    {
        return surface.AddIcon("ui/kit/ring", size).Named("Cursor").Floating().Area;
    }

    private static void AddNumberDialog(Canvas canvas)
    {
        Dialog panel = AddEditorDialog(canvas, "NumberDialog", default, null, 440);
        var dialog = panel.Root.Add(new SFNumberDialog());
        // Three keys and the two gaps between them, 3 * 110 + 2 * 12 = 354, so the display is as
        // wide as the keys.
        Image display = panel.Body.AddWell("Display", 3 * KeyWidth + 2 * 12, 72);
        dialog.DisplayText = display.AddLabel(Words.Raw("0"), 40).Aligned(Anchor.Right).Stretched(new Padding(18, 4));

        GridLayout keys = panel.Body.AddGrid(3, KeyWidth, KeyHeight, 12);
        // The grid has three columns, so this order puts 7 8 9 in the top row. The signs go
        // through the same OnButtonClicked as the digits, so their constants have to lie outside 0
        // to 9.
        foreach (int key in new[] { 7, 8, 9, 4, 5, 6, 1, 2, 3, SFNumberDialog.MinusKey, 0, SFNumberDialog.DecimalPointKey })
        {
            string face = key switch
            {
                SFNumberDialog.MinusKey => "-",
                SFNumberDialog.DecimalPointKey => ".",
                _ => key.ToString(System.Globalization.CultureInfo.InvariantCulture),
            };
            // Each pass has its own key variable, so a handler keeps the key it was made for.
            keys.AddPlainButton("Key" + face, null, Words.Raw(face), () => dialog.OnButtonClicked(key), height: KeyHeight).Sized(KeyWidth, KeyHeight);
        }

        StackLayout answers = panel.Body.AddRow(12);
        Action delete = () => dialog.OnButtonClicked(SFNumberDialog.DeleteKey);
        answers.AddPlainButton("DeleteButton", Icons.Back, onClick: delete, style: ButtonStyle.Ghost, height: KeyHeight);
        answers.AddPlainButton("CancelButton", Icons.Close, CTKeys.editor_btn_cancel, dialog.OnCancelButtonClicked, height: KeyHeight).Wide(CancelWidth);
        answers.AddPlainButton("OkButton", Icons.Check, CTKeys.editor_btn_ok, dialog.OnOkButtonClicked, ButtonStyle.Primary, KeyHeight).Wide(OkWidth);
    }
}
