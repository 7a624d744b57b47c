namespace Plon.Content;

/// <summary>The bosses' names in level files.</summary>
internal sealed class BossObjects : ILevelObjects
{
    private const float GuardFramingZoom = -3.3f;
    private const float GuardFramingPullBack = 0.12f;
    private static readonly Vector2 GuardFramingLift = new(0, 0.5f);

    /// <summary>How far inside the hangar's end walls the Guard's framing stays, so that a wall fills at most a sixth of the view.</summary>
    private const float GuardFramingWallMargin = 14;

    /// <summary>The Professor's framing stands this far back whatever the gap, which draws the Plon as large as in levels.</summary>
    private const float ProfessorFramingZoom = -7.5f;
    private const float ProfessorFramingFocus = 0.4f;

    /// <summary>Raises his framing so that the floor stays in view below and his head clears the boss bar above.</summary>
    private const float ProfessorFramingLift = 1;

    /// <summary>The height of a hard Plon's centre at rest, where his framing sees the Plon however high it jumps.</summary>
    private const float PlonRestingHeight = 1.27f;

    public void AddTo(ObjectTable table)
    {
        table.Add("guard", Guard.Template, Snap.Above(Guard.Lift), AddFraming);
        table.Add("brood", Brood.Template, Snap.Above(Brood.Lift), AddBroodArena);
        table.Add("professor", Professor.Template, Snap.Above(Professor.HangHeight), AddProfessorFraming);
        table.Add("cannon", Cannon.Template, Snap.Above(0), AddCannon);
    }

    /// <summary>
    /// A framing point that keeps the Guard and the Plon in view together. It follows the boss's graphics, which go with its
    /// death, so that the camera stays on the wreck rather than chasing the empty body out of the arena. It pulls back only
    /// gently as they part, so that the Plon stays large from a pit with the machine at the far wall, and looks a little
    /// above them, at the hangar rather than the rock under its floor. Near an end it stops short of the wall, so that the
    /// view shows the fight rather than the wall beside it.
    /// </summary>
    private static void AddFraming(SceneObject boss, Placement place)
    {
        SceneObject framing = BossFraming.For(boss.Require<SFBoss1>().gfx).Spawn(place.Position.WithZ(0));
        var point = framing.Require<SFBossCameraPoint>();
        (point.min_zoom, point.zoom_multiplier) = (GuardFramingZoom, GuardFramingPullBack);
        Rect hangar = place.Ground.Bounds;
        float middle = hangar.Center.X;
        (point.min_x, point.max_x) = (MathF.Min(hangar.X + GuardFramingWallMargin, middle), MathF.Max(hangar.Max.X - GuardFramingWallMargin, middle));
        framing.Require<SFCameraPoint>().offset = GuardFramingLift;
    }

    /// <summary>The Brood's framing point, which it also holds on the arena's centre while it dies, and its arena's corners.</summary>
    private static void AddBroodArena(SceneObject made, Placement place)
    {
        var boss = made.Require<SFBoss3>();
        SceneObject framing = BossFraming.For(boss.gfx).Spawn(place.Position.WithZ(0));
        (boss.cam_point, boss.camera_point, boss.camscr) = (framing, framing, framing.Require<SFCameraPoint>());
        Brood.Anchor(boss, place.Position);
    }

    /// <summary>
    /// The Professor's framing follows his torso, which moves after the Plon, and leans towards it, so that all of him stays
    /// in view; it keeps one distance, so that the Plon is not drawn smaller as it runs from him, and it follows the Plon
    /// along the floor only, not up into its jumps. His fists take the boss's id with "-left" and "-right", so that a
    /// route can smash one.
    /// </summary>
    private static void AddProfessorFraming(SceneObject boss, Placement place)
    {
        var professor = boss.Require<SFFinalBoss>();
        var framing = BossFraming.For(professor.torso).Spawn(place.Position.WithZ(0)).Require<SFBossCameraPoint>();
        (framing.min_zoom, framing.focus, framing.zoom_multiplier) = (ProfessorFramingZoom, ProfessorFramingFocus, 0);
        framing.scr_campoint!.offset = new Vector2(0, ProfessorFramingLift);
        float resting = place.Position.Y - Professor.HangHeight + PlonRestingHeight;
        framing.player = framing.Owner.AddChild("floor mark").Add(new FloorMark { Height = resting }).Owner;
        if (place.Line.Text("id", "") is { Length: > 0 } id)
        {
            string[] sides = ["-left", "-right"];
            for (int side = 0; side < sides.Length; side++)
            {
                professor.hands[side].Parent!.FindChild("fist")!.Add(new LevelId { Id = id + sides[side] });
            }
        }
    }

    /// <summary>
    /// The Cannon's framing is held on its chest, so that its whole height stays in view. Its head takes the boss's id
    /// with "-head", so that a route can watch it come down.
    /// </summary>
    private static void AddCannon(SceneObject boss, Placement place)
    {
        SFBoss2 cannon = boss.Require<SFBoss2>();
        SceneObject chest = cannon.notifier.Owner.Parent!.AddChild("chest");
        chest.LocalPosition = new Vector3(0, Cannon.ChestHeight, 0);
        BossFraming.For(chest).Spawn(place.Position.WithZ(0));
        if (place.Line.Text("id", "") is { Length: > 0 } id)
        {
            cannon.notifier.Owner.Add(new LevelId { Id = id + "-head" });
        }
    }
}
