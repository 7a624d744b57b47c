/*
 * Builds a 26 second cut scene on one stage timeline: a wreck tableau up to the gate at 10
 * seconds, then one outdoor tableau holding two rival roads. Register hands Build to the scene
 * registry. Build lays out both roads in full, because the ending is decided only while the scene
 * plays. Two events just before the gate ask for the decision, and a sample on the same timeline
 * then reads it from the animator and switches objects and captions to match. The helpers share no
 * fields that change; they only add keys, captions and sprites to the stage they are given.
 */
namespace Plon.Content;

/// <summary>
/// After the Professor: his giant in pieces, the Core cracking, and the great gate. Enough crystals open it wide and
/// every specimen rolls out into the dawn; too few open it a sliver, and the Plon turns back for the others. The cut
/// scene chooses the road when the gate is reached, by the crystals gained.
/// </summary>
public static class EndingScene
{
    public const string Name = "cutscene_final";

    /// <summary>
    /// The last moves and the last caption of either road are timed back from this, so changing it
    /// stretches them. It must stay above 23.6, since the last bad line starts at Gate + 13.3 and
    /// ends at Seconds - 0.3.
    /// </summary>
    private const float Seconds = 26;
    private const float SkipDelay = 0.5f;
    /// <summary>
    /// The second at which the wreck gives way to the outdoors. Both roads count their times from
    /// it, but most of the wreck's keys are plain numbers. The last wreck caption runs from 7.9 to
    /// Gate - 0.2, so this must stay above 8.1.
    /// </summary>
    private const float Gate = 10;
    private const float Floor = CutSceneStage.Floor;

    /// <summary>Shown after the bad ending: how to win the good one.</summary>
    private const string BadEndingTutorial = "TutorialBadEnding";

    private static readonly Color Reactor = Color.Hex("#7c3a6a");
    private static readonly Color Dawn = Color.Hex("#ffc38a");
    private static readonly Color Night = Color.Hex("#2a2f6a");
    /// <summary>
    /// One specimen rolls out for each entry, and its place in the list sets its start, its draw
    /// order and where it ends up.
    /// </summary>
    private static readonly string[] SpecimenColours = ["#ffd45c", "#b48cff", "#ff9d4d", "#a9e05a", "#5ff2d0"];

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Ending", Seconds, SkipDelay);
        Wreck(stage, stage.AddTableau("Wreck", 0, Gate));
        var outside = stage.AddTableau("Gate", Gate, Seconds);
        SceneObject good = outside.AddChild("Good");
        SceneObject bad = outside.AddChild("Bad");
        // The captions come back as arrays because the stage makes them, not the road's own
        // object, so hiding good or bad is not relied on to hide its lines.
        UiGroup[] goodLines = Good(stage, good);
        UiGroup[] badLines = Bad(stage, bad);
        // Both events fall at 9.9 seconds, ahead of the 9.95 at which the sample below begins to
        // read the ending parameter. Keep that order, or the sample would act on a value not yet
        // decided.
        stage.Timeline.Event(Gate - 0.1f, stage.Cut.OnDecideEndingClip).Event(Gate - 0.1f, stage.Cut.OnDecideEnding);
        stage.Finish();
        TutorialOverlay.Add(stage.Root, BadEndingTutorial, CTKeys.cutscene_final_tutorial_badending, Vector2.Zero);
        // Looked up once, after Finish, and captured by the sample, which takes both the clock and
        // the decision from it.
        Animator animator = stage.Root.Require<Animator>();

        // Until the gate the bad road's lines stay hidden; there the crystals decide.
        stage.Timeline.Sample(_ =>
        {
            // At 9.92 seconds, for example, this is still false, so neither road shows whatever
            // the parameter holds.
            bool decided = animator.StateTime >= Gate - 0.05f;
            // Only 1 means the good ending; any other value, 0 included, takes the bad road.
            bool fine = animator.GetInteger(SFCutScene.EndingParameter) == 1;
            good.Active = decided && fine;
            bad.Active = decided && !fine;
            // The two sets of captions cover the same seconds, so without this switch both would
            // be up together from Gate + 0.4. Good lines may stay active before the decision
            // because the first is not due until 10.4.
            Array.ForEach(goodLines, line => line.Owner.Active = !decided || fine);
            Array.ForEach(badLines, line => line.Owner.Active = decided && !fine);
        });
    }

    // The giant lies broken in the reactor hall; the Professor crawls out of his dome.
    private static void Wreck(CutSceneStage stage, SceneObject hall)
    {
        hall.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Reactor;
        hall.AddSprite("core/landmarks/reactor-core", -5.5f, Floor, layer: Sorting.Middle, scale: 0.4f);
        hall.AddSprite("core/landmarks/control-wall", 5.8f, Floor, layer: Sorting.Middle, scale: 0.4f);
        (string Art, float X, float Y, float Angle, float Scale)[] pieces =
        [
            ("torso", 0.3f, Floor + 1.4f, -12, 0.32f), ("hand", -3, Floor + 0.5f, 20, 0.35f), ("hand", 3.4f, Floor + 0.45f, 160, 0.35f),
            ("arm", -2, Floor + 1.2f, 70, 0.3f), ("dome", 1.6f, Floor + 0.3f, 30, 0.3f),
        ];
        // Art completes the sprite's path, so each name must exist under bosses/professor; the
        // hand is simply placed twice.
        foreach (var (art, x, y, angle, scale) in pieces)
        {
            hall.AddSprite($"bosses/professor/{art}", x, y, layer: Sorting.Actors, scale: scale).Owner.LocalAngle = angle;
        }

        // Head, goggles and brows hang from one object, so a single Move carries the whole face.
        // The orders 2 and 3 keep the goggles and brows in front of the head.
        SceneObject professor = hall.AddChild("Professor");
        professor.AddSprite("bosses/professor/head", 0, 0, 2, Sorting.Actors, 0.35f);
        professor.AddSprite("bosses/professor/goggles", 0, 0.14f, 3, Sorting.Actors, 0.35f);
        professor.AddSprite("bosses/professor/brows", 0, 0.3f, 3, Sorting.Actors, 0.35f);
        hall.AddEffect(Effects.Smoke(EnemyEffects.Soot), 0.3f, Floor + 2);
        hall.AddGlow(EnemyEffects.Flame.WithAlpha(0.5f), 5, 0, Floor + 1, layer: Sorting.Effects);
        SceneObject plon = Plon(hall, -6, Floor + 0.55f);
        // Two keys with the same value hold a pose: the Professor stays put until 3 seconds and
        // the Plon until 4.5. The Plon then covers 4.2 units to the right in 2.5 seconds while
        // turning once, its turn beginning and ending with the move.
        stage.Timeline.Eased(Ease.InOut)
            .Move(professor, (0, 1.6f, Floor + 0.6f), (3, 1.6f, Floor + 0.6f), (5, 2.4f, Floor + 0.5f))
            .Move(plon, (0, -6, Floor + 0.55f), (4.5f, -6, Floor + 0.55f), (7, -1.8f, Floor + 0.55f))
            .Turn(plon, (4.5f, 0), (7, -360));
        stage.Look(0, 0, -1.4f, 3.4f);
        stage.Look(5, 1, -2, 2.6f);
        stage.Look(Gate - 0.4f, -1, -1.6f, 3);
        // These groups are not kept, since the lines belong to both endings and are over by 9.8,
        // before the roads part.
        stage.Caption(CTKeys.cutscene_final_05, 0.5f, 3.2f);
        stage.Caption(CTKeys.cutscene_final_1, 3.3f, 5.8f);
        stage.Caption(CTKeys.cutscene_final_2, 5.9f, 7.8f);
        stage.Caption(CTKeys.cutscene_final_3, 7.9f, Gate - 0.2f);
    }

    // The gate swung wide: the dawn, the hill and a tide of jelly rolling down it.
    private static UiGroup[] Good(CutSceneStage stage, SceneObject dawn)
    {
        dawn.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Dawn;
        dawn.AddGlow(Color.Hex("#fff3c0").WithAlpha(0.8f), 9, 4, 2, layer: Sorting.Far);
        SceneObject plon = Plon(dawn, -6, Floor + 0.55f);
        // Linear easing keeps the roll even: 12 units and four full turns over the 16 seconds
        // after the gate.
        stage.Timeline.Eased(Ease.Linear).Move(plon, (Gate, -6, Floor + 0.55f), (Seconds, 6, Floor + 0.55f)).Turn(plon, (Gate, 0), (Seconds, -1440));
        for (int i = 0; i < SpecimenColours.Length; i++)
        {
            SpriteView specimen = dawn.AddSprite("logo/blob", 0, 0, 10 - i, Sorting.Actors, 0.4f);
            specimen.Color = Color.Hex(SpecimenColours[i]);
            // Starts are 0.8 seconds apart, at 14, 14.8 and so on to 17.2, yet all arrive at
            // Seconds. They stop 1.2 units apart, from 4 for the first to -0.8 for the fifth, and
            // the falling draw order keeps each leader in front of its follower.
            float start = Gate + 4 + i * 0.8f;
            stage.Timeline.Eased(Ease.Linear).Move(specimen.Owner, (start, -8, Floor + 0.3f), (Seconds, 4 - i * 1.2f, Floor + 0.3f));
        }

        // The only camera key after the gate. It sits on the shared timeline, so it frames the bad
        // road too, which adds none of its own.
        stage.Look(Gate + 0.01f, 0, -1, 3.6f);
        return
        [
            stage.Caption(CTKeys.cutscene_final_5good, Gate + 0.4f, Gate + 3.2f),
            stage.Caption(CTKeys.cutscene_final_6good, Gate + 3.3f, Gate + 6),
            stage.Caption(CTKeys.cutscene_final_7good, Gate + 6.1f, Gate + 9),
            stage.Caption(CTKeys.cutscene_final_8good, Gate + 9.1f, Gate + 11.6f),
            stage.Caption(CTKeys.cutscene_final_9good, Gate + 11.7f, Seconds - 0.3f),
        ];
    }

    // A sliver of a gate under the stars, and the vats waiting behind.
    private static UiGroup[] Bad(CutSceneStage stage, SceneObject night)
    {
        night.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Night;
        night.AddEffect(Effects.Motes(Color.Hex("#e6e6ff"), new Vector3(14, 4, 0)), 0, 2);
        night.AddSprite("laboratory/machines/vat-embryo", -5.6f, Floor, layer: Sorting.Middle, scale: 0.4f);
        night.AddSprite("laboratory/machines/vat-twins", 5.6f, Floor, layer: Sorting.Middle, scale: 0.4f);
        SceneObject plon = Plon(night, 0, Floor + 0.55f);
        // It drifts 2 units right without turning until 19 seconds, then rolls 5 units back to the
        // left. The turn is positive here, one and a half times round, where the rolls to the
        // right use negative angles.
        stage.Timeline.Eased(Ease.InOut)
            .Move(plon, (Gate, 0, Floor + 0.55f), (Gate + 9, 2, Floor + 0.55f), (Seconds, -3, Floor + 0.55f))
            .Turn(plon, (Gate + 9, 0), (Seconds, 540));
        return
        [
            stage.Caption(CTKeys.cutscene_final_4bad, Gate + 0.4f, Gate + 3),
            stage.Caption(CTKeys.cutscene_final_5bad, Gate + 3.1f, Gate + 5.6f),
            stage.Caption(CTKeys.cutscene_final_5badB, Gate + 5.7f, Gate + 8.2f),
            stage.Caption(CTKeys.cutscene_final_5badC, Gate + 8.3f, Gate + 10.8f),
            stage.Caption(CTKeys.cutscene_final_6bad, Gate + 10.9f, Gate + 13.2f),
            stage.Caption(CTKeys.cutscene_final_7bad, Gate + 13.3f, Seconds - 0.3f),
        ];
    }

    /// <summary>
    /// Each tableau or road gets a Plon of its own. Glow and body are both children of the returned
    /// object, so moving or turning it carries them together; order -5 puts the glow behind the
    /// body.
    /// </summary>
    private static SceneObject Plon(SceneObject parent, float x, float y)
    {
        SceneObject plon = parent.AddChild("Plon");
        plon.LocalPosition = new Vector3(x, y, 0);
        plon.LocalScale = new Vector3(0.6f, 0.6f, 1);
        plon.AddGlow(Theme.Accent.WithAlpha(0.4f), 5, layer: Sorting.Actors, order: -5);
        PlonTemplates.Display(Sorting.Actors, 0).Spawn(plon.AddChild("Body"));
        return plon;
    }
}
