namespace Plon.Content;

/// <summary>
/// Dresses any level from its chapter's kit, or a stretch from the kit its look names, layer by layer, keeping clear of
/// what its author placed.
/// </summary>
/// <param name="taken">Where objects stand that furniture and lamps must not crowd.</param>
/// <param name="landmarks">What machinery must not hide.</param>
internal sealed partial class Dresser(Level level, IReadOnlyList<Vector2> taken, IReadOnlyList<Rect> landmarks)
{
    private const float SurveyStep = 1.5f;

    private readonly SceneObject _root = new("Scenery");
    private readonly Scatter _scatter = new(level.Header.Seed);
    private readonly List<Gap> _gaps = Survey(level.Ground);

    /// <summary>The same without the islands, which are too slight to carry anything big.</summary>
    private readonly List<Gap> _halls = Survey(new LevelGround([.. level.Ground.Slabs.Where(slab => !slab.IsIsland)]));

    private LevelGround Ground => level.Ground;

    public void Dress()
    {
        Backdrop.Add(_root, level.Header.Wall, Ground.Bounds);
        AddSilhouettes();
        AddMachines();
        AddLamps();
        AddFurniture();
        AddInlays();
        AddForeground();
        AddShafts();
        AddHangings();
        AddTufts();
        AddWallInlays();
    }

    private static List<Gap> Survey(LevelGround ground) =>
    [
        .. Enumerable.Range(0, (int)(ground.Bounds.Width / SurveyStep))
            .SelectMany(column => ground.GapsAt(ground.Bounds.X + (column + 0.47f) * SurveyStep)),
    ];

    private Look LookAt(Gap gap) => level.LookAt(new Vector2(gap.X, gap.Floor + 1));

    private ChapterKit KitAt(Gap gap) => LookAt(gap).Kit;

    private Motif? MotifAt(Gap gap) => LookAt(gap).Motifs is { Length: > 0 } motifs ? _scatter.Next(motifs) : null;

    private bool IsClear(Rect area) => !taken.Any(area.Contains) && !landmarks.Any(area.Overlaps);

    private void MirrorAtRandom(SpriteView view) => view.FlipX = _scatter.Chance(0.5f);
}
