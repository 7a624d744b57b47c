namespace Plon.Content;

// The object palette: a small world far from the level, with a board for each kind of thing, filmed by a camera of its
// own into the right of the screen.
public static partial class EditorScene
{
    /// <summary>The name level files give the start marker.</summary>
    public const string StartMarkerName = "PlonStart";

    private const float PaletteX = 10000;
    private const float BoardSize = 15;
    private const float BoardGap = 2;
    private const int BoardColumns = 3;
    private const float CellSize = 4.5f;
    private const int CellColumns = 3;
    private const float TitleHeight = 2.4f;
    private const float TitleScale = 0.05f;

    /// <summary>How far back the palette camera stands to see every board at half the screen.</summary>
    private const float OverviewDistance = -50;
    private const int PaletteCameraOrder = 5;
    private static readonly Color PaletteBackground = Color.Hex("#071a29");

    // The boards that have a title in every language.
    private static readonly string[] BoardTitles = ["lights", "platforms", "background", "nature", "traps", "enemies", "special", "lab", "pipes", "sfx"];

    private static SFPrefabSpace AddPalette()
    {
        var root = new SceneObject("Palette", null) { Position = new Vector3(PaletteX, 0, 0) };
        var boards = EditorPalette.Boards.ToList();
        int rows = (boards.Count + BoardColumns - 1) / BoardColumns;
        var camera = root.AddChild("Palette camera").Add(new Camera { Background = PaletteBackground, Order = PaletteCameraOrder });
        var overview = new Vector2((BoardColumns - 1) * (BoardSize + BoardGap) / 2, -(rows - 1) * (BoardSize + BoardGap) / 2);
        camera.Owner.LocalPosition = overview.WithZ(OverviewDistance);
        var palette = root.Add(new SFPrefabSpace { PrefabCamera = camera, Size = 1 });
        SFPrefabCategory? first = null;
        foreach (var (index, board) in boards.Index())
        {
            var at = new Vector2(index % BoardColumns * (BoardSize + BoardGap), -(index / BoardColumns) * (BoardSize + BoardGap));
            var category = AddBoard(root, board.Key, at);
            first ??= category;
            foreach (var (slot, entry) in board.Index())
            {
                var cell = new Vector2(slot % CellColumns - (CellColumns - 1) / 2f, -(slot / CellColumns)) * CellSize;
                var made = entry.Spawn(category.Owner.FindChild(SFPrefabCategory.PrefabsChild));
                made.LocalPosition = (cell + new Vector2(0, BoardSize / 2 - TitleHeight - CellSize / 2)).WithZ(0);
            }
        }

        palette.PlonStart = Scenes.FindAll<SFPlonStart>(includeInactive: true).FirstOrDefault(marker => marker.Owner.IsWithin(root))?.Owner
            ?? AddStartMarker(first?.Owner.FindChild(SFPrefabCategory.PrefabsChild) ?? root, boards.FirstOrDefault()?.Count() ?? 0);
        Backdrop.Add(root, $"{ChapterKit.All[0].Name}/walls/{ChapterKit.All[0].Walls[1]}", new Rect(-LevelReach / 4, -LevelReach / 4, LevelReach / 2, LevelReach / 2));
        return palette;
    }

    private static SFPrefabCategory AddBoard(SceneObject palette, string name, Vector2 at)
    {
        var board = palette.AddChild("Board " + name, at.X, at.Y, 0);
        var half = new Vector2(BoardSize / 2);
        var category = board.Add(new SFPrefabCategory { Bounds = new Rect(palette.Position.X + at.X - half.X, palette.Position.Y + at.Y - half.Y, BoardSize, BoardSize) });
        board.AddChild("Card", 0, 0, 1).Add(new SpriteView
        {
            Sprite = Art.Sprite("ui/kit/panel"),
            Size = half * 2,
            Fit = SpriteFit.Sliced,
        });
        board.AddChild(SFPrefabCategory.PrefabsChild);
        var title = board.AddChild("Title", 0, BoardSize / 2 - TitleHeight / 2, 0).Add(new Canvas { Kind = CanvasKind.World });
        title.Owner.LocalScale = new Vector3(TitleScale);
        title.Area.Size = new Vector2(BoardSize, TitleHeight) / TitleScale;
        title.AddLabel(BoardTitles.Contains(name) ? "editor_txt_panel_" + name : Words.Raw(name), 30, BoardSize / TitleScale).Outlined();
        return category;
    }

    // Levels need a start; where the palette offers none of its own, the first board gets this one.
    private static SceneObject AddStartMarker(SceneObject board, int slot)
    {
        var marker = board.AddChild(StartMarkerName);
        marker.LocalPosition = new Vector3(slot % CellColumns - (CellColumns - 1) / 2f, -(slot / CellColumns), 0) * CellSize
            + new Vector3(0, BoardSize / 2 - TitleHeight - CellSize / 2, 0);
        marker.Add(new SpriteView { Sprite = Art.Sprite("editor/start") });
        marker.Add<SFPlonStart>();
        marker.Add(new SFEditorObject { HideInGame = true });
        return marker;
    }
}
