/*
 * Builds the widgets that edit the selected object, and writes each edit straight into the
 * matching SFEditorVariable while setting SFPlonGlobals.Modified. UpdateSelectionPanel calls
 * UpdateVariables, which destroys the widgets held in _tempComponents and fills that list again
 * through CreateEditorVariable and CreateActionButton. Widgets are copies of scene templates, so a
 * missing template means a missing widget and not an error. The add and remove lists share
 * ComponentPanel: the overloads without a key fill it, those with a key act on the choice. After a
 * component changes, InitializeVariables must run before UpdateSelectionPanel, because the rebuild
 * reads the variables it finds.
 */
using System.Globalization;

namespace Plon.Game;

// The property panel: rebuilt whole from the selected object's headings, commands and properties whenever the selection
// panel is refreshed, and the lists that add and remove optional components.
public sealed partial class SFSelectionGizmo
{
    /// <summary>
    /// SetText and FindChild look these children up by name; a template that names them otherwise
    /// leaves its label or swatch unset without an error.
    /// </summary>
    public const string TextChild = "Text";
    public const string ColorButtonChild = "ColorButton";
    public const string NameTextChild = "NameText";

    // The children of a float row, by position.
    public const int FloatNameIndex = 1;
    /// <summary>
    /// The keypad opens on a click on this child, while its label may sit deeper inside it.
    /// </summary>
    public const int FloatNumberIndex = 2;
    /// <summary>
    /// The Slider is required on this very child, not somewhere beneath it.
    /// </summary>
    public const int FloatSliderIndex = 3;

    private const float ScrollResetDelay = 0.01f;
    /// <summary>
    /// Leaves time for the removal to take effect before the variables are gathered again.
    /// </summary>
    private const float RemoveRefreshDelay = 0.05f;

    /// <summary>Rebuilds the panel for the last selected object.</summary>
    public void UpdateVariables()
    {
        // Entries can be null (a property without a widget) or already destroyed; Exists filters
        // out both, which is what makes the null-forgiving call hold.
        _tempComponents.Where(widget => widget.Exists()).ToList().ForEach(widget => widget!.Destroy());
        _tempComponents.Clear();
        if (_selection.LastOrDefault()?.GetInChildren<SFEditorObject>() is not { } target)
        {
            // The old widgets are gone by now, so a selected object without an SFEditorObject
            // shows no properties.
            return;
        }

        RemoveComponentButton?.Active = target.Components.Count > 0;
        // Runs after UpdateSelectedMaterial within a panel refresh and so decides last: the
        // selector shows only if the last selected object has a spline, whatever else is selected.
        MaterialSelector?.Owner.Active = target.Owner.Get<SFSpline>() is not null;
        foreach (var category in target.VariableCategories)
        {
            if (SeparatorTemplate is not null)
            {
                var separator = CopyTemplate(SeparatorTemplate, SeparatorTemplate.Parent);
                SetText(separator, TextChild, category.Name);
                _tempComponents.Add(separator);
            }

            // The filter ignores the action itself: without a template it drops them all, so
            // CreateActionButton can rely on the template being there.
            foreach (var action in target.EditorActions.Skip(category.ActionStart).Take(category.ActionCount).Where(_ => ActionButtonTemplate is not null))
            {
                _tempComponents.Add(CreateActionButton(action));
            }

            // A category is a slice of the flat list: VarStart 2 and VarCount 3 show the variables
            // at 2, 3 and 4. Skip and Take cut a slice that runs past the end instead of throwing.
            foreach (var variable in target.EditorVariables.Skip(category.VarStart).Take(category.VarCount))
            {
                // A null result is stored too, so the list keeps one entry for each variable
                // visited.
                _tempComponents.Add(CreateEditorVariable(variable, null));
            }
        }

        ScrollToEnd();
        // Scrolls a second time because destroyed widgets leave only at the end of the frame, so
        // the content can still change after the first scroll.
        SFTimerManager.GetInstance().AddTimer(ScrollResetDelay, ScrollToEnd, useRealTime: true);
    }

    /// <summary>The widget of one property, under a container or else in the panel; none for a text property.</summary>
    public SceneObject? CreateEditorVariable(SFEditorVariable variable, SceneObject? container)
    {
        // The float template's parent serves as the panel for every type; if that is missing too,
        // CopyTemplate falls back to the parent of the template it copies.
        var parent = container ?? FloatSliderTemplate?.Parent;
        // A type whose template is missing ends in the last arm, just like a text property.
        // References and rectangles share RectTemplate.
        return variable.Type switch
        {
            SFEditorVariableType.Bool when ToggleButtonTemplate is { } template => CreateBoolWidget(variable, CopyTemplate(template, parent)),
            SFEditorVariableType.Reference when RectTemplate is { } template => CreateReferenceWidget(variable, CopyTemplate(template, parent)),
            SFEditorVariableType.Float when FloatSliderTemplate is { } template => CreateFloatWidget(variable, CopyTemplate(template, parent)),
            SFEditorVariableType.Color when ColorTemplate is { } template => CreateColorWidget(variable, CopyTemplate(template, parent)),
            SFEditorVariableType.Rectangle when RectTemplate is { } template => CreateRectangleWidget(variable, CopyTemplate(template, parent)),
            _ => null,
        };
    }

    /// <summary>Opens the list of the optional components the last selected object lacks.</summary>
    public void OnAddComponentButtonClicked()
    {
        // The add and remove lists use the same panel, so buttons of the previous list must go
        // first.
        ClearComponentButtons();
        if (_selection.LastOrDefault()?.GetInChildren<SFEditorObject>() is not { } target)
        {
            return;
        }

        foreach (var (key, _, _) in SFEditorObject.ComponentTypes.Where(entry => !target.Components.Contains(entry.Key)))
        {
            AddComponentButton(key, () => OnAddComponentButtonClicked(key));
        }

        ComponentPanel?.Active = true;
    }

    /// <summary>Adds an optional component to every selected object.</summary>
    public void OnAddComponentButtonClicked(string key)
    {
        foreach (var editable in _selection.Select(selected => selected.GetInChildren<SFEditorObject>()).OfType<SFEditorObject>())
        {
            // Set inside the loop, so a selection with nothing editable leaves the level
            // unmodified.
            SFPlonGlobals.Modified = true;
            editable.AddComponent(key);
            editable.InitializeVariables();
        }

        ComponentPanel?.Active = false;
        // Once, after the loop, when every object has its new variables.
        UpdateSelectionPanel();
    }

    /// <summary>Opens the list of the optional components the selected objects carry.</summary>
    public void OnRemoveComponentButtonClicked()
    {
        ClearComponentButtons();
        foreach (var editable in _selection.Select(selected => selected.GetInChildren<SFEditorObject>()).OfType<SFEditorObject>())
        {
            foreach (var key in editable.Components.ToList())
            {
                AddComponentButton(key, () => OnRemoveComponentButtonClicked(key));
            }
        }

        ComponentPanel?.Active = true;
    }

    /// <summary>Removes an optional component from the first selected object only; its panel follows once it is gone.</summary>
    public void OnRemoveComponentButtonClicked(string key)
    {
        if (_selection.Select(selected => selected.GetInChildren<SFEditorObject>()).FirstOrDefault(editable => editable is not null) is { } editable)
        {
            editable.RemoveComponent(key);
            SFPlonGlobals.Modified = true;
            SFTimerManager.GetInstance().AddTimer(RemoveRefreshDelay, () =>
            {
                // The object may have been deleted during the delay.
                if (editable.Exists())
                {
                    editable.InitializeVariables();
                    UpdateSelectionPanel();
                }
            }, useRealTime: true);
        }

        ComponentPanel?.Active = false;
    }

    /// <summary>Destroys the buttons of the component list; its template stays.</summary>
    public void ClearComponentButtons()
    {
        // Active children are taken to be buttons, so the template must stay inactive or it would
        // be destroyed with them. The copy made by ToList keeps the loop independent of changes to
        // the children.
        foreach (var button in ComponentPanel?.Children.Where(child => child.Active).ToList() ?? [])
        {
            // Out of the list at once, though it goes only at the end of the frame.
            button.Active = false;
            button.Destroy();
        }
    }

    private SceneObject CreateActionButton(SFEditorAction action)
    {
        var button = CopyTemplate(ActionButtonTemplate!, ActionButtonTemplate!.Parent);
        SetText(button, TextChild, action.Name);
        button.Get<Button>()?.Clicked += action.OnExecute;
        // A code of 0 means the action has no shortcut.
        if (action.Code != 0)
        {
            button.Add(new SFButtonShortcut { Code = action.Code, Shift = action.Shift, Ctrl = action.Ctrl });
        }

        return button;
    }

    private SceneObject CreateBoolWidget(SFEditorVariable variable, SceneObject widget)
    {
        SetText(widget, TextChild, variable.Name);
        var toggle = widget.Require<Toggle>();
        // Showing the stored value is not an edit, so it is set silently and before the handler is
        // attached. The value must be a boxed bool; null would throw.
        toggle.SetSilently((bool)variable.Value!);
        toggle.Changed += on =>
        {
            variable.Value = on;
            SFPlonGlobals.Modified = true;
        };
        return widget;
    }

    // The press arms or disarms the pick; the editor hands the next object tapped to the property.
    private SceneObject CreateReferenceWidget(SFEditorVariable variable, SceneObject widget)
    {
        var target = (SceneObject?)variable.Value;
        // Reads "Goal=Door" for a property Goal that points at Door, and "Goal=None" when the
        // target is null or destroyed.
        SetText(widget, TextChild, variable.Name + "=" + (target.Exists() ? target!.Name : "None"));
        var toggle = widget.Require<Toggle>();
        toggle.SetSilently(false);
        // Listens to the release and not to Changed, because OnReferencePressed needs the toggle's
        // state from before the flip.
        PointerRelay.Of(widget).Clear().On(PointerAction.Up, _ => OnReferencePressed(toggle, variable));
        return widget;
    }

    // Comes before the click that flips the toggle: an off toggle arms the pick, an on one disarms it.
    internal void OnReferencePressed(Toggle toggle, SFEditorVariable variable)
    {
        (ReferenceToggle, ReferenceVariable) = toggle.IsOn ? (null, null) : (toggle, variable);
        SFPlonGlobals.Modified = true;
    }

    private SceneObject CreateFloatWidget(SFEditorVariable variable, SceneObject widget)
    {
        var name = widget.Children[FloatNameIndex].GetInChildren<Label>(includeInactive: true);
        var number = widget.Children[FloatNumberIndex];
        var numberText = number.GetInChildren<Label>(includeInactive: true);
        var slider = widget.Children[FloatSliderIndex].Require<Slider>();
        float value = (float)variable.Value!;
        (slider.Min, slider.Max) = (variable.MinValue, variable.MaxValue);
        // The ends are set first, so the value is shown against this property's range and not the
        // template's.
        slider.SetSilently(value);
        name?.Text = variable.Name;
        numberText?.Text = FormatNumber(value);
        slider.Changed += changed =>
        {
            numberText?.Text = FormatNumber(changed);
            variable.Value = changed;
            SFPlonGlobals.Modified = true;
        };

        PointerRelay.Of(number).Clear().On(PointerAction.Click, _ => OpenKeypad(variable, numberText));
        return widget;
    }

    // A typed value is taken as it is, beyond the slider's ends too.
    internal void OpenKeypad(SFEditorVariable variable, Label? numberText)
    {
        if (NumberDialog is null)
        {
            return;
        }

        // The dialog is shared by all float rows; replacing its action before Show directs what is
        // typed to this property alone.
        NumberDialog.OnValueChangedAction = typed =>
        {
            numberText?.Text = FormatNumber(typed);
            variable.Value = typed;
            SFPlonGlobals.Modified = true;
        };
        // Read when the keypad opens, so it starts from the latest value and not from the one the
        // row was built with.
        NumberDialog.Show((float)variable.Value!);
    }

    private SceneObject CreateColorWidget(SFEditorVariable variable, SceneObject widget)
    {
        var swatch = widget.FindChild(ColorButtonChild);
        var image = swatch?.Get<Image>();
        image?.Color = (Color)variable.Value!;
        SetText(widget, NameTextChild, variable.Name);
        if (swatch?.Get<Button>() is { } button)
        {
            // Drops whatever listeners the copied button has, leaving only the one added next.
            button.ClearListeners();
            button.Clicked += () =>
            {
                // Checked at the click, since OnStart may find the dialog after this widget was
                // built.
                if (ColorDialog is null)
                {
                    return;
                }

                // The picker reports as it opens and while the player picks, so the object changes live.
                ColorDialog.ColorChangedAction = picked =>
                {
                    image?.Color = picked;
                    variable.Value = picked;
                    SFPlonGlobals.Modified = true;
                };
                ColorDialog.Show((Color)variable.Value!);
            };
        }

        return widget;
    }

    private SceneObject CreateRectangleWidget(SFEditorVariable variable, SceneObject widget)
    {
        SetText(widget, TextChild, variable.Name);
        var toggle = widget.Require<Toggle>();
        toggle.SetSilently(false);
        void Changed(Rect area)
        {
            variable.Value = area;
            // Reads the value back, so the gizmo shows what the variable now holds.
            RectGizmo?.RectBounds = (Rect)variable.Value!;
            SFPlonGlobals.Modified = true;
        }

        toggle.Changed += on =>
        {
            if (RectGizmo is null)
            {
                return;
            }

            if (on)
            {
                RectGizmo.Owner.Active = true;
                RectGizmo.CanEdit = true;
                // Assigned, not added, so the gizmo reports to one property at a time.
                RectGizmo.OnRectangleChanged = Changed;
            }
            else
            {
                // Only editing stops; the gizmo stays visible and keeps its handler.
                RectGizmo.CanEdit = false;
            }
        };
        return widget;
    }

    private void AddComponentButton(string key, Action onClick)
    {
        if (ComponentButtonTemplate is null || ComponentPanel is null)
        {
            return;
        }

        var button = ComponentButtonTemplate.Copy(ComponentPanel);
        // Being active also marks the copy as a button for ClearComponentButtons to destroy.
        button.Active = true;
        SetText(button, TextChild, key);
        button.Get<Button>()?.Clicked += onClick;
    }

    // Appended to the parent, keeping the template's local layout.
    private static SceneObject CopyTemplate(SceneObject template, SceneObject? parent)
    {
        var widget = template.Copy(parent ?? template.Parent);
        widget.Active = true;
        return widget;
    }

    private void ScrollToEnd()
    {
        // The delayed call can come after the scroll view has been destroyed.
        if (ScrollPanel.Exists())
        {
            ScrollPanel!.ScrollToY(0);
        }
    }

    /// <summary>
    /// For display only: 1234.56 shows as "1,234.6" in an English culture, while the variable keeps
    /// the full value.
    /// </summary>
    private static string FormatNumber(float value) => string.Format(CultureInfo.CurrentCulture, "{0:N1}", value);

    private static void SetText(SceneObject widget, string child, string text)
    {
        // Searches inactive parts as well, and only the first part of that name counts: if it has
        // no Label, nothing is set.
        if (widget.Tree(includeInactive: true).FirstOrDefault(part => part.Name == child)?.Get<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}
