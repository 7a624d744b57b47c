namespace Plon.Content;

/// <summary>
/// The world behind the title menu: the laboratory the Plon broke out of, lit low, and the Plon itself, alive, as the
/// title's "O". One world unit is a hundred canvas units, so the world and the title line up on any screen.
/// </summary>
public static class StartStage
{
    private const float CanvasPerUnit = 100;
    private const float PlonScale = 0.57f;
    private const float Floor = -3.75f;
    private const float LoopSeconds = 7.2f;

    private static readonly Color Haze = Color.Hex("#7fb4c4");

    public static void Build(SceneObject root)
    {
        var stage = root.AddChild("Stage");
        var camera = stage.AddChild("Camera");
        camera.LocalPosition = new Vector3(0, 0, -10);
        camera.Add(new Camera { Orthographic = true, OrthographicSize = 3.6f, Background = Color.Hex("#0d2436") });
        camera.Add<SFTitleCamera>();

        stage.AddSprite("loading/backdrop", layer: Sorting.Backdrop, scale: 1.45f);
        AddMachines(stage);
        AddPlon(camera);
        AddForeground(stage);
    }

    private static void AddMachines(SceneObject stage)
    {
        (string Art, float X, float Scale)[] machines =
        [
            ("laboratory/machines/vat-embryo", -6.6f, 0.5f),
            ("laboratory/machines/jar-rack", -0.9f, 0.42f),
            ("laboratory/machines/monitors", 2.6f, 0.42f),
            ("laboratory/machines/vat-twins", 6.2f, 0.5f),
        ];
        foreach (var (art, x, scale) in machines)
        {
            stage.AddSprite(art, x, Floor, layer: Sorting.Middle, scale: scale).Color = Haze;
        }

        var vat = stage.AddSprite("laboratory/landmarks/broken-vat", -3.9f, Floor, layer: Sorting.Props, scale: 0.44f);
        vat.Owner.AddEffect(Effects.Bubbles(Theme.Accent.WithAlpha(0.5f)), 0, 1.2f);
    }

    // On the drifting camera, so that it keeps its place in the title while the laboratory sways behind it.
    private static void AddPlon(SceneObject camera)
    {
        var spot = TitleArt.PlonSpot / CanvasPerUnit;
        var holder = camera.AddChild("TitlePlon");
        holder.LocalPosition = spot.WithZ(-camera.LocalPosition.Z);
        holder.LocalScale = new Vector3(PlonScale, PlonScale, 1);
        holder.AddGlow(Theme.Accent.WithAlpha(0.45f), 5.5f, layer: Sorting.Props, order: 50);

        var body = holder.AddChild("Body");
        PlonTemplates.Display(Sorting.Actors, order: 10).Spawn(body);
        Animate(body);
    }

    // It breathes, leans to look about, and then hops in its gap: one loop of the title's life.
    private static void Animate(SceneObject body)
    {
        const float Hop = 6.1f;
        var life = AnimationClip.Looping(LoopSeconds).Eased(Ease.InOut)
            .Scale(body,
                (0, 1, 1), (0.8f, 1.05f, 0.95f), (1.6f, 0.98f, 1.03f), (2.4f, 1.04f, 0.96f), (3.2f, 1, 1),
                (4, 1.05f, 0.95f), (4.8f, 0.98f, 1.03f), (5.6f, 1.02f, 0.98f), (Hop, 1, 1),
                (Hop + 0.12f, 1.18f, 0.8f), (Hop + 0.3f, 0.9f, 1.12f), (Hop + 0.62f, 1, 1), (Hop + 0.74f, 1.15f, 0.86f),
                (LoopSeconds, 1, 1))
            .Turn(body, (0, 0), (0.8f, 4), (2.4f, -4), (3.2f, 0), (4.8f, 3), (5.6f, -2), (Hop, 0))
            .Eased(Ease.OutCubic)
            .Move(body, (0, 0, 0), (Hop + 0.12f, 0, 0), (Hop + 0.42f, 0, 0.6f), (Hop + 0.74f, 0, 0), (LoopSeconds, 0, 0));
        body.Add(new Animator { UnscaledTime = true }).State("Living", life);
    }

    private static void AddForeground(SceneObject stage)
    {
        var dark = Color.Hex("#06131d");
        stage.AddSprite("laboratory/foreground/cables", -5.4f, 3.1f, order: 0, layer: Sorting.Foreground).Color = dark;
        stage.AddSprite("laboratory/foreground/hook", 5.9f, 3.3f, order: 0, layer: Sorting.Foreground).Color = dark;
    }
}
