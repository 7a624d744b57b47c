namespace Plon.Content;

/// <summary>
/// After the Cannon: the hulk silent in its cistern, the Professor's complaint, the hole its last shot made in the roof
/// with a leaf drifting down through it, and a flying machine waiting above. Like every boss's cut scene it plays only
/// until the intro has been seen, and otherwise returns to the map at once.
/// </summary>
public static class CannonCutScene
{
    public const string Name = "cutscene_2";

    private const float Seconds = 17;
    private const float SkipDelay = 0.5f;
    private const float Floor = CutSceneStage.Floor;

    private static readonly Color Alarm = Color.Hex("#ff6f59");
    private static readonly Color Cistern = Color.Hex("#2f5fae");
    private static readonly Color Daylight = Color.Hex("#bfe6a8");

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Cannon cut scene", Seconds, SkipDelay);
        Hulk(stage, stage.AddTableau("Hulk", 0, 3.6f));
        Professor(stage, stage.AddTableau("Professor", 3.6f, 7));
        Leaf(stage, stage.AddTableau("Leaf", 7, 13.4f));
        Craft(stage, stage.AddTableau("Craft", 13.4f, Seconds));
        stage.Finish();
    }

    // The beast slumped on its plinth, barrels drooping, steam and smoke rising.
    private static void Hulk(CutSceneStage stage, SceneObject cistern)
    {
        cistern.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Cistern;
        cistern.AddSprite("waterworks/machines/pump", -5.8f, Floor, layer: Sorting.Middle, scale: 0.4f);
        cistern.AddSprite("waterworks/machines/standpipes", 5.8f, Floor, layer: Sorting.Middle, scale: 0.4f);
        (string Art, float X, float Y, float Angle, float Scale)[] pieces =
        [
            ("base", 0, Floor + 0.4f, 0, 0.45f), ("stack", -1.6f, Floor + 4.6f, 30, 0.45f), ("barrel", 2.4f, Floor + 1.4f, -20, 0.45f),
            ("body", -0.2f, Floor + 2.5f, 4, 0.45f), ("head", 2.8f, Floor + 0.9f, -16, 0.45f), ("eye-shut", 2.6f, Floor + 0.9f, 0, 0.42f),
        ];
        foreach (var (art, x, y, angle, scale) in pieces)
        {
            cistern.AddSprite($"bosses/cannon/{art}", x, y, layer: Sorting.Actors, scale: scale).Owner.LocalAngle = angle;
        }

        cistern.AddEffect(Effects.Smoke(EnemyEffects.Soot), 0, Floor + 4.5f);
        cistern.AddEffect(Effects.Smoke(EnemyEffects.Steam), 2.2f, Floor + 1.6f);
        stage.Look(0, -0.4f, -1.2f, 3.4f);
        stage.Look(3.6f, 0.6f, -1.6f, 3.0f);
        stage.Caption(CTKeys.cutscene_2_1, 0.4f, 3.4f);
    }

    // The Professor's portrait under a red light, shaking with rage.
    private static void Professor(CutSceneStage stage, SceneObject office)
    {
        office.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Alarm;
        office.AddSprite("laboratory/machines/mainframe", -5, Floor, layer: Sorting.Middle, scale: 0.46f);
        office.AddSprite("laboratory/machines/monitors", 5, Floor, layer: Sorting.Middle, scale: 0.44f);
        var portrait = office.AddSprite("laboratory/landmarks/portrait", 0, 0.6f, layer: Sorting.Props, scale: 0.72f);
        office.AddGlow(Alarm.WithAlpha(0.45f), 8, 0, 0.6f, layer: Sorting.Far);
        stage.Timeline.Eased(Ease.InOut).Turn(portrait.Owner, (4, 0), (4.2f, -4), (4.4f, 4), (4.6f, -3), (4.8f, 0));
        stage.Look(3.61f, 0, 0.4f, 3.4f);
        stage.Look(6.99f, 0, 0.5f, 2.9f);
        stage.Caption(CTKeys.cutscene_2_2, 3.9f, 6.8f);
    }

    // A shaft of daylight through the broken roof, and a leaf that spins down it to the Plon.
    private static void Leaf(CutSceneStage stage, SceneObject hall)
    {
        hall.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Cistern;
        hall.AddGlow(Daylight.WithAlpha(0.55f), 9, 0, 3, layer: Sorting.Far);
        hall.AddSprite("overgrowth/hangings/ivy", -1.4f, 5.6f, layer: Sorting.Middle, scale: 0.5f);
        hall.AddSprite("overgrowth/hangings/roots", 1.8f, 5.8f, layer: Sorting.Middle, scale: 0.45f);
        hall.AddEffect(Effects.Motes(Daylight.WithAlpha(0.6f), new Vector3(4, 6, 0)), 0, 1);
        var leaf = hall.AddSprite("overgrowth/tufts/clover", 0, 4, layer: Sorting.Effects, scale: 0.35f);

        // The Plon sits on the beast's fallen head to watch it come.
        hall.AddSprite("bosses/cannon/head", 0.3f, -0.7f, layer: Sorting.Props, scale: 0.5f).Owner.LocalAngle = -8;
        var plon = hall.AddChild("Plon");
        plon.LocalPosition = new Vector3(0, 1.1f, 0);
        plon.LocalScale = new Vector3(0.8f, 0.8f, 1);
        plon.AddGlow(Theme.Accent.WithAlpha(0.4f), 5, layer: Sorting.Actors, order: -5);
        PlonTemplates.Display(Sorting.Actors, 0).Spawn(plon.AddChild("Body"));
        stage.Timeline.Eased(Ease.InOut)
            .Move(leaf.Owner, (7, 0, 4.5f), (8.6f, -1.2f, 2.6f), (10.2f, 1, 0.8f), (11.8f, -0.4f, -0.8f), (13.4f, 0.2f, 2.3f))
            .Turn(leaf.Owner, (7, 0), (8.6f, 40), (10.2f, -30), (11.8f, 25), (13.4f, 0));
        stage.Look(7.01f, 0, 3.2f, 3.4f);
        stage.Look(13.39f, 0, 1.4f, 3.2f);
        stage.Caption(CTKeys.cutscene_2_3, 7.3f, 10);
        stage.Caption(CTKeys.cutscene_2_4, 10.2f, 13.2f);
    }

    // The flying machine parked under the hole, its canopy open.
    private static void Craft(CutSceneStage stage, SceneObject dock)
    {
        dock.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Daylight;
        dock.AddSprite("mounts/dock", 0, Floor + 0.3f, layer: Sorting.Middle, scale: 0.6f);
        var craft = dock.AddChild("Craft");
        craft.AddSprite("mounts/cabin", layer: Sorting.Actors);
        craft.AddSprite("mounts/craft-hull", order: 1, layer: Sorting.Actors);
        craft.AddSprite("mounts/craft-jet", -1.6f, -1, 2, Sorting.Actors);
        craft.AddSprite("mounts/craft-jet", 1.6f, -1, 2, Sorting.Actors);
        stage.Timeline.Eased(Ease.InOut).Move(craft, (13.4f, 0, 0.2f), (15.2f, 0, 0.5f), (Seconds, 0, 0.2f));
        stage.Look(13.41f, 0, 0, 3.4f);
        stage.Look(Seconds, 0, 0.4f, 3.0f);
        stage.Caption(CTKeys.cutscene_2_5, 13.7f, 16.6f);
    }
}
