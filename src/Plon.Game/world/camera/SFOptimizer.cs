/*
 * At the start the level is divided into square cells, and enemies and orbs are filed by position
 * and switched off. Each frame an area twice the view's size around the camera wakes the objects
 * in the cells it touches and moves their records to the active list; those left outside it for
 * over three seconds are filed again. A record is thus in one cell or in the active list, never
 * both. Enemies on the old culling system are not filed but asked to check the camera themselves.
 */
namespace Plon.Game;

/// <summary>
/// Keeps a level's enemies and orbs asleep until the camera comes near. It starts last, because the Plon
/// must first have counted them.
/// </summary>
[UpdateOrder(200)]
public sealed class SFOptimizer : Component
{
    private const float GridSize = 15;
    private const float SleepAfter = 3;

    private readonly List<SFOptimizedObject> _activeObjects = [];
    private readonly List<SFEnemy> _oldSystemObjects = [];
    private List<SFOptimizedObject>?[] _grid = [];
    private Rect _sceneBounds;
    private int _width;
    private int _height;
    private Camera? _camera;

    protected override void OnStart()
    {
        // A level with no drawables yields a default rectangle instead of an exception from
        // Aggregate.
        _sceneBounds = Scenes.FindAll<Drawable>().Select(view => view.Bounds.Rect).DefaultIfEmpty().Aggregate((a, b) => a.Union(b));
        (_width, _height) = ((int)(_sceneBounds.Width / GridSize) + 1, (int)(_sceneBounds.Height / GridSize) + 1);
        _grid = new List<SFOptimizedObject>?[_width * _height];
        foreach (var enemy in Scenes.FindAll<SFEnemy>())
        {
            if (enemy.UseOldCullingSystem)
            {
                _oldSystemObjects.Add(enemy);
            }
            else
            {
                AddToGrid(new SFOptimizedObject(enemy.Owner, enemy));
            }
        }

        foreach (var orb in Scenes.FindAll<SFCollectible>())
        {
            AddToGrid(new SFOptimizedObject(orb.Owner, null));
        }
    }

    protected override void OnFrame()
    {
        foreach (var enemy in _oldSystemObjects)
        {
            enemy.OrNull()?.CheckCamera();
        }

        if ((_camera = _camera.OrNull() ?? Camera.Main) is { } camera)
        {
            var view = camera.ViewOfPlayPlane();
            var wakeArea = Rect.FromCenter(view.Center, 2 * view.Size);
            WakeWithin(wakeArea);
            SleepOutside(wakeArea);
        }
    }

    /// <summary>
    /// The casts cut towards zero, so a point less than one cell left of or below the bounds still
    /// falls in column or row 0: -7 / 15 gives 0, while -20 / 15 gives -1.
    /// </summary>
    private (int Column, int Row) CellOf(Vector2 point) =>
        ((int)((point.X - _sceneBounds.X) / GridSize), (int)((point.Y - _sceneBounds.Y) / GridSize));

    // The cell of a point, or -1 outside the grid.
    private int GetCellIndex(Vector2 point)
    {
        var (column, row) = CellOf(point);
        // Cells lie row by row: with a width of 3, column 2 of row 1 is index 5.
        return column >= 0 && column < _width && row >= 0 && row < _height ? column + _width * row : -1;
    }

    // An object outside the grid stays awake and is left alone.
    private void AddToGrid(SFOptimizedObject record)
    {
        if (GetCellIndex(record.OptimizedObject.Position2D) is var index and >= 0)
        {
            (_grid[index] ??= []).Add(record);
            record.OptimizedObject.Active = false;
        }
    }

    private void WakeWithin(Rect area)
    {
        // The range is cut to the grid, so an area wholly beyond it visits no cell.
        var (first, last) = (CellOf(area.Min), CellOf(area.Max));
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, _height - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, _width - 1); column++)
            {
                if (_grid[column + _width * row] is { } cell)
                {
                    WakeWithin(area, cell);
                }
            }
        }
    }

    private void WakeWithin(Rect area, List<SFOptimizedObject> cell)
    {
        // Running backwards lets RemoveAt shift only entries already visited.
        for (var i = cell.Count - 1; i >= 0; i--)
        {
            var record = cell[i];
            // The exact test is needed because a cell may lie only partly in the area. CanWake
            // comes first, so that a destroyed object's position is not read.
            if (record.CanWake && area.Contains(record.OptimizedObject.Position2D))
            {
                cell.RemoveAt(i);
                _activeObjects.Add(record);
                record.OptimizedObject.Active = true;
            }
        }
    }

    private void SleepOutside(Rect area)
    {
        for (var i = _activeObjects.Count - 1; i >= 0; i--)
        {
            var record = _activeObjects[i];
            var isOutside = record.OptimizedObject.Exists() && !area.Contains(record.OptimizedObject.Position2D);
            // The first moment outside is kept until the object returns, which clears it. Leaving
            // at 10, returning at 12 and leaving again at 13 means sleep only after 16.
            record.OutsideTimeStamp = isOutside ? record.OutsideTimeStamp ?? Clock.Time : null;
            // With no time stamp the comparison with null is false, so objects inside stay active.
            if (Clock.Time - record.OutsideTimeStamp > SleepAfter)
            {
                record.OutsideTimeStamp = null;
                _activeObjects.RemoveAt(i);
                // The object is filed under the cell where it stands now, which may differ from
                // the one it woke in.
                AddToGrid(record);
            }
        }
    }

    private sealed record SFOptimizedObject(SceneObject OptimizedObject, SFEnemy? Enemy)
    {
        /// <summary>When the object left the wake area; null while it is inside.</summary>
        public float? OutsideTimeStamp { get; set; }

        /// <summary>
        /// An orb has no enemy, and null != true holds, so only its existence counts; a dead enemy
        /// is left asleep.
        /// </summary>
        public bool CanWake => OptimizedObject.Exists() && Enemy?.dead != true;
    }
}
