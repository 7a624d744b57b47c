namespace Plon.Content;

// The big shapes far behind the path.
internal sealed partial class Dresser
{
    private const float StoreyHeight = 12;
    private const float LowestHall = 5;
    private const float LongestCable = 22;
    private const int CablePoints = 14;

    // From the camera's usual height, something far away has to stand lower to seem level with the floor.
    private const float SinkPerDepth = 0.27f;

    /// <summary>Keeps lit glass and screens dimmer than the Plon and the orbs in front of them.</summary>
    private static readonly Color Shade = new(0.74f, 0.76f, 0.8f);

    private static readonly Vector2 SilhouetteSpacing = new(15, 26);
    private static readonly Vector2 MachineSpacing = new(9.5f, 10);

    /// <summary>Keeps a machine's pedestal and mast off the machines of the storeys below and above.</summary>
    private static readonly Vector2 StemClearance = new(4.5f, 30);

    private void AddSilhouettes()
    {
        foreach (Gap spot in _scatter.Pick(Storeys(), SilhouetteSpacing))
        {
            Look look = LookAt(spot);
            Prop[] shapes = look.Motifs.FirstOrDefault()?.Silhouettes ?? look.Kit.Silhouettes;
            Stand(_scatter.Next(shapes), spot, Depths.Silhouettes + _scatter.Between(-1.5f, 2), Sorting.Far);
        }
    }

    private void AddMachines()
    {
        var masts = new List<Vector3>();
        foreach (Gap spot in _scatter.Pick(Storeys(), MachineSpacing, spot => !HidesLandmark(spot), StemClearance))
        {
            if (MotifAt(spot) is { Machines.Length: > 0 } motif)
            {
                Prop machine = _scatter.Next(motif.Machines);
                Vector3 top = Stand(machine, spot, Depths.Machines + _scatter.Between(-1, 1.6f), Sorting.Middle);
                if (machine.Mast != null)
                {
                    SlingCable(masts, top + Vector3.UnitY * _scatter.Between(0.5f, 2.5f), KitAt(spot).Cables);
                }
            }
        }
    }

    // Every floor, and imaginary ones above it in tall spaces, so that a shaft is furnished all the way up.
    private IEnumerable<Gap> Storeys() =>
        from gap in _halls
        where gap.Height >= LowestHall
        from storey in Enumerable.Range(0, 1 + (int)MathF.Max(0, (gap.Height - 2 * LowestHall) / StoreyHeight))
        select gap with { Floor = gap.Floor + storey * StoreyHeight };

    private bool HidesLandmark(Gap spot) => landmarks.Any(new Rect(spot.X - 2.5f, spot.Floor - 4, 5, 2 * StoreyHeight).Overlaps);

    /// <summary>Stands a prop on its pedestal and returns its top.</summary>
    private Vector3 Stand(Prop prop, Gap spot, float depth, string layer)
    {
        ChapterKit kit = KitAt(spot);
        Sprite body = kit.Sprite(prop.Picture);
        var foot = new Vector3(spot.X, spot.Floor - SinkPerDepth * depth + _scatter.Between(-0.3f, 0.6f), depth);
        Vector3 top = foot + Vector3.UnitY * body.WorldSize.Y * (1 - body.Pivot.Y);

        // The stems start a little inside the body, so that no seam shows.
        AddStem(kit, prop.Pedestal, foot + Vector3.UnitY * 0.3f, -1, layer);
        AddStem(kit, prop.Mast, top - Vector3.UnitY * 0.4f, 1, layer);
        SpriteView view = SceneryParts.Add(_root, body, foot, layer);
        view.Color = Shade;
        MirrorAtRandom(view);
        foreach (PropPart part in prop.Parts)
        {
            AddPart(kit, view, part);
        }

        if (prop.Effect?.Invoke(view.Owner) is { } effect)
        {
            (effect.SortingLayer, effect.PlayOnStart) = (layer, false);
            effect.Owner.LocalPosition -= Vector3.UnitZ * 0.05f;
            view.Owner.Add(new SFEnableVisibleParticles { parts = effect });
        }

        return top;
    }

    private void AddStem(ChapterKit kit, string? art, Vector3 from, float direction, string layer)
    {
        if (art != null && kit.Sprite(art) is var stem
            && SceneryParts.ReachToCover(Ground, from, stem.WorldSize.X, direction) is var length and not 0)
        {
            SceneryParts.AddColumn(_root, stem, from, length, layer, order: -1).Color = Shade;
        }
    }

    private void SlingCable(List<Vector3> masts, Vector3 to, Color? cables)
    {
        int neighbour = masts.FindLastIndex(mast => to.X - mast.X is > 5 and < LongestCable && MathF.Abs(to.Y - mast.Y) < 6);
        masts.Add(to);
        if (cables is not { } colour || neighbour < 0)
        {
            return;
        }

        Vector3 from = masts[neighbour];
        float sag = _scatter.Between(1.2f, 2.6f);
        _root.AddChild("Cable").Add(new LineView
        {
            Points = [.. Enumerable.Range(0, CablePoints)
                .Select(i => i / (CablePoints - 1f))
                .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * 4 * sag * t * (1 - t))],
            WorldSpace = true,
            Width = 0.16f,
            Color = colour,
            Material = Material.Lit,
            SortingLayer = Sorting.Middle,
            SortingOrder = -2,
        });
    }
}
