namespace Plon.Content;

/// <summary>
/// After the Brood: it sulks down its burrow with its young, the tunnel runs on to the Core, and the Professor waits there.
/// Like every boss's cut scene it plays only until the intro has been seen, and otherwise returns to the map at once.
/// </summary>
public static class BroodCutScene
{
    public const string Name = "cutscene_3";

    private const float Seconds = 13;
    private const float SkipDelay = 0.5f;
    private const float Floor = CutSceneStage.Floor;

    private static readonly Color Dusk = Color.Hex("#7a6a9a");
    private static readonly Color Ember = Color.Hex("#ff8a4d");
    private static readonly Color Alarm = Color.Hex("#ff6f59");

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var stage = new CutSceneStage("Brood cut scene", Seconds, SkipDelay);
        Burrow(stage, stage.AddTableau("Burrow", 0, 4.6f));
        Tunnel(stage, stage.AddTableau("Tunnel", 4.6f, 8.8f));
        Professor(stage, stage.AddTableau("Professor", 8.8f, Seconds));
        stage.Finish();
    }

    // The battered burrower slinks into its hole, its young trailing after it.
    private static void Burrow(CutSceneStage stage, SceneObject nest)
    {
        nest.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Dusk;
        nest.AddSprite("overgrowth/landmarks/hive", 0, Floor, layer: Sorting.Middle, scale: 0.55f);
        SceneObject brood = nest.AddChild("Brood");
        (string Art, float X, float Y, int Order)[] parts =
        [
            ("leg", -1.2f, Floor + 1.6f, 1), ("body", 0, Floor + 2.2f, 2), ("head", 3.2f, Floor + 1.7f, 3),
            ("eye", 3.8f, Floor + 2, 4), ("mandible", 4.2f, Floor + 1.2f, 4), ("leg", 1.4f, Floor + 1.5f, 5),
        ];
        foreach (var (art, x, y, order) in parts)
        {
            brood.AddSprite($"bosses/brood/{art}", x, y, order, Sorting.Actors, 0.7f);
        }

        var young = Enumerable.Range(0, 3).Select(i => nest.AddSprite("bosses/brood/grub", 3.5f + 1.3f * i, Floor + 0.4f, 6, Sorting.Actors, 0.8f).Owner).ToArray();
        nest.AddEffect(Effects.Dust(Color.Hex("#8a6a48c0")), -3, Floor + 0.5f);
        stage.Timeline.Eased(Ease.InOut)
            .Move(brood, (0, 0, 0), (1.2f, 0, 0), (4.4f, -6, -3.2f))
            .Turn(brood, (1.2f, 0), (4.4f, 14));
        for (int i = 0; i < young.Length; i++)
        {
            float start = young[i].LocalPosition.X;
            stage.Timeline.Move(young[i], (0, start, Floor + 0.4f), (1.8f + i * 0.3f, start, Floor + 0.4f), (4.6f, start - 7, Floor - 1.5f));
        }

        stage.Look(0, 0.5f, -1.4f, 3.6f);
        stage.Look(4.6f, -2, -2, 3.2f);
        stage.Caption(CTKeys.cutscene_3_1, 0.5f, 4.2f);
    }

    // Deep under the garden, the tunnel breaks into the glow of the Core.
    private static void Tunnel(CutSceneStage stage, SceneObject shaft)
    {
        shaft.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Ember;
        shaft.AddSprite("core/landmarks/reactor-core", 0, Floor, layer: Sorting.Middle, scale: 0.5f);
        shaft.AddGlow(Ember.WithAlpha(0.5f), 9, 0, 0.5f, layer: Sorting.Far);
        shaft.AddEffect(Effects.Motes(Ember, new Vector3(10, 6, 0)), 0, 0);
        stage.Look(4.61f, 0, -0.5f, 3.6f);
        stage.Look(8.79f, 0, 0.3f, 3.0f);
        stage.Caption(CTKeys.cutscene_3_2, 5, 8.5f);
    }

    // The Professor's portrait, under the alarm light.
    private static void Professor(CutSceneStage stage, SceneObject office)
    {
        office.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.6f).Color = Alarm;
        office.AddSprite("core/landmarks/control-wall", 0, Floor, layer: Sorting.Middle, scale: 0.45f);
        var portrait = office.AddSprite("laboratory/landmarks/portrait", 0, 0.6f, layer: Sorting.Props, scale: 0.72f);
        office.AddGlow(Alarm.WithAlpha(0.45f), 8, 0, 0.6f, layer: Sorting.Far);
        stage.Timeline.Eased(Ease.InOut)
            .Scale(portrait.Owner, (10, 1), (10.2f, 1.06f), (10.4f, 1), (11.4f, 1), (11.6f, 1.06f), (11.8f, 1));
        stage.Look(8.81f, 0, 0.4f, 3.4f);
        stage.Look(Seconds - 0.01f, 0, 0.5f, 2.9f);
        stage.Caption(CTKeys.cutscene_3_3, 9.2f, 12.6f);
    }
}
