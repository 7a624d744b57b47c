/*
 * Builds the credits as a stage with two clocks. Build, registered with Scenes, makes a
 * CutSceneStage and one tableau for its whole length; then AddParade fills the world and AddRoll
 * the canvas. The roll is a track on the stage's timeline and plays once, while the marchers loop
 * on a short clip with an Animator of their own. Finish must come last, since it turns the camera
 * and curtain keys gathered so far into tracks and starts the timeline.
 */
namespace Plon.Content;

/// <summary>
/// The credits: the names roll up past a window onto the outside, while the Plon and the specimens it freed march on
/// the spot beside them. It thanks groups, never people, and returns to the start screen.
/// </summary>
public static class CreditsScene
{
    private const float Seconds = 36;
    private const float ColumnX = 200;
    private const float ColumnWidth = 520;

    // The roll starts below the screen and ends above it.
    private const float RollFrom = -900;
    /// <summary>
    /// The column travels 1880 units in 35 seconds, about 54 a second, so more entries need a
    /// higher end, which also quickens the roll.
    /// </summary>
    private const float RollTo = 980;
    private const float StepSeconds = 0.6f;

    private static readonly (string Key, string Icon)[] Thanks =
    [
        (ScreenKeys.credits_night_shift, Items.Clock),
        (ScreenKeys.credits_machines, Items.Gear),
        (ScreenKeys.credits_specimens, Items.Orb),
        (ScreenKeys.credits_vat, Items.Star),
    ];

    /// <summary>
    /// One marcher per colour. Hops start 0.3 seconds apart and last 0.6, so seven fit the
    /// 2.4-second loop; an eighth would land at 2.7, after it ends.
    /// </summary>
    private static readonly string[] SpecimenColours = ["#ffd45c", "#b48cff", "#ff9d4d", "#a9e05a"];

    public static void Register() => Scenes.Register(SFStartScreen.CreditsSceneName, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Credits", Seconds, skipDelay: 0);
        stage.HideCaptionBar();
        var world = stage.AddTableau("Parade", 0, Seconds);
        world.AddSprite("logo/backdrop", layer: Sorting.Backdrop, scale: 1.1f);
        world.AddSprite("laboratory/landmarks/great-window", 3.6f, 0.4f, layer: Sorting.Far, scale: 0.5f).Color =
            Color.White.WithAlpha(0.35f);
        world.AddEffect(Effects.Bubbles(Theme.Accent.WithAlpha(0.3f)), -3.4f, -3.4f);
        AddParade(world);
        AddRoll(stage);
        stage.Look(0, 0, 0);
        stage.Finish();
    }

    private static void AddRoll(CutSceneStage stage)
    {
        var column = stage.Canvas.AddColumn(30, ColumnWidth).Aligned(Anchor.Center).At(ColumnX, RollFrom);
        column.AddIcon(Icons.Credits, 72).Tinted(Theme.Accent);
        column.AddTitle(CTKeys.credits, 60, ColumnWidth);
        column.AddDivider(ColumnWidth - 80);
        foreach (var (key, icon) in Thanks)
        {
            var line = column.AddBox(key, ColumnWidth, 70);
            line.AddIcon(icon, 52).At(Anchor.Left, 20);
            line.AddLabel(key, 32, ColumnWidth - 110).Outlined().At(Anchor.Left, 90);
        }

        column.AddDivider(ColumnWidth - 80);
        column.AddTitle(CTKeys.special_thanks, 44, ColumnWidth).Color = Theme.Gold;
        column.AddLabel(ScreenKeys.credits_you, 34, ColumnWidth).Outlined();
        column.AddDivider(ColumnWidth - 80);
        column.AddParagraph(CTKeys.thank_note, 26, ColumnWidth).Outlined();
        column.AddIcon(Items.Heart, 88);

        var area = column.Area;
        // Linear keeps the text at an even reading speed. It stops at 35 seconds, before the
        // closing dip starts at 35.65.
        stage.Timeline.Eased(Ease.Linear)
            .Value(y => area.Offset = new Vector2(ColumnX, y), (0, RollFrom), (Seconds - 1, RollTo));
    }

    // The Plon bounces along at the head of its freed friends, who hop behind it.
    private static void AddParade(SceneObject world)
    {
        var parade = world.AddChild("Marchers");
        parade.LocalPosition = new Vector3(-1.7f, CutSceneStage.Floor + 1.25f, 0);
        // Four steps make 2.4 seconds, which holds two bounces of the Plon and one hop of each
        // specimen. Every track ends on its first value, so that the loop has no jump.
        var clip = AnimationClip.Looping(StepSeconds * 4);

        var plon = parade.AddChild("Plon");
        plon.LocalScale = new Vector3(0.68f, 0.68f, 1);
        plon.AddGlow(Theme.Accent.WithAlpha(0.4f), 5, order: -5);
        var body = plon.AddChild("Body");
        PlonTemplates.Display(Sorting.Actors, order: 20).Spawn(body);
        const float Bounce = StepSeconds * 2;
        // Each bounce takes 1.2 seconds and peaks at 0.42 of that, about 0.5, so the fall is
        // slower than the rise. The squash keys sit on the landings at 0, 1.2 and 2.4.
        clip.Eased(Ease.InOut)
            .Move(body, (0, 0, 0), (Bounce * 0.42f, 0, 0.6f), (Bounce, 0, 0), (Bounce * 1.42f, 0, 0.6f), (Bounce * 2, 0, 0))
            .Scale(body,
                (0, 1.12f, 0.88f), (0.15f, 1, 1), (Bounce - 0.1f, 1, 1), (Bounce, 1.12f, 0.88f), (Bounce + 0.15f, 1, 1),
                (Bounce * 2 - 0.1f, 1, 1), (Bounce * 2, 1.12f, 0.88f));

        for (var i = 0; i < SpecimenColours.Length; i++)
        {
            var specimen = parade.AddSprite("logo/blob", -1.35f - i * 1.1f, -0.85f, order: 10 - i, scale: 0.5f - 0.04f * i);
            specimen.Color = Color.Hex(SpecimenColours[i]);
            var start = i * StepSeconds / 2;
            clip.Eased(Ease.InOut).Move(specimen.Owner,
                (0, 0, 0), (start, 0, 0), (start + StepSeconds / 2, 0, 0.5f), (start + StepSeconds, 0, 0), (StepSeconds * 4, 0, 0));
        }

        parade.Add(new Animator()).State("Marching", clip);
    }
}
