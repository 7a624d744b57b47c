/*
 * Tests the property panel that the selection gizmo builds for selected objects, along with the
 * component lists and the actions of a shape. Panel makes a gizmo with small hand-built widget
 * templates and bare dialog components. A test then selects an object, finds its widgets in
 * TempComponents by index, and works them by setting values or calling the callbacks the gizmo
 * installed. Results are read from the edited values and from SFPlonGlobals.Modified.
 * AreaAndMassTests uses Panel too.
 */
using System.Globalization;

namespace Plon.Game.Tests;

public sealed class PropertyPanelTests
{
    [Fact]
    public void EachKindOfPropertyGetsItsWidgetWhichWritesItAndMarksTheLevel() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        // The labels are compared as text, and a culture with a decimal comma would show 3,4 in
        // place of 3.4.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (gizmo, content) = Panel();
        // The variables read and write this dictionary, so each edit can be checked without a real
        // component behind it.
        var values = new Dictionary<string, object?>
        {
            ["Bool"] = false,
            ["Float"] = 2f,
            ["Name"] = "x",
            ["Color"] = Color.White,
            ["Area"] = new Rect(0, 0, 1, 1),
            ["Target"] = null,
        };
        var crate = ToolStage.Crate("Crate", Vector3.Zero);
        Frames.Run();
        var editable = crate.Require<SFEditorObject>();
        editable.EditorVariables = [.. new[]
        {
            ("Bool", SFEditorVariableType.Bool), ("Float", SFEditorVariableType.Float), ("Name", SFEditorVariableType.String),
            ("Color", SFEditorVariableType.Color), ("Area", SFEditorVariableType.Rectangle), ("Target", SFEditorVariableType.Reference),
        }.Select(entry => new SFEditorVariable
        {
            Name = entry.Item1,
            Type = entry.Item2,
            MaxValue = 5,
            GetValueMethod = () => values[entry.Item1],
            SetValueMethod = value => values[entry.Item1] = value,
        })];
        bool acted = false;
        editable.EditorActions = [new SFEditorAction { Name = "Act", OnExecute = () => acted = true, Code = 'd', Ctrl = true }];
        // Categories name their variables and actions as ranges of the two lists, and one with no
        // counts still gets its separator.
        editable.VariableCategories =
        [
            new SFVariableCategory { Name = "Empty" },
            new SFVariableCategory { Name = "All", VarStart = 0, VarCount = 6, ActionStart = 0, ActionCount = 1 },
        ];
        gizmo.AddToSelection(crate);
        // Building the panel shows the current values in the widgets, and that must not count as
        // an edit.
        Assert.False(SFPlonGlobals.Modified);

        var widgets = gizmo.TempComponents;
        // Two separators, one action button and six variables make nine entries. Actions come
        // before variables, so Bool is at 3 and Target at 8.
        Assert.Equal(9, widgets.Count);
        Assert.Equal(["Empty", "All"], widgets.Take(3).Where(widget => widget?.Name == "Separator").Select(widget => Text(widget!, "Text")));
        // A string has no widget, yet its null entry stays in the list, so the variables after it
        // keep their places.
        Assert.Null(widgets[5]);
        Assert.All(widgets.OfType<SceneObject>(), widget => Assert.Same(content, widget.Parent));

        widgets[2]!.Require<Button>().OnPointerClick(default!);
        Assert.True(acted);
        Assert.Equal(('d', true), (widgets[2]!.Require<SFButtonShortcut>().Code, widgets[2]!.Require<SFButtonShortcut>().Ctrl));

        // Running the action has not marked the level; writing a value, as the toggle does next,
        // must.
        Assert.False(SFPlonGlobals.Modified);
        widgets[3]!.Require<Toggle>().IsOn = true;
        Assert.Equal((true, true), (values["Bool"], SFPlonGlobals.Modified));

        var row = widgets[4]!;
        var slider = row.Children[SFSelectionGizmo.FloatSliderIndex].Require<Slider>();
        Assert.Equal((0, 5, 2), (slider.Min, slider.Max, slider.Value));
        slider.Value = 3.4f;
        Assert.Equal((3.4f, "3.4"), (values["Float"], row.Children[SFSelectionGizmo.FloatNumberIndex].Require<Label>().Text));

        // The keypad's value is not held to the slider's range.
        gizmo.OpenKeypad(editable.EditorVariables[1], row.Children[SFSelectionGizmo.FloatNumberIndex].Require<Label>());
        // The callback that OpenKeypad gave the dialog is called in place of typing a number.
        gizmo.NumberDialog!.OnValueChangedAction!(12);
        Assert.Equal((12f, "12.0"), (values["Float"], row.Children[SFSelectionGizmo.FloatNumberIndex].Require<Label>().Text));

        var swatch = widgets[6]!.FindChild(SFSelectionGizmo.ColorButtonChild)!;
        swatch.Require<Button>().OnPointerClick(default!);
        // The click has handed the dialog its callback, and calling that stands for picking a
        // colour.
        gizmo.ColorDialog!.ColorChangedAction!(new Color(1, 0, 0));
        Assert.Equal((new Color(1, 0, 0), new Color(1, 0, 0)), ((Color)values["Color"]!, swatch.Require<Image>().Color));

        // The toggle decides whether the rectangle gizmo can be edited; while it is on, the
        // gizmo's changes go to Area.
        widgets[7]!.Require<Toggle>().IsOn = true;
        Assert.True(gizmo.RectGizmo!.CanEdit);
        gizmo.RectGizmo.OnRectangleChanged!(new Rect(1, 2, 3, 4));
        Assert.Equal((new Rect(1, 2, 3, 4), new Rect(1, 2, 3, 4)), ((Rect)values["Area"]!, gizmo.RectGizmo.RectBounds));
        widgets[7]!.Require<Toggle>().IsOn = false;
        Assert.False(gizmo.RectGizmo.CanEdit);

        Assert.Equal("Target=None", Text(widgets[8]!, "Text"));
        var pick = widgets[8]!.Require<Toggle>();
        gizmo.OnReferencePressed(pick, editable.EditorVariables[^1]);
        Assert.Equal((pick, "Target"), (gizmo.ReferenceToggle, gizmo.ReferenceVariable?.Name));

        // A rebuild destroys the armed toggle, which ends the pick.
        gizmo.UpdateSelectionPanel();
        // The frame lets the destruction go through before Exists is asked.
        Frames.Run();
        Assert.False(gizmo.ReferenceToggle.Exists());
    });

    [Fact]
    public void TheComponentListsOfferWhatIsMissingAndRemoveFromTheFirstOnly() => Isolated.Run(static () =>
    {
        using var stage = new ToolStage();
        var (gizmo, _) = Panel();
        var (first, second) = (ToolStage.Crate("First", Vector3.Zero), ToolStage.Crate("Second", Vector3.One));
        Frames.Run();
        gizmo.AddToSelection(first);
        // The crate has nothing that can be removed yet, so the button is hidden.
        Assert.False(gizmo.RemoveComponentButton!.Active);

        gizmo.OnAddComponentButtonClicked();
        Assert.Equal(["group", "spin", "physics", "animator", "trap", "light"], Buttons(gizmo));
        gizmo.AddToSelection(second);
        // The choice is applied to both selected crates and closes the list.
        gizmo.OnAddComponentButtonClicked("spin");
        Assert.All(new[] { first, second }, crate => Assert.NotNull(crate.Get<SFSpinner>()));
        Assert.True(gizmo.RemoveComponentButton.Active);
        Assert.False(gizmo.ComponentPanel!.Active);

        gizmo.OnRemoveComponentButtonClicked();
        // Each of the two crates adds an entry for its own component, hence spin twice.
        Assert.Equal(["spin", "spin"], Buttons(gizmo));
        // Only the name is passed, and the first crate loses its component while the second keeps
        // it.
        gizmo.OnRemoveComponentButtonClicked("spin");
        Frames.RunSeconds(0.1f);
        Assert.Equal((false, true), (first.Get<SFSpinner>() is not null, second.Get<SFSpinner>() is not null));
        Assert.True(SFPlonGlobals.Modified);
    });

    [Theory]
    [InlineData('f', true)]
    [InlineData('r', false)]
    public void RebuildingASelectedShapeKeepsItSelectedAndTinted(char code, bool marks) => Isolated.Run(static (char code, bool marks) =>
    {
        using var stage = new ToolStage();
        var (gizmo, _) = SelectionGizmoTests.Selected(stage);
        new SceneObject("Editor").Add(new SFPlonEditor { SelectionGizmo = gizmo });
        var shape = new SceneObject("Shape").Add(new SFSpline());
        shape.BuildMesh([.. new Vector3[] { new(0, 0, 0), new(0, 4, 0), new(4, 4, 0), new(4, 0, 0) }.Select((at, i) => new SFSplineRenderPoint { Segment = i, Pos = at })]);
        var editable = shape.Owner.Add(new SFEditorObject());
        Frames.Run();
        // The gizmo from Selected already has a selection, which would otherwise show up in
        // GetSelection below.
        gizmo.ClearSelection();
        gizmo.AddToSelection(shape.Owner);
        var colour = editable.OriginalColor;
        // Cleared here so that the flag reflects the action alone.
        SFPlonGlobals.Modified = false;

        editable.EditorActions.Single(action => action.Code == code).OnExecute();
        Assert.Equal(marks, SFPlonGlobals.Modified);
        Assert.Equal([shape.Owner], gizmo.GetSelection());
        Assert.Equal(SFSelectionGizmo.SelectedTint, shape.Owner.Get<MeshView>()!.Material.Color);
        // A rebuild that took the tint for the shape's own colour would lose the real one, so
        // OriginalColor must equal the value read before the action.
        Assert.Equal(colour, editable.OriginalColor);
    }, code, marks);

    /// <summary>A gizmo with the panel's widget templates in a content area, and stand-ins for its dialogs.</summary>
    internal static (SFSelectionGizmo Gizmo, SceneObject Content) Panel()
    {
        var content = new SceneObject("Content");
        var (gizmo, _) = (new SceneObject("Selection").Add(new SFSelectionGizmo()), 0);
        gizmo.SeparatorTemplate = Template(content, "Separator", separator => separator.AddChild("Text").Add(new Label()));
        gizmo.ActionButtonTemplate = Template(content, "Action", button =>
        {
            button.Add(new Button());
            // The label sits one level deeper than in the other templates with a Text child, which
            // is why Text searches the whole tree.
            button.AddChild("Body").AddChild("Text").Add(new Label());
        });
        gizmo.ToggleButtonTemplate = Template(content, "Toggle", Switch);
        gizmo.RectTemplate = Template(content, "Pick", Switch);
        // The number and the slider are looked up by position, through FloatNumberIndex and
        // FloatSliderIndex, so the order of these children matters, Back included.
        gizmo.FloatSliderTemplate = Template(content, "Float", row =>
        {
            row.AddChild("Back");
            row.AddChild("Name").Add(new Label());
            row.AddChild("Number").Add(new Label());
            row.AddChild("Slider").Add(new Slider());
        });
        gizmo.ColorTemplate = Template(content, "Colour", row =>
        {
            var swatch = row.AddChild(SFSelectionGizmo.ColorButtonChild);
            (swatch.Add(new Image()), swatch.Add(new Button())).ToString();
            row.AddChild(SFSelectionGizmo.NameTextChild).Add(new Label());
        });
        gizmo.ComponentPanel = new SceneObject("Components") { Active = false };
        gizmo.ComponentButtonTemplate = Template(gizmo.ComponentPanel, "Component", button =>
        {
            button.Add(new Button());
            button.AddChild("Text").Add(new Label());
        });
        gizmo.RemoveComponentButton = new SceneObject("Remove");
        gizmo.RectGizmo = new SceneObject("Area") { Active = false }.Add(new SFRectGizmo());
        gizmo.NumberDialog = new SceneObject("Keypad").Add(new SFNumberDialog());
        gizmo.ColorDialog = new SceneObject("Picker").Add(new SFColorDialog());
        return (gizmo, content);
    }

    /// <summary>
    /// The template is filled first and switched off last, so it stays hidden as a pattern, and its
    /// copies can be told from it by Active.
    /// </summary>
    private static SceneObject Template(SceneObject parent, string name, Action<SceneObject> build)
    {
        var template = parent.AddChild(name);
        build(template);
        template.Active = false;
        return template;
    }

    private static void Switch(SceneObject toggle)
    {
        toggle.Add(new Toggle());
        toggle.AddChild("Text").Add(new Label());
    }

    private static string Text(SceneObject widget, string child) => widget.Tree().First(part => part.Name == child).Require<Label>().Text;

    /// <summary>
    /// Inactive children are skipped, which leaves out the template itself, since it sits in the
    /// same panel as the buttons made from it.
    /// </summary>
    private static string[] Buttons(SFSelectionGizmo gizmo) =>
        [.. gizmo.ComponentPanel!.Children.Where(button => button.Active).Select(button => Text(button, "Text"))];
}
