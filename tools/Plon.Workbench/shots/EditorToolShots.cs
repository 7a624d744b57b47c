/*
 * Open takes the new level from EditorShots.NewLevel, makes sure of a camera, stops time and
 * closes the finger painter. On top of it, Select spawns a palette entry over a piece of ground
 * and selects it, and Ground turns painted pixels into a shape. Blob paints those pixels, both for
 * Ground and for the painting shot, which leaves them as paint. The shots then open one tool each
 * and let some frames pass for its interface.
 */
namespace Plon.Workbench;

/// <summary>The editor's tools: the selection with its toolbar and properties, the keyframe tool and the painters.</summary>
internal sealed class EditorToolShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("editor-selection", game => Select(game, Open(game), "crate")),
        new("editor-properties-shape", game =>
        {
            var editor = Open(game);
            game.RunSeconds(0.2f);
            var shape = Ground(editor);
            // The new shape gets a chance to start before the gizmo takes hold of it.
            game.RunFrames();
            editor.SelectionGizmo!.AddToSelection(shape);
            game.RunSeconds(0.5f);
        }),
        new("editor-components", game =>
        {
            Select(game, Open(game), "spinner");
            Scenes.Find<SFPlonEditor>()!.SelectionGizmo!.OnAddComponentButtonClicked();
            game.RunSeconds(0.4f);
        }),
        new("editor-scale", game =>
        {
            var editor = Open(game);
            Select(game, editor, "crate");
            editor.SelectionGizmo!.ScaleToggle!.IsOn = true;
            game.RunSeconds(0.3f);
        }),
        new("editor-keyframes", game =>
        {
            var editor = Open(game);
            var platform = Select(game, editor, "platform");
            // The keyframe tool works on a mover, so the entry chosen here must carry an SFMover.
            editor.OnAnimateMover(platform.Get<SFMover>()!);
            game.RunSeconds(0.4f);
        }),
        new("editor-painting", game =>
        {
            var editor = Open(game);
            var painter = editor.FingerPainter!;
            // Open has switched the painter's parent off, so it must be switched on again for the
            // paint to show.
            painter.Owner.Parent!.Active = true;
            game.RunSeconds(0.2f);
            Blob(painter);
            game.RunSeconds(0.3f);
        }),
        new("editor-outlines", game =>
        {
            var editor = Open(game);
            var shape = Ground(editor);
            editor.OutlinePainter!.Splines = [shape.Require<SFSpline>()];
            editor.OutlinePainter.Owner.Active = true;
            game.RunSeconds(0.5f);
        }),
        new("editor-orbs", game =>
        {
            var editor = Open(game);
            var painter = editor.OrbsPainter!;
            painter.Owner.Active = true;
            // Nine of each kind: the first row spans x -10 to 10 at height 4, and the free orbs
            // span -8.8 to 8.8 in a wave between -4.5 and -1.5.
            for (int i = -4; i <= 4; i++)
            {
                painter.AddOrb(i * 2.5f, 4, add: true);
                painter.AddFreeOrb(i * 2.2f, -3 + MathF.Sin(i) * 1.5f);
            }

            game.RunSeconds(0.4f);
        }),
    ];

    /// <summary>The editor's scene past its lobby, on a new level, with a camera of its own when it has none yet.</summary>
    private static SFPlonEditor Open(GameSession game)
    {
        EditorShots.NewLevel(game);
        game.RunSeconds(0.3f);
        // Looked at only after the scene has run for a while, so that a camera made during
        // start-up is kept and not doubled.
        if (Camera.Main is null)
        {
            new SceneObject("Shot camera") { Position = new Vector3(0, 0, -20), Tag = Camera.MainTag }
                .Add(new Camera { Background = Color.Hex("#1c4d63") });
        }

        // As the editor's controller has it: time stands still and painting is closed.
        Clock.Scale = 0;
        Scenes.Find<SFFingerPainter>(includeInactive: true)?.Owner.Parent?.Active = false;
        game.RunFrames();
        return Scenes.Find<SFPlonEditor>()!;
    }

    private static SceneObject Select(GameSession game, SFPlonEditor editor, string entry)
    {
        Ground(editor);
        // The entry must be a name in the palette, such as crate, since the result is used without
        // a check.
        var placed = EditorPalette.Find(entry)!.Spawn();
        placed.Position = new Vector3(2, 1.5f, -0.1f);
        // The object gets these frames to start up before the editor takes it over and the gizmo
        // reads it.
        game.RunSeconds(0.2f);
        editor.Place(placed);
        editor.SelectionGizmo!.AddToSelection(placed);
        game.RunSeconds(0.5f);
        return placed;
    }

    // A painted island traced into a shape, as the editor's accept command makes one.
    private static SceneObject Ground(SFPlonEditor editor)
    {
        var painter = editor.FingerPainter!;
        painter.Owner.Position = new Vector3(0, -2, 0);
        Blob(painter);
        var shape = painter.CreateSplineObject(painter.Polygonize());
        // Cleared only now, because Polygonize reads the painted pixels; left in place, the paint
        // would remain in the painter beside the finished shape.
        painter.ClearShape();
        editor.Place(shape);
        return shape;
    }

    private static void Blob(SFFingerPainter painter)
    {
        var texture = painter.Texture;
        for (int y = 0; y < painter.Height; y++)
        {
            for (int x = 0; x < painter.Width; x++)
            {
                // An ellipse about pixel 256, 200 with half-axes of 160 and 50, joined to a block
                // from x 291 to 369 that reaches up to y 299. The ellipse ends at y 250, so the
                // block stands out as a step on the right. The numbers are fixed pixels, and a
                // smaller painter would cut the island off.
                float dx = (x - 256) / 160f, dy = (y - 200) / 50f;
                if ((dx * dx) + (dy * dy) < 1 || (MathF.Abs(x - 330) < 40 && y > 200 && y < 300))
                {
                    texture.SetPixel(x, y, new Color(0, 0, 1, 0.3f));
                }
            }
        }
    }
}
