/*
 * Builds, in its constructor, a scene that uses bodies, skinning, particles, text and widgets
 * together. World objects come first, then an overlay canvas with a column of texts on the left
 * and one of controls on the right. The small static helpers nest: Row uses Paint, Filling and
 * Text, and these and Column stand on boxes made by Box. Objects worth watching from outside are
 * kept in properties, some filled by the Add methods, so they are set once the constructor
 * returns.
 */
namespace Plon.Engine.Tests;

/// <summary>
/// A scene with a little of everything the engine does: bodies, a skinned mesh, particles, every widget and every script.
/// </summary>
internal sealed class Showcase
{
    public static readonly Color Accent = Color.Hex("#5ff2d0");
    public static readonly Color Jelly = Color.Hex("#ff7fb0");

    private static readonly Color Slate = Color.Hex("#2b5670");

    /// <summary>
    /// The first line tries markup, the others accents and scripts that need different glyphs.
    /// Labels keeps the same order.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "Roll, <color=yellow>jump</color> and <size=30>smash</size>", "Écrasez ça, cœur vaillant", "Größere Sprünge üben",
        "Zażółć gęślą jaźń", "Прыгай ещё выше", "プロンは転がって、跳ぶ。", "플론이 굴러갑니다", "普隆滚动、跳跃、重击！",
    ];

    public Showcase()
    {
        Camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -10), Tag = Camera.MainTag }
            .Add(new Camera { Background = Color.Hex("#0d2436") });
        AddBodies();
        AddSkinnedMesh();
        new SceneObject("Sparks") { Position = new Vector3(2.5f, 1, 0) }
            .Add(new ParticleEmitter { Sprite = Art.Sprite("fx/star"), Rate = 30, StartSpeed = 3, Spread = 50, StartColor = Accent });
        new SceneObject("Sign") { Position = new Vector3(0, 5.8f, 0) }
            .Add(new WorldText { Text = "World text 世界", Size = 0.8f, Effects = TextEffects.Outline(Slate, 3) });
        AddCanvasesInTheScene();

        var overlay = new SceneObject("Overlay").Add<Canvas>();
        var texts = Column(overlay, Anchor.TopLeft, new Vector2(24, -24));
        Labels = [.. Greetings.Select(text => Text(Box(texts, 0, 44), text))];
        AddImages(Box(texts, 0, 80).Owner.Add(new StackLayout { Spacing = 12 }));
        // A long sentence without spaces in a column 300 wide, so it has to wrap by the rules for
        // Chinese text.
        Text(Box(texts, 0, 110), "没有空格的长句子也会在合适的地方自动换行，而且标点不会出现在行首。").Effects = TextEffects.Shadow(Color.Black, new(2, -2));
        AddControls(Column(overlay, Anchor.TopRight, new Vector2(-24, -24)));
    }

    public Camera Camera { get; }

    public Label[] Labels { get; }

    /// <summary>
    /// The last ball made, which is the highest and farthest right.
    /// </summary>
    public Body Ball { get; private set; } = null!;

    public SceneObject TipBone { get; private set; } = null!;

    public ScrollView List { get; private set; } = null!;

    public DropDown Choice { get; private set; } = null!;

    private static UiRect Box(Component parent, float width, float height) =>
        parent.Owner.AddChild("Box").Add(new UiRect { Size = new Vector2(width, height) });

    private static UiRect Filling(Component parent, Padding margin = default)
    {
        // The size of zero is a placeholder; stretching ties the box to its parent instead.
        var box = Box(parent, 0, 0);
        box.Stretch(margin);
        return box;
    }

    private static Image Paint(UiRect box, Color color) =>
        box.Owner.Add(new Image { Sprite = Art.Sprite("ui/kit/rounded"), Color = color });

    private static Label Text(UiRect box, string text) =>
        box.Owner.Add(new Label { Text = text, FontSize = 22, Alignment = Anchor.Left });

    private static StackLayout Column(Component parent, Vector2 anchor, Vector2 offset)
    {
        // The height starts at zero because FitHeight makes the column follow its content.
        var box = Box(parent, 300, 0);
        box.Pin(anchor, offset);
        return box.Owner.Add(new StackLayout { Vertical = true, Spacing = 8, FillAcross = true, FitHeight = true });
    }

    private static Image Row(Component parent, string text)
    {
        var row = Paint(Box(parent, 0, 46), Slate);
        // The text sits on a child, which leaves the row's own object free for a control. Callers
        // find the label again with GetInChildren.
        Text(Filling(row, new Padding(16, 0)), text);
        // Returns the background, whose Owner is the row itself and whose Area gives its
        // rectangle.
        return row;
    }

    private static void AddImages(StackLayout row)
    {
        foreach (var fill in Enum.GetValues<ImageFill>())
        {
            Box(row, 64, 64).Owner.Add(new Image { Sprite = Art.Sprite("ui/items/heart"), Fill = fill, FillAmount = 0.65f });
        }
    }

    private static void AddCanvasesInTheScene()
    {
        // Scaled to 0.02, so the row of 180 by 46 below measures 3.6 by 0.92 world units.
        var board = new SceneObject("Board") { Position = new(-2.5f, 3.5f, 0), LocalScale = new(0.02f), Euler = new(0, 35, 0) }
            .Add(new Canvas { Kind = CanvasKind.World });
        // Row leaves the width at zero for a column to fill; there is no column here, so it is set
        // by hand.
        Row(board, "World canvas").Area.Size = new Vector2(180, 46);
        var caption = Row(new SceneObject("Caption").Add(new Canvas { Kind = CanvasKind.Camera }), "Camera canvas").Area;
        caption.Size = new Vector2(200, 46);
        caption.Pin(Anchor.Bottom, new Vector2(0, 20));
    }

    private void AddBodies()
    {
        // Its top lies at y = -4, where the stalk of the skinned mesh also stands.
        var floor = new SceneObject("Floor") { Position = new Vector3(0, -4.5f, 0) };
        floor.Add(new BoxCollider { Size = new Vector2(11, 1) });
        floor.Add(
            new SpriteView { Sprite = Art.Sprite("ui/kit/rounded"), Size = new Vector2(11, 1), Fit = SpriteFit.Sliced, Color = Slate });
        for (var i = 0; i < 4; i++)
        {
            // Steps of 1.3 keep balls of diameter 1 apart, and each starts a unit higher, so they
            // land one after another.
            var ball = new SceneObject("Ball") { Position = new Vector3(i * 1.3f, i - 2, 0) };
            Ball = ball.Add<Body>();
            ball.Add(new CircleCollider { Radius = 0.5f });
            ball.Add(new SpriteView { Sprite = Art.Sprite("ui/items/gear"), Size = new Vector2(1.1f) });
        }
    }

    private void AddSkinnedMesh()
    {
        var stalk = new SceneObject("Stalk") { Position = new Vector3(-3.5f, -4, 0) };
        // All three are children of the stalk, not of each other, so moving the tip leaves the
        // lower bones where they are.
        SceneObject[] bones = [stalk.AddChild("Root"), stalk.AddChild("Middle", 0, 2), TipBone = stalk.AddChild("Tip", 0, 4)];
        var corners = Enumerable.Range(0, 6).ToArray();
        var mesh = new Mesh
        {
            Vertices = [.. corners.Select(i => new Vector3(i % 2 - 0.5f, i / 2 * 2, 0))],
            Colors = [.. corners.Select(_ => Jelly)],
            Triangles = [0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5],
            BoneWeights = [.. corners.Select(i => new BoneWeight(i / 2))],
            BindPoses = [.. bones.Select(bone => SkinnedMeshView.BindPose(bone, stalk))],
        };
        stalk.Add(new SkinnedMeshView { Mesh = mesh, Bones = bones, Material = Material.Unlit });
        // Must come after the bind poses were taken. The tip then differs from its bind pose, and
        // the upper half of the stalk bends.
        TipBone.LocalPosition += new Vector3(1.5f, 0, 0);
        TipBone.LocalAngle = -35;
    }

    private void AddControls(StackLayout column)
    {
        Row(column, "Button").Owner.Add<Button>();
        Row(column, "Disabled").Owner.Add(new Button { Interactable = false });
        var toggle = Row(column, "Toggle");
        var mark = Paint(Box(toggle, 36, 36), Accent);
        mark.Area.Pin(Anchor.Right, new Vector2(-6, 0));
        toggle.Owner.Add(new Toggle { IsOn = true, OnMark = mark.Owner });
        var track = Row(column, "");
        var (fill, handle) = (Paint(Filling(track), Accent), Paint(Box(track, 40, 52), Color.White));
        track.Owner.Add(new Slider { Value = 0.6f, Fill = fill.Area, Handle = handle.Area });
        var field = Row(column, "");
        // The row's empty label becomes the one the field writes into.
        field.Owner.Add(new TextField { Text = "Text field", Label = field.Owner.GetInChildren<Label>()! });

        var view = Box(column, 0, 130).Owner.Add<UiMask>();
        var content = Column(view, Anchor.Top, Vector2.Zero);
        // Four rows of 46 with gaps of 8 need 208 units, but the view shows 130: the third row,
        // from 108 to 154, is cut and the fourth starts out of sight at 162.
        Array.ForEach(["Scroll view", "Second row", "Clipped row", "Hidden row"], text => Row(content, text));
        List = view.Owner.Add(new ScrollView { Content = content.Area });

        var choice = Row(column, "");
        // Hangs 50 below the row's top, just clear of its height of 46.
        var options = Column(choice, Anchor.Top, new Vector2(20, -50));
        Row(options, "").Owner.Add<Toggle>();
        // A pattern for the list, so it must not show or react itself.
        options.Owner.Active = false;
        // The option row holds a label as well, but it is inactive by now and comes after the
        // row's own.
        var caption = choice.Owner.GetInChildren<Label>();
        Choice = choice.Owner.Add(new DropDown { Options = ["Drop-down", "Another"], Caption = caption, ListTemplate = options.Owner });
    }
}
