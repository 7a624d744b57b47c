namespace Plon.Game;

/// <summary>
/// Lays the level's orbs: on a grid with one orb a cell, freely along the finger at an even spacing or by the stroke's
/// length, or rubs them out. The right mouse button always rubs out.
/// </summary>
public sealed partial class SFOrbsPainter : Component
{
    public const float SpacingX = 2.5f;
    public const float SpacingY = 2.0f;
    public const float SpacingFree = 2.5f;

    public const int GridTool = 0;
    public const int FreeTool = 1;
    public const int StrokeTool = 2;
    public const int EraserTool = 3;

    /// <summary>The eraser takes free orbs this close to the finger.</summary>
    public const float EraseReach = 0.7f;

    private const int RowStride = 50000;
    private const int KeyOffset = 25000;

    public Dictionary<int, SFCollectible> Orbs = [];
    public List<SFCollectible> FreeOrbs = [];
    public Template? CollectiblePrefab;
    public SceneObject? GridTipText;
    public SceneObject? FreeTipText;
    public SceneObject? Free2TipText;
    public SceneObject? EraseTipText;

    /// <summary>Where the level file takes the orbs from: kept equal to the orbs laid.</summary>
    public SFPlonEditor? PlonEditor;

    private bool _started;
    private int _tool = GridTool;
    private Vector3 _lastOrbPos;
    private float _length;
    private bool _first;

    public int Tool => _tool;

    /// <summary>The key of a grid cell.</summary>
    public static int CoordsToHash(int cx, int cy) => cx + (cy * RowStride) - KeyOffset;

    /// <summary>The cell whose centre is nearest to a world point, halves going up.</summary>
    public static (int X, int Y) CellOf(float wx, float wy) => ((int)MathF.Floor((wx / SpacingX) + 0.5f), (int)MathF.Floor((wy / SpacingY) + 0.5f));

    public bool CheckInput()
    {
        bool rightButton = Input.IsHeld(MouseButton.Right) || Input.WasReleased(MouseButton.Right);
        int tool = rightButton ? EraserTool : _tool;
        if (SFPlonEditor.TouchCount != 1)
        {
            _started = false;
            return true;
        }

        var w = SFPlonEditor.ScreenToWorld(SFPlonEditor.TouchPos);
        if (SFPlonEditor.TouchPhase == TouchPhase.Began)
        {
            (_length, _started, _first) = (0, true, true);
        }

        SFPlonGlobals.Modified = true;
        if (_started && SFPlonEditor.TouchPhase is TouchPhase.Moved or TouchPhase.Ended)
        {
            switch (tool)
            {
                case GridTool:
                    AddOrb(w.X, w.Y, add: true);
                    break;
                case FreeTool:
                    PaintBySpacing(w with { Z = 0 });
                    break;
                case StrokeTool:
                    PaintByLength(w with { Z = 0 });
                    break;
                default:
                    AddOrb(w.X, w.Y, add: false);
                    break;
            }
        }

        if (tool == EraserTool)
        {
            EraseFree(w with { Z = 0 });
        }

        return false;
    }

    /// <summary>Fills the cell of a point with an orb, or empties it; a full cell takes no second orb.</summary>
    public void AddOrb(float wx, float wy, bool add)
    {
        var (cx, cy) = CellOf(wx, wy);
        int key = CoordsToHash(cx, cy);
        bool held = Orbs.TryGetValue(key, out var orb);
        if (!held && add)
        {
            Orbs[key] = Spawn(new Vector3(cx * SpacingX, cy * SpacingY, 0));
        }
        else if (held && !add)
        {
            Orbs.Remove(key);
            orb.OrNull()?.Owner.Destroy();
        }
        else
        {
            return;
        }

        Store();
    }

    public void AddFreeOrb(float wx, float wy)
    {
        FreeOrbs.Add(Spawn(new Vector3(wx, wy, 0)));
        Store();
    }

    /// <summary>Removes every orb.</summary>
    public void Clear()
    {
        foreach (var orb in Orbs.Values.Concat(FreeOrbs).Where(orb => orb.Exists()))
        {
            orb.Owner.Destroy();
        }

        Orbs.Clear();
        FreeOrbs.Clear();
        Store();
    }

    public void OnAddToggled(bool on) => Select(on, GridTool);

    public void OnFreeToggle(bool on) => Select(on, FreeTool);

    public void OnFree2Toggle(bool on) => Select(on, StrokeTool);

    public void OnEraserToggled(bool on) => Select(on, EraserTool);

    private void Select(bool on, int tool)
    {
        if (on)
        {
            _tool = tool;
        }

        GridTipText?.Active = _tool == GridTool;
        FreeTipText?.Active = _tool == FreeTool;
        Free2TipText?.Active = _tool == StrokeTool;
        EraseTipText?.Active = _tool == EraserTool;
    }

    // One orb a frame at most, each exactly one spacing further along the finger's way.
    private void PaintBySpacing(Vector3 w)
    {
        var d = w - _lastOrbPos;
        if (!_first && d.Length() <= SpacingFree)
        {
            return;
        }

        var at = _first ? w : _lastOrbPos + (Vector3.Normalize(d) * SpacingFree);
        (_lastOrbPos, _first) = (at, false);
        AddFreeOrb(at.X, at.Y);
    }

    // An orb at the finger for every spacing of stroke gathered, at most one a frame.
    private void PaintByLength(Vector3 w)
    {
        if (!_first)
        {
            _length += Vector3.Distance(w, _lastOrbPos);
        }

        _lastOrbPos = w;
        if (_length > SpacingFree || _first)
        {
            AddFreeOrb(w.X, w.Y);
            if (_length > SpacingFree)
            {
                _length -= SpacingFree;
            }
        }

        _first = false;
    }

    private void EraseFree(Vector3 w)
    {
        var near = FreeOrbs.Where(orb => !orb.Exists() || Vector3.Distance(orb.Owner.Position with { Z = 0 }, w) < EraseReach).ToList();
        if (near.Count == 0)
        {
            return;
        }

        foreach (var orb in near)
        {
            FreeOrbs.Remove(orb);
            orb.OrNull()?.Owner.Destroy();
        }

        Store();
    }

    private SFCollectible Spawn(Vector3 position)
    {
        var made = CollectiblePrefab?.Spawn(position, Quaternion.Identity) ?? new SceneObject("Orb") { Position = position };
        return made.GetInChildren<SFCollectible>() ?? made.Add(new SFCollectible());
    }

    // The level file stores the positions the editor holds.
    private void Store()
    {
        var editor = PlonEditor ?? Scenes.Find<SFPlonEditor>(includeInactive: true);
        if (editor is null)
        {
            return;
        }

        editor.GridOrbs.Clear();
        editor.GridOrbs.AddRange(Orbs.Values.Where(orb => orb.Exists()).Select(orb => orb.Owner.Position.XY));
        editor.FreeOrbs.Clear();
        editor.FreeOrbs.AddRange(FreeOrbs.Where(orb => orb.Exists()).Select(orb => orb.Owner.Position.XY));
    }
}
