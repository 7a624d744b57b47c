/*
 * Looks for water, fog settings, switches, camera points and a force field on the object and, for
 * each kind it finds, publishes editable variables under a heading. InitializeVariables calls
 * these methods on freshly cleared lists, and a method whose component is missing returns before
 * it opens a heading. The getters and setters close over the components found during that run, so
 * InitializeVariables has to run again once components are added or removed. Variables belong
 * between MarkCategoryStart and MarkCategoryEnd, because a heading stores only a start index and a
 * count.
 */
namespace Plon.Game;

// The probes of what covers an area or drives another object: water, fog, switches, camera zones and force fields.
public sealed partial class SFEditorObject
{
    /// <summary>
    /// Lower end for MinFogDist alone: the near distance may go below zero, while MaxFogDist starts
    /// at 0. Both sliders end at MostFog.
    /// </summary>
    private const float MinFogStart = -10;
    private const float MostFog = 12;

    private void AddWaterVariables()
    {
        var water = Owner.GetInChildren<SFWater>();
        var box = Owner.GetInChildren<BoxCollider>();
        if (water is null || box is null)
        {
            return;
        }

        // The box hangs from the object's position, its top-left corner.
        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_water));
        AddVariable("Area", CTKeys.editor_btn_area, SFEditorVariableType.Rectangle,
            () => new Rect(Owner.Position.X, Owner.Position.Y - box.Size.Y, box.Size.X, box.Size.Y), value =>
            {
                var area = (Rect)value!;
                // The left and top edges stay pinned to the object's position, so only the
                // rectangle's right and bottom edges count. With the object at (2, 5) and a
                // rectangle from (3, 1) to (8, 9), the size becomes (6, 4) and the offset (3, -2).
                var size = new Vector2(area.Max.X - Owner.Position.X, Owner.Position.Y - area.Y);
                (box.Size, box.Offset) = (size, new Vector2(size.X / 2, -size.Y / 2));
                water.CreateWater();
            });
        MarkCategoryEnd();
    }

    private void AddFogSettingsVariables()
    {
        if (Owner.GetInChildren<SFFogSettings>() is not { } fog)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_fogsettings));
        // Storing a fog value and applying it are separate steps, so each setter here ends with
        // ApplyFog.
        AddVariable("FogColor", CTKeys.editor_txt_fog_color, SFEditorVariableType.Color, () => fog.FogColor, value =>
        {
            fog.FogColor = (Color)value!;
            fog.ApplyFog();
        });
        AddFloat("MinFogDist", CTKeys.editor_txt_minfogdist, MinFogStart, MostFog, () => fog.FogMinDistance, value =>
        {
            fog.FogMinDistance = value;
            fog.ApplyFog();
        });
        AddFloat("MaxFogDist", CTKeys.editor_txt_maxfogdist, 0, MostFog, () => fog.FogMaxDistance, value =>
        {
            fog.FogMaxDistance = value;
            fog.ApplyFog();
        });
        MarkCategoryEnd();
    }

    private void AddButtonTriggerVariables()
    {
        var trigger = Owner.GetInChildren<SFButtonTrigger>();
        var lever = Owner.GetInChildren<SFLever>();
        if (trigger is null && lever is null)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_buttontrigger));
        // Built directly rather than through AddVariable so that it can carry a reference filter.
        // The filter admits just the two kinds SetTarget can store; widen both together.
        EditorVariables.Add(new SFEditorVariable
        {
            InternalName = "Target",
            Name = CTManager.GetLocString(CTKeys.editor_txt_target),
            Type = SFEditorVariableType.Reference,
            GetValueMethod = () => TargetOf(trigger, lever),
            SetValueMethod = value => SetTarget(trigger, lever, (SceneObject?)value),
            IsValidReferenceMethod = candidate => candidate.Get<Animator>() is not null || candidate.Get<SFMover>() is not null,
        });
        if (trigger is not null)
        {
            AddVariable("AutoReset", CTKeys.editor_btn_autoreset, SFEditorVariableType.Bool, () => trigger.AutoReset, value => trigger.AutoReset = (bool)value!);
        }

        // With both a trigger and a lever present, the getter reports the trigger's value and the
        // setter writes both, so they agree after the first edit.
        AddVariable("ResetTarget", CTKeys.editor_btn_resettarget, SFEditorVariableType.Bool,
            () => trigger?.AutoResetTarget ?? lever?.AutoResetTarget ?? true, value =>
            {
                trigger?.AutoResetTarget = (bool)value!;
                lever?.AutoResetTarget = (bool)value!;
            });
        AddFloat("AutoResetTime", CTKeys.editor_txt_autoresettime, 0, 5, () => trigger?.AutoResetTime ?? lever?.AutoResetTime ?? 1, value =>
        {
            trigger?.AutoResetTime = value;
            lever?.AutoResetTime = value;
        });
        MarkCategoryEnd();
    }

    private void AddCameraPointVariables()
    {
        if (Owner.GetInChildren<SFCameraPoint>() is not { } point)
        {
            return;
        }

        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_camera));
        // distance holds half the area's size, and the setter ignores where the rectangle lies.
        // Math.Abs accepts one dragged inside out: width -12 and height 8 give (6, 4).
        AddVariable("Area", CTKeys.editor_btn_area, SFEditorVariableType.Rectangle,
            () => Rect.FromCenter(point.Owner.Position2D, point.distance * 2),
            value => point.distance = new Vector2(Math.Abs(((Rect)value!).Width), Math.Abs(((Rect)value!).Height)) / 2);
        // zoom_level has the opposite sign to the slider: 10 on the slider is stored as -10.
        AddFloat("Zoom", CTKeys.editor_txt_zoom, 1, 30, () => -point.zoom_level, value => point.zoom_level = -value);
        AddVariable("OnlyZoom", CTKeys.editor_txt_onlyzoom, SFEditorVariableType.Bool, () => point.zoom_point, value => point.zoom_point = (bool)value!);
        AddFloat("OffsetX", CTKeys.editor_txt_offsetx, -8, 8, () => point.offset.X, value => point.offset = point.offset with { X = value });
        AddFloat("OffsetY", CTKeys.editor_txt_offsety, -8, 8, () => point.offset.Y, value => point.offset = point.offset with { Y = value });
        MarkCategoryEnd();
    }

    private void AddForceFieldVariables()
    {
        if (Owner.Get<AreaForce>() is not { } field)
        {
            return;
        }

        var box = Owner.Get<BoxCollider>();
        MarkCategoryStart(CTManager.GetLocString(CTKeys.editor_txt_force_field));
        AddFloat("Force", CTKeys.editor_txt_force, -10, 10, () => field.Magnitude, value => field.Magnitude = value);
        AddFloat("Angle", CTKeys.editor_txt_angle, 0, 360, () => field.Angle, value => field.Angle = value);
        // Force and angle stay editable without a box; only the area needs one.
        if (box is not null)
        {
            AddVariable("Area", CTKeys.editor_btn_area, SFEditorVariableType.Rectangle, () => box.Bounds.Rect, value =>
            {
                var area = (Rect)value!;
                (box.Offset, box.Size) = (area.Center - Owner.Position2D, area.Size);
            });
        }

        MarkCategoryEnd();
    }

    /// <summary>
    /// The trigger is asked before the lever, and a mover before an animator; the first one set
    /// names the target.
    /// </summary>
    private static SceneObject? TargetOf(SFButtonTrigger? trigger, SFLever? lever) =>
        trigger?.TargetMover?.Owner ?? trigger?.Target?.Owner ?? lever?.TargetMover?.Owner ?? lever?.TargetAnimator?.Owner;

    // A target field whose kind the chosen object lacks keeps what it had.
    private static void SetTarget(SFButtonTrigger? trigger, SFLever? lever, SceneObject? chosen)
    {
        if (chosen?.Get<SFMover>() is { } mover)
        {
            trigger?.TargetMover = mover;
            lever?.TargetMover = mover;
        }

        // Not an else: an object with both a mover and an animator fills both kinds of field.
        if (chosen?.Get<Animator>() is { } animator)
        {
            trigger?.Target = animator;
            lever?.TargetAnimator = animator;
        }
    }
}
