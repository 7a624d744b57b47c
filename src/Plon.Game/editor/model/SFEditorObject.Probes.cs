/*
 * Describes a placed object to the property panel by filling EditorVariables and EditorActions.
 * Apart from the common one, each probe looks for its component and adds nothing when it is
 * absent; otherwise it opens a category, adds its entries and closes the category again. The
 * entries are closures over the components found at that moment, so they go on reading and writing
 * those same instances. AddVariable, AddFloat and AddAction do the appending, and order of calls
 * is order in the lists.
 */
namespace Plon.Game;

// One probe for each kind of component, in the order the property panel shows their headings.
public sealed partial class SFEditorObject
{
    /// <summary>
    /// A character constant converts to its code, so 'd' is 100. Cloning and smoothing also need
    /// Ctrl; updating the UVs does not.
    /// </summary>
    private const int CloneCode = 'd';
    private const int SmoothCode = 'f';
    private const int UpdateUvCode = 'r';
    /// <summary>
    /// The Flipped setter writes a turn of 0 or 180 degrees, and this limit lies halfway between
    /// them.
    /// </summary>
    private const float FlippedAbove = 90;

    /// <summary>
    /// Looked up afresh at each use, so an action run when no editor is found does nothing.
    /// </summary>
    private static SFPlonEditor? Editor => Scenes.Find<SFPlonEditor>();

    private void AddCommonVariables()
    {
        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_object));
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_clone), () => Editor?.OnCloneSelection(), CloneCode, ctrl: true);
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_delete), () => Editor?.OnDeleteSelection(), SFEditorAction.DeleteCode);
        AddAction("Reset Transform", () => Editor?.ResetSelectedTransform());
        var sprites = Owner.GetAllInChildren<SpriteView>();
        // The tint is offered only when there are sprites to colour and the object is not one
        // hidden in the game.
        if (sprites.Length > 0 && !HideInGame)
        {
            AddVariable("Color", CTKeys.editor_txt_color, SFEditorVariableType.Color, () => _tintColor, value =>
            {
                _tintColor = (Color)value!;
                // Colours the sprites found when the probe ran; one added later is not reached
                // until the object is probed again.
                foreach (var sprite in sprites)
                {
                    sprite.OwnMaterial.Color = _tintColor;
                    SFFogSettings.AddDynamicMaterial(sprite.OwnMaterial);
                }
            });
        }

        MarkCategoryEnd();
    }

    private void AddColliderVariables()
    {
        if (Owner.GetInChildren<Collider>() is not { } first)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_collider));
        // Reads as on if any collider is enabled but writes to all of them: with one of three
        // enabled it shows on, and switching it off disables all three. The colliders are fetched
        // again at each call, unlike the first one, which Trigger and Slippery keep using.
        AddVariable("Collision", CTKeys.editor_txt_collision, SFEditorVariableType.Bool,
            () => Owner.GetAllInChildren<Collider>().Any(collider => collider.Enabled),
            value => Array.ForEach(Owner.GetAllInChildren<Collider>(), collider => collider.Enabled = (bool)value!));
        AddVariable("Trigger", CTKeys.editor_txt_trigger, SFEditorVariableType.Bool, () => first.IsTrigger, value => first.IsTrigger = (bool)value!);
        // Taken once, when the probe runs. The null test in the getter matters: without it, a
        // missing slippery material would equal a collider's missing material and read as
        // slippery.
        var slippery = Editor?.SlipperyMaterial;
        AddVariable("Slippery", CTKeys.editor_txt_slippery, SFEditorVariableType.Bool, () => slippery is not null && first.Material == slippery, value =>
        {
            first.Material = (bool)value! ? slippery : null;

            // Switched off and on so that the physics takes the new surface.
            if (first.Enabled)
            {
                first.Enabled = false;
                first.Enabled = true;
            }
        });
        MarkCategoryEnd();
    }

    private void AddGroupVariables()
    {
        if (Owner.Get<SFEditorGroup>() is not { } group)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_group));
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_groupedit), () => Editor?.OnEditGroupButtonClicked(group));
        MarkCategoryEnd();
    }

    private void AddSplineVariables()
    {
        if (Owner.GetInChildren<SFSpline>() is not { } shape)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_shape));
        AddVariable("Fill", CTKeys.editor_txt_fill, SFEditorVariableType.Bool, () => shape.Fill, value =>
        {
            bool fill = (bool)value!;
            // The mesh is rebuilt only on a real change, so setting the same value again costs
            // nothing.
            if (fill != shape.Fill)
            {
                shape.Fill = fill;
                shape.BuildMesh(shape.RenderPoints);
            }
        });
        AddVariable("Color", CTKeys.editor_txt_color, SFEditorVariableType.Color, () => ShapeColor(), value =>
        {
            // Kept apart from the material because selection tints the fill; ShapeColor reads this
            // value first, so the panel shows the chosen colour and not the tint.
            OriginalColor = (Color)value!;
            if (Owner.Get<MeshView>() is { } view)
            {
                view.OwnMaterial.Color = OriginalColor.Value;
                SFFogSettings.AddDynamicMaterial(view.OwnMaterial);
            }
        });
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_editshape), () => Editor?.OnEditShape());
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_shapesmooth), () => Rebuild(shape, smooth: true), SmoothCode, ctrl: true);
        // The same rebuild as smoothing, but the outline stays as it is and the level is not
        // marked as modified.
        AddAction("Update UVs", () => Rebuild(shape, smooth: false), UpdateUvCode);
        MarkCategoryEnd();
    }

    private void AddRigidBodyVariables()
    {
        if (Owner.GetInChildren<Body>() is not { } body)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_physics));
        // Animated stands for a kinematic body, one moved by script or animation and not by
        // forces.
        AddVariable("Animated", CTKeys.editor_txt_animated, SFEditorVariableType.Bool, () => body.IsKinematic, value => body.IsKinematic = (bool)value!);
        AddFloat("Mass", CTKeys.editor_txt_mass, 0, 20, () => body.Mass, value => body.Mass = value);
        AddVariable("Fixed Angle", CTKeys.editor_txt_fixedangle, SFEditorVariableType.Bool,
            () => body.FreezeRotation, value => body.FreezeRotation = (bool)value!);
        MarkCategoryEnd();
    }

    private void AddSpinnerVariables()
    {
        var spinner = Owner.GetInChildren<SFSpinner>();
        var rotator = Owner.GetInChildren<spin>();
        // Either component is enough. Past this test at least one exists, which is what allows the
        // rotator! in the Speed getter.
        if (spinner is null && rotator is null)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_spin));
        // When both are present the spinner's speed is shown, but a new value goes to both, so
        // they agree after the first edit.
        AddFloat("Speed", CTKeys.editor_txt_spin_speed, -50, 50, () => spinner?.speed ?? rotator!.speed, value =>
        {
            spinner?.speed = value;
            rotator?.speed = value;
        });
        if (rotator is not null)
        {
            // There is no text key for this one, so the literal at the end supplies its name.
            AddFloat("SpinChangeTime", null, -1, 5, () => rotator.ChangeTimer, value => rotator.ChangeTimer = value, "Spin Change Time");
        }

        MarkCategoryEnd();
    }

    private void AddMoverVariables()
    {
        if (Owner.Get<SFMover>() is not { } mover)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_animator));
        AddAction(CTManager.GetLocString(CTKeys.editor_btn_animate), () => Editor?.OnAnimateMover(mover));
        AddFloat("Velocity", CTKeys.editor_txt_spin_speed, 0, 20, () => mover.Velocity, value => mover.Velocity = value);
        AddVariable("Forward", CTKeys.editor_txt_forward, SFEditorVariableType.Bool, () => mover.MovesForward, value => mover.MovesForward = (bool)value!);
        AddVariable("Auto", CTKeys.editor_txt_auto, SFEditorVariableType.Bool, () => mover.AutoPlay, value => mover.AutoPlay = (bool)value!);
        AddVariable("Loop", CTKeys.editor_txt_loop, SFEditorVariableType.Bool, () => mover.Looping, value => mover.Looping = (bool)value!);
        MarkCategoryEnd();
    }

    private void AddTrapVariables()
    {
        if (Owner.GetInChildren<SFTrap>() is not { } trap)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_trap));
        // The panel's sense is the reverse of the field's: InstantDeath on means InjurePlon false,
        // so both getter and setter negate.
        AddVariable("InstantDeath", CTKeys.editor_txt_instantdeath, SFEditorVariableType.Bool, () => !trap.InjurePlon, value => trap.InjurePlon = !(bool)value!);
        AddVariable("Affect Enemies", CTKeys.editor_txt_affectenemies, SFEditorVariableType.Bool,
            () => trap.InjureEnemies, value => trap.InjureEnemies = (bool)value!);
        MarkCategoryEnd();
    }

    private void AddEnemyVariables()
    {
        var crawler = Owner.Get<SFCrawler>();
        // A crawler counts as an enemy here even without an SFEnemy component.
        if (Owner.Get<SFEnemy>() is null && crawler is null)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_enemy));
        AddVariable("Flipped", CTKeys.editor_txt_flipped, SFEditorVariableType.Bool, () =>
        {
            // Brought into one turn before comparing, as the same facing can be written two ways:
            // -180 becomes 180 and reads as flipped, while 0 does not.
            float angle = Turn(Owner.Euler.Y);
            SFDebug.Log("Angle=" + angle);
            return angle > FlippedAbove;
        }, value =>
        {
            var euler = Owner.Euler;
            // Only the turn about the vertical axis is replaced; the other two angles are kept.
            Owner.Euler = new Vector3(euler.X, (bool)value! ? 180 : 0, euler.Z);
        });
        if (crawler is not null)
        {
            AddVariable("StartReversed", CTKeys.editor_txt_start_reversed, SFEditorVariableType.Bool,
                () => crawler.StartReversed, value => crawler.StartReversed = (bool)value!);
        }

        MarkCategoryEnd();
    }

    private void AddLightVariables()
    {
        if (Owner.GetInChildren<Light>() is not { } light)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_light));
        AddVariable("LightColor", CTKeys.editor_txt_color, SFEditorVariableType.Color, () => light.Color, value => light.Color = (Color)value!);
        AddFloat("Range", CTKeys.editor_txt_range, 0.1f, 20, () => light.Range, value => light.Range = value);
        AddFloat("Intensity", CTKeys.editor_txt_intensity, 0, 5, () => light.Intensity, value => light.Intensity = value);
        MarkCategoryEnd();
    }

    /// <summary>
    /// The chosen colour comes first, then the mesh's present one, and opaque red when there is
    /// neither.
    /// </summary>
    private Color ShapeColor() => OriginalColor ?? Owner.Get<MeshView>()?.Material.Color ?? new Color(1, 0, 0, 1);

    // Smoothing moves the outline that the file keeps, so the level has changed. Selecting the shape afresh fits the
    // box and the panel to the new outline and tints the new fill as selected.
    private void Rebuild(SFSpline shape, bool smooth)
    {
        if (smooth)
        {
            SFPlonGlobals.Modified = true;
            // Must come before BuildMesh, which makes the fill from the render points this
            // changes.
            shape.SmoothRenderPoints();
        }

        shape.BuildMesh(shape.RenderPoints);
        Editor?.SelectOnly(Owner);
    }

    // An angle about the vertical axis as 0 to 360.
    private static float Turn(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>
    /// A literal name wins over the text key, so the key may be null only when a literal is given.
    /// </summary>
    private void AddVariable(string internalName, string? key, SFEditorVariableType type, SFEditorVariable.DelegateGetValue get, Action<object?> set, string? literal = null) =>
        EditorVariables.Add(new SFEditorVariable
        {
            InternalName = internalName,
            Name = literal ?? CTManager.GetLocString(key),
            Type = type,
            GetValueMethod = get,
            SetValueMethod = set,
        });

    /// <summary>
    /// The value travels as a boxed float, and the setter's cast accepts nothing else: a boxed int
    /// or double throws. The limits go on the entry just appended, so AddVariable has to keep
    /// adding at the end. They are only recorded here, and the setter does not clamp to them.
    /// </summary>
    private void AddFloat(string internalName, string? key, float min, float max, Func<float> get, Action<float> set, string? literal = null)
    {
        AddVariable(internalName, key, SFEditorVariableType.Float, () => get(), value => set((float)value!), literal);
        (EditorVariables[^1].MinValue, EditorVariables[^1].MaxValue) = (min, max);
    }

    /// <summary>
    /// A code of 0 means no shortcut. Shift is left unset, so none of these actions asks for it.
    /// </summary>
    private void AddAction(string name, Action execute, int code = 0, bool ctrl = false) =>
        EditorActions.Add(new SFEditorAction { Name = name, OnExecute = execute, Code = code, Ctrl = ctrl });
}
