namespace Plon.Content;

/// <summary>The signs that stand beside the path: hints and arrows.</summary>
public static class Signs
{
    private const float TextWidth = 7.3f;
    private const float TextSize = 0.45f;
    private const float PostSpacing = 4.6f;
    private const float ArrowHeight = 3.4f;

    /// <summary>How far posts run on below the floor, so that perspective never shows their ends.</summary>
    private const float PostFooting = 1;

    private static readonly Vector2 ReadingZone = new(15, 12);
    private static readonly Vector2 TutorialZoneSize = new(2, 16);
    private static readonly Color DimText = Color.Hex("#7fc4c0");
    private static readonly Color LitText = Color.Hex("#eafff9");
    private static readonly Color Halo = Color.Hex("#5ff2d0");

    /// <param name="height">Of the board's middle above the floor.</param>
    public static Template Hint(string textKey, float height) => new("Hint sign", root =>
    {
        AddPost(root, -PostSpacing / 2, height);
        AddPost(root, PostSpacing / 2, height);
        SceneObject board = root.AddChild("Board", 0, height, Depths.Signs);
        board.AddSprite("signs/board", order: 6, layer: Sorting.Props);
        SpriteView halo = board.AddGlow(Color.Clear, size: 1, order: 7, layer: Sorting.Props);
        halo.Owner.LocalScale = new Vector3(8, 3, 1);

        SceneObject label = board.AddChild("Text");
        var text = label.Add(new WorldText { Size = TextSize, MaxWidth = TextWidth });
        (text.SortingLayer, text.SortingOrder) = (Sorting.Props, 8);
        label.Add(new CTLocalize { localized_string_key = textKey });

        root.Add(new BoxCollider { IsTrigger = true, Size = ReadingZone, Offset = new Vector2(0, ReadingZone.Y / 2 - 2) });
        root.Add(new SFPCTutorial { TipText = text, anim = Animate(root, board, text, halo) });
    });

    /// <summary>
    /// A zone across the way that stops the game the first time the Plon enters it, and shows the camera its own point.
    /// </summary>
    /// <param name="index">Its order in the level: a zone after one with a higher index stays silent.</param>
    public static Template TutorialZone(int index) => new("Tutorial zone", root =>
    {
        root.Add(new BoxCollider { IsTrigger = true, Size = TutorialZoneSize });
        root.Add(new SFTutorialScreen { ScreenIndex = index });
    });

    /// <param name="toward">Degrees anticlockwise from the right.</param>
    public static Template Arrow(float toward) => new("Arrow sign", root =>
    {
        AddPost(root, 0, ArrowHeight);
        SceneryParts.Add(root, Art.Sprite("signs/arrow"), new Vector3(0, ArrowHeight, Depths.Signs), Sorting.Props, order: 6)
            .Owner.LocalAngle = toward;
    });

    private static void AddPost(SceneObject root, float x, float height) => SceneryParts.AddColumn(
        root, Art.Sprite("signs/post"), new Vector3(x, height, Depths.Signs), -(height + PostFooting), Sorting.Props, order: 5);

    private static Animator Animate(SceneObject root, SceneObject board, WorldText text, SpriteView halo)
    {
        void Light(float amount)
        {
            text.Color = Color.Lerp(DimText, LitText, amount);
            halo.Color = Halo.WithAlpha(0.22f * amount);
        }

        Animator animator = root.Add<Animator>();
        AnimationState idle = animator.State("Idle", new AnimationClip(0.1f).Value(Light, (0, 0), (0.1f, 0)));
        AnimationState lit = animator.State("Lit", new AnimationClip(0.4f)
            .Value(Light, (0, 0), (0.3f, 1))
            .Scale(board, (0, 1), (0.15f, 1.05f), (0.4f, 1)));
        AnimationState fading = animator.State("Fading", new AnimationClip(0.6f).Value(Light, (0, 1), (0.6f, 0)));
        idle.GoTo(lit, When.True(SFPCTutorial.ActiveParameter));
        lit.GoTo(fading, When.False(SFPCTutorial.ActiveParameter));
        fading.Then(idle);
        return animator;
    }
}
