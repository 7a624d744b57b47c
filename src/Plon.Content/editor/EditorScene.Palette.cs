namespace Plon.Content;

// The object palette: a small world far from the level, with a board for each kind of thing, filmed by a camera of its
// own into the right of the screen.
public static partial class EditorScene
{
    /// <summary>The name level files give the start marker.</summary>
    public const string StartMarkerName = "PlonStart";

    private const float PaletteX = 10000;
    private const float BoardSize = 20;
    private const float BoardGap = 2;
    private const int BoardColumns = 4;
    private const float CellGap = 1;
    private const float TitleHeight = 3.6f;
    private const float TitleScale = 0.08f;

    /// <summary>How much the palette camera sees for each unit it stands back, at half the screen.</summary>
    private const float FitPerDistance = 1.0f;
    private const int PaletteCameraOrder = 5;
    private static readonly Color PaletteBackground = Color.Hex("#071a29");

    // The boards that have a title in every language.
    private static readonly string[] BoardTitles = ["lights", "platforms", "background", "nature", "traps", "enemies", "special", "lab", "pipes", "sfx"];

    private static SFPrefabSpace AddPalette()
    {
        var root = new SceneObject("Palette", null) { Position = new Vector3(PaletteX, 0, 0) };
        var camera = root.AddChild("Palette camera").Add(new Camera { Background = PaletteBackground, Order = PaletteCameraOrder });
        var palette = root.Add(new SFPrefabSpace { PrefabCamera = camera, Size = 1 });
        var boards = EditorPalette.Boards.ToList();
        var made = boards.Select(board => AddBoard(root, board.Key, [.. board])).ToList();
        if (!made.Any(board => board.GetAllInChildren<SFPlonStart>(includeInactive: true).Length > 0) && made.Count > 0)
        {
            var special = made.FindIndex(board => board.Name == "Board special") is var found and >= 0 ? found : 0;
            AddStartMarker(made[special]);
        }

        // The boards stand in rows of four, each row as tall as its tallest board.
        float top = 0, widest = 0;
        for (int row = 0; row * BoardColumns < made.Count; row++)
        {
            var line = made.Skip(row * BoardColumns).Take(BoardColumns).ToList();
            for (int column = 0; column < line.Count; column++)
            {
                line[column].LocalPosition = new Vector3(column * (BoardSize + BoardGap), top, 0);
            }

            top -= line.Max(HeightOf) + BoardGap;
            widest = Math.Max(widest, line.Count * (BoardSize + BoardGap) - BoardGap);
        }

        float tall = -top - BoardGap;
        camera.Owner.LocalPosition = new Vector3(widest / 2, -tall / 2, -Math.Max(tall, widest) / FitPerDistance);
        foreach (var board in made)
        {
            var category = board.Require<SFPrefabCategory>();
            category.Bounds = new Rect(root.Position.X + board.LocalPosition.X, board.LocalPosition.Y - HeightOf(board), BoardSize, HeightOf(board));
        }

        palette.PlonStart = Scenes.FindAll<SFPlonStart>(includeInactive: true).FirstOrDefault(marker => marker.Owner.IsWithin(root))?.Owner;
        Backdrop.Add(root, $"{ChapterKit.All[0].Name}/walls/{ChapterKit.All[0].Walls[1]}", new Rect(-LevelReach / 4, -LevelReach / 4, LevelReach / 2, LevelReach / 2));
        return palette;
    }

    /// <summary>A board whose origin is its top left corner: a title, then its templates in rows, none over another.</summary>
    private static SceneObject AddBoard(SceneObject palette, string name, IReadOnlyList<PaletteEntry> entries)
    {
        var board = palette.AddChild("Board " + name);
        var prefabs = board.AddChild(SFPrefabCategory.PrefabsChild);
        float x = CellGap, rowTop = -TitleHeight, rowHeight = 0;
        foreach (var entry in entries)
        {
            var made = entry.Spawn(prefabs);
            var box = LocalBox(made);
            if (x + box.Width > BoardSize - CellGap && x > CellGap)
            {
                (x, rowTop, rowHeight) = (CellGap, rowTop - rowHeight - CellGap, 0);
            }

            made.LocalPosition = new Vector3(x - box.X, rowTop - (box.Y + box.Height), 0);
            x += box.Width + CellGap;
            rowHeight = Math.Max(rowHeight, box.Height);
        }

        float height = Math.Max(BoardSize, -rowTop + rowHeight + CellGap);
        board.Add(new SFPrefabCategory());
        board.AddChild("Card", BoardSize / 2, -height / 2, 1).Add(new SpriteView
        {
            Sprite = Art.Sprite("ui/kit/panel"),
            Size = new Vector2(BoardSize, height),
            Fit = SpriteFit.Sliced,
        });
        var title = board.AddChild("Title", BoardSize / 2, -TitleHeight / 2, 0).Add(new Canvas { Kind = CanvasKind.World });
        title.Owner.LocalScale = new Vector3(TitleScale);
        title.Area.Size = new Vector2(BoardSize, TitleHeight) / TitleScale;
        title.AddLabel(BoardTitles.Contains(name) ? "editor_txt_panel_" + name : Words.Raw(name), 34, BoardSize / TitleScale).Outlined();
        return board;
    }

    private static float HeightOf(SceneObject board) => board.FindChild("Card")!.Require<SpriteView>().Size!.Value.Y;

    // What a template draws, around its own origin; glows and particles spread too far to count.
    private static Rect LocalBox(SceneObject made)
    {
        var views = made.GetAllInChildren<Drawable>(includeInactive: true)
            .Where(view => view is MeshView || (view is SpriteView && view.Material.Blend != BlendMode.Additive))
            .Select(view => view.Bounds.Rect)
            .ToList();
        var box = views.Count > 0 ? views.Aggregate((a, b) => a.Union(b)) : new Rect(made.Position.X - 1, made.Position.Y - 1, 2, 2);
        return new Rect(box.X - made.Position.X, box.Y - made.Position.Y, Math.Min(box.Width, BoardSize - 2 * CellGap), box.Height);
    }

    // Levels need a start; where the palette offers none of its own, the special board gets this one, under the rest.
    private static void AddStartMarker(SceneObject board)
    {
        var prefabs = board.FindChild(SFPrefabCategory.PrefabsChild)!;
        float bottom = prefabs.Children.Select(LocalBox).Select((box, i) => prefabs.Children[i].LocalPosition.Y + box.Y).DefaultIfEmpty(-TitleHeight).Min();
        var marker = prefabs.AddChild(StartMarkerName);
        marker.Add(new SpriteView { Sprite = Art.Sprite("editor/start") });
        marker.Add<SFPlonStart>();
        marker.Add(new SFEditorObject { HideInGame = true });
        var box = LocalBox(marker);
        marker.LocalPosition = new Vector3(CellGap - box.X, bottom - CellGap - (box.Y + box.Height), 0);
        var card = board.FindChild("Card")!;
        var view = card.Require<SpriteView>();
        float height = Math.Max(view.Size!.Value.Y, -(bottom - CellGap - box.Height) + CellGap);
        view.Size = new Vector2(BoardSize, height);
        card.LocalPosition = new Vector3(BoardSize / 2, -height / 2, 1);
    }
}
