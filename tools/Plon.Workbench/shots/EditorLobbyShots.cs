/*
 * Most shots go through OpenLobby, which writes sample level files to the data folder and then
 * loads the editor's scene, so that the lobby has something to list. Open builds on it: it finds a
 * dialog by type, lets the shot's callback fill and show it, and runs on for a moment. ShowPalette
 * stands apart, building a bare scene with a camera and a grid of palette entries. WriteLevel and
 * Picture make the samples from a seed, so they come out the same each time.
 */
namespace Plon.Workbench;

/// <summary>The level editor's lobby, with a few levels of the player's, and each of the editor's dialogs.</summary>
internal sealed class EditorLobbyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("editor-lobby", game => OpenLobby(game)),
        new("editor-lobby-empty", game => OpenLobby(game, levels: false)),
        new("editor-community", game =>
        {
            OpenLobby(game);
            game.Click("RemoteLevelsButton");
            game.RunSeconds(0.3f);
        }),
        new("editor-delete", game =>
        {
            OpenLobby(game);
            game.Click("DeleteButton");
            game.RunSeconds(0.5f);
        }),
        new("editor-properties", game => Open<SFLevelPropertiesDialog>(game, dialog =>
        {
            // This dialog is given its level first and then activated by hand, where most of the
            // others are opened by their Show method. Levels[0] relies on OpenLobby having written
            // the samples.
            dialog.SetLevelInfo(Scenes.Find<SFEditorLobby>()!.Levels[0]);
            dialog.Owner.Active = true;
        })),
        new("editor-result", game => Open<SFEditorEndLevelDialog>(game, dialog =>
            dialog.Show(new SFEditorLevelInfo { Name = "Vat hop", AverageRating = 3.5f, Difficulty = 2, IsOwned = false }))),
        new("editor-colour", game => Open<SFColorDialog>(game, dialog => dialog.Show(Color.Hex("#e86a3a")))),
        new("editor-keypad", game => Open<SFNumberDialog>(game, dialog => dialog.Show(2.5f))),
        new("editor-size", game => Open<SFResizeDialog>(game, dialog => dialog.OnUIScaleButtonClicked())),
        new("editor-rate", game => Open<SFRateDialog>(game, dialog => dialog.Show(Scenes.Find<SFEditorLobby>()!.Levels[0]))),
        new("editor-username", game => Open<SFEditorUserNameDialog>(game, dialog => dialog.Show())),
        new("editor-sorting", game => Open<SFEditorSortingDialog>(game, dialog => dialog.Show())),
        new("editor-entries", ShowPalette),
    ];

    /// <summary>Every entry of the palette, a board to a row, with time standing still.</summary>
    private static void ShowPalette(GameSession game)
    {
        const float Cell = 9;
        game.LoadScene(() =>
        {
            var boards = EditorPalette.Boards.ToList();
            int widest = boards.Max(board => board.Count());
            // The middle of the grid, whose columns run right from zero and whose rows run down.
            // With 3 boards and 5 entries in the widest, the cells span x 0 to 36 and y 0 to -18,
            // so the camera stands at 18, -9.
            var middle = new Vector3((widest - 1) * Cell / 2, -(boards.Count - 1) * Cell / 2, -10);
            var eye = new SceneObject("Camera") { Tag = Camera.MainTag, Position = middle };
            // The orthographic size is half the height of the view: 3 boards give 13.5, a view 27
            // high with 9 for each row. Only the height is fitted, so a much longer board could
            // run past the sides.
            eye.Add(new Camera { Orthographic = true, OrthographicSize = boards.Count * Cell / 2, Background = Color.Hex("#0b1f29") });
            Lighting.Ambient = Color.Hex("#9ab7c2");
            foreach (var (board, row) in boards.Select((board, row) => (board, row)))
            {
                foreach (var (entry, column) in board.Select((entry, column) => (entry, column)))
                {
                    entry.Spawn().Position = new Vector3(column * Cell, -row * Cell, 0);
                }
            }
        });
        // With the scale at zero, whatever moves by game time stays in its cell while the frames
        // below run.
        Clock.Scale = 0;
        game.RunSeconds(0.5f);
    }

    private static void OpenLobby(GameSession game, bool levels = true)
    {
        // The files must be there before the scene loads, or the lobby could start without them.
        if (levels)
        {
            WriteLevel("Vat hop", "Three jumps over the acid, then a long roll to the end.", 7, thumbnail: true);
            WriteLevel("Gearbox run", "Buttons, doors and a mover that waits for nobody.", 4, thumbnail: false);
            WriteLevel("Soft landing", "", 2, thumbnail: true);
        }

        game.LoadScene(SFStartScreen.EditorSceneName);
        game.RunSeconds(1);
    }

    private static void Open<T>(GameSession game, Action<T> open)
        where T : Component
    {
        OpenLobby(game);
        // The search includes inactive objects because a dialog may be switched off until it is
        // opened, and making it visible is the callback's task.
        open(Scenes.Find<T>(includeInactive: true)!);
        game.RunSeconds(0.6f);
    }

    private static void WriteLevel(string name, string description, int seed, bool thumbnail)
    {
        // The seed serves twice, in the Id (7 gives sample-7) and as the phase of the thumbnail's
        // hills, so each sample needs a seed of its own.
        var header = new SFEditorLevelInfo { Id = $"sample-{seed}", Name = name, Description = description };
        if (thumbnail)
        {
            // The picture has to be in the header before Serialize writes it out below.
            header.ThumbnailData = Picture(header.ThumbnailWidth, header.ThumbnailHeight, seed).EncodeJpeg();
        }

        var writer = new LevelWriter();
        header.Serialize(writer);
        // The empty body follows the header in the same writer, so the two end up in one file in
        // this order.
        LevelCodec.WriteBody(writer, new LevelBody());
        Files.WriteBytes(Path.Combine(App.DataFolder, header.GetFileName()), writer.ToArray());
    }

    /// <summary>A cave in the lab's colours: a dark roof, a lit haze and a floor of hills.</summary>
    private static Texture Picture(int width, int height, int seed)
    {
        var picture = new Texture(width, height);
        var (haze, rock, glow) = (Color.Hex("#1d5a66"), Color.Hex("#0b1f29"), Color.Hex("#5ff2d0"));
        for (int x = 0; x < width; x++)
        {
            float floor = height * (0.25f + 0.08f * MathF.Sin(x * 0.045f + seed) + 0.04f * MathF.Sin(x * 0.13f + 2 * seed));
            // The waves keep the floor between 0.13 and 0.37 of the height and the roof between
            // 0.79 and 0.91. The gap is thus at least 0.42 of the height, and the division by roof
            // - floor below can't meet zero.
            float roof = height * (0.85f - 0.06f * MathF.Sin(x * 0.03f + 3 * seed));
            for (int y = 0; y < height; y++)
            {
                var colour = y < floor || y > roof ? rock : Color.Lerp(haze, Color.Hex("#0f3440"), (y - floor) / (roof - floor));
                // The glow wins over rock and haze alike within two pixels of the floor line,
                // which draws a bright edge along the hills.
                picture.SetPixel(x, y, Math.Abs(y - floor) < 2 ? glow : colour);
            }
        }

        return picture;
    }
}
