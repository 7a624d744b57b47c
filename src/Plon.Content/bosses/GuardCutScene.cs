/*
 * Builds a 14 second cut scene from three tableaux played one after another: the wreck, the
 * portrait and the drain. Register hands Build to the scene registry under the name that the Guard
 * gives as its cut scene to play. Build makes the stage, lets one helper fill each tableau, and
 * calls Finish last. The helpers write to one shared timeline in seconds from the start of the
 * whole scene, not of their own tableau.
 */
namespace Plon.Content;

/// <summary>
/// After the Guard: its wreck in the hangar, the Professor's fury, and the Plon flushed away toward the waterworks. Like
/// every boss's cut scene it plays only until the intro has been seen, and otherwise returns to the map at once.
/// </summary>
public static class GuardCutScene
{
    /// <summary>
    /// Guard passes this same constant to its boss component, so the scene asked for and the scene
    /// registered cannot drift apart.
    /// </summary>
    public const string Name = "cutscene_1";

    private const float Seconds = 14;
    private const float SkipDelay = 0.5f;
    private const float Floor = CutSceneStage.Floor;

    private static readonly Color Alarm = Color.Hex("#ff6f59");
    private static readonly Color Water = Color.Hex("#53c8ff");

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Guard cut scene", Seconds, SkipDelay);
        // The cuts at 4.8 and 9.4 are repeated as plain numbers in the helpers' camera keys and
        // moves, and the captions are timed to fit between them, so shifting a cut means shifting
        // those as well.
        Wreck(stage, stage.AddTableau("Wreck", 0, 4.8f));
        Professor(stage, stage.AddTableau("Professor", 4.8f, 9.4f));
        Drain(stage, stage.AddTableau("Drain", 9.4f, Seconds));
        stage.Finish();
    }

    // The machine in pieces, still smoking, its eye gone dizzy.
    private static void Wreck(CutSceneStage stage, SceneObject hangar)
    {
        hangar.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Color.Hex("#b07a8a");
        hangar.AddSprite("laboratory/machines/watchtower", -5.5f, Floor, layer: Sorting.Middle, scale: 0.4f);
        hangar.AddSprite("laboratory/machines/cage", 5.6f, Floor, layer: Sorting.Middle, scale: 0.42f);
        (string Art, float X, float Y, float Angle)[] pieces =
        [
            ("tread", -0.4f, Floor + 0.45f, 4), ("hull", 0.4f, Floor + 1.5f, -14), ("ram", -3.2f, Floor + 0.8f, 70),
            ("head", 2.5f, Floor + 0.45f, 25), ("eye-dizzy", 2.9f, Floor + 0.5f, 0), ("wheel", -2.2f, Floor + 0.35f, 0),
            ("wheel", 3.8f, Floor + 0.35f, 0), ("exhaust", -1.8f, Floor + 2.3f, -40),
        ];
        // Art completes the sprite's path under bosses/guard; the angle goes on the sprite's
        // owner, leaving the other pieces unturned.
        foreach (var (art, x, y, angle) in pieces)
        {
            hangar.AddSprite($"bosses/guard/{art}", x, y, layer: Sorting.Actors, scale: 0.8f).Owner.LocalAngle = angle;
        }

        hangar.AddEffect(Effects.Smoke(EnemyEffects.Soot), 0.2f, Floor + 2);
        hangar.AddGlow(EnemyEffects.Flame.WithAlpha(0.5f), 5, 0, Floor + 1, layer: Sorting.Effects);
        stage.Look(0, -0.8f, -1.6f, 3.4f);
        stage.Look(4.8f, 0.8f, -1.8f, 3.0f);
        // Like the other two captions, it ends 0.4 seconds before its tableau does, so no line
        // hangs over a cut.
        stage.Caption(CTKeys.cutscene_1_1, 0.6f, 4.4f);
    }

    // The Professor's portrait under a red alarm light.
    private static void Professor(CutSceneStage stage, SceneObject office)
    {
        office.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Alarm;
        office.AddSprite("laboratory/machines/mainframe", -5, Floor, layer: Sorting.Middle, scale: 0.46f);
        office.AddSprite("laboratory/machines/monitors", 5, Floor, layer: Sorting.Middle, scale: 0.44f);
        var portrait = office.AddSprite("laboratory/landmarks/portrait", 0, 0.6f, layer: Sorting.Props, scale: 0.72f);
        office.AddGlow(Alarm.WithAlpha(0.45f), 8, 0, 0.6f, layer: Sorting.Far);
        // Two quick throbs of 6 percent, peaking at 5.8 and 6.8 seconds; the equal keys at 6 and
        // 6.6 hold the portrait still between them.
        stage.Timeline.Eased(Ease.InOut)
            .Scale(portrait.Owner, (5.6f, 1), (5.8f, 1.06f), (6, 1), (6.6f, 1), (6.8f, 1.06f), (7, 1));
        // This key comes a hundredth of a second after the wreck's last one at 4.8, so the view
        // jumps with the cut instead of gliding across. The keys at 9.39 and 9.41 do the same for
        // the next cut.
        stage.Look(4.81f, 0, 0.4f, 3.4f);
        stage.Look(9.39f, 0, 0.5f, 2.9f);
        stage.Caption(CTKeys.cutscene_1_2, 5.2f, 9);
    }

    // Down the drain, spinning, and rather enjoying it.
    private static void Drain(CutSceneStage stage, SceneObject pipe)
    {
        pipe.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Water;
        pipe.AddSprite("waterworks/machines/outfall", 0, Floor, layer: Sorting.Middle, scale: 0.5f);
        pipe.AddEffect(Effects.Bubbles(Water.WithAlpha(0.6f)), 0, Floor + 1);
        // No position is set here; the first Move key, at 9.4 when the tableau opens, places it.
        var plon = pipe.AddChild("Plon");
        plon.LocalScale = new Vector3(0.8f, 0.8f, 1);
        plon.AddGlow(Theme.Accent.WithAlpha(0.4f), 5, layer: Sorting.Actors, order: -5);
        PlonTemplates.Display(Sorting.Actors, 0).Spawn(plon.AddChild("Body"));
        // It enters high on the left, crosses the centre at 11.5 and leaves low on the right,
        // turning twice in 4.6 seconds. The heights ignore Floor because it is falling, not
        // rolling.
        stage.Timeline.Eased(Ease.InOut)
            .Move(plon, (9.4f, -4, 2.5f), (11.5f, 0, 0), (Seconds, 4, -3))
            .Turn(plon, (9.4f, 0), (Seconds, -720));
        // The last camera key of the scene: the view stays centred while the Plon passes through
        // it.
        stage.Look(9.41f, 0, 0);
        stage.Caption(CTKeys.cutscene_1_3, 9.8f, 13.6f);
    }
}
