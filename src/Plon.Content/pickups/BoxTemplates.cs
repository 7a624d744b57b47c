namespace Plon.Content;

/// <summary>The boxes that a smash opens. Their origin is on the floor.</summary>
public static class BoxTemplates
{
    /// <summary>Every prize holds as many, so that a level's orb total does not depend on the draw.</summary>
    private const int OrbsInAGift = 5;
    private const float Side = 2;

    private static readonly Color Gold = Color.Hex("#ffd45e");

    public static Template GiftBox { get; } = new("GiftBox", root =>
    {
        SceneObject glow = root.AddGlow(Gold.WithAlpha(0.35f), 4.5f, y: Side / 2).Owner;
        SceneObject lid = AddBreakableBox(root, "progress/gift", [glow]);
        root.Add(new SFGiftBox
        {
            Prefabs =
            [
                Prize(3, i => new Vector2(0.95f * i, 2.1f - 0.28f * i * i)),
                Prize(2, i => new Vector2(0.95f * i, i % 2 == 0 ? 1 : 2)),
                Prize(1, i => new Vector2(0, 1.6f) + Maths.Direction(90 + 72 * i)),
            ],
        });
        root.Add<Animator>().State("Rattle", AnimationClip.Looping(2.6f)
            .Move(lid, (0, 0, 0), (0.12f, 0, 0.2f), (0.24f, 0, 0), (0.34f, 0, 0.1f), (0.44f, 0, 0))
            .Turn(lid, (0, 0), (0.12f, 6), (0.24f, 0), (0.34f, -4), (0.44f, 0)));
    });

    /// <summary>A glass case with a small Plon in the skin it unlocks.</summary>
    public static Template SkinBox(int skinIndex) => new("SkinBox", root =>
    {
        SceneObject glow = root.AddGlow(Gold.WithAlpha(0.5f), 5, y: Side / 2, order: -5).Owner;
        SceneObject twinkles = root.AddEffect(Effects.Glow(Gold), y: Side).Owner;
        SceneObject model = PlonTemplates.Display(Sorting.Props, order: 20).Spawn(root);
        (model.LocalPosition, model.LocalScale) = (new Vector3(0, 0.95f, 0), new Vector3(0.5f));
        AddBreakableBox(root, "progress/showcase", [glow, twinkles, model]);
        root.Add(new SFSkinBox { Plon = model.Require<SFPlon>(), SkinIndex = skinIndex });
    });

    /// <param name="place">Where each orb hangs, given its number counted from the middle one.</param>
    private static SFGiftBox.SFSpawnable Prize(int weight, Func<int, Vector2> place) => new(
        new Template("Prize", root =>
        {
            foreach (int i in Enumerable.Range(-OrbsInAGift / 2, OrbsInAGift))
            {
                OrbTemplate.Orb.Spawn(root).LocalPosition = place(i).WithZ(0);
            }
        }),
        weight,
        OrbsInAGift);

    /// <summary>Adds the two halves and the lid that fly apart, and returns the lid.</summary>
    private static SceneObject AddBreakableBox(SceneObject root, string art, SceneObject[] vanishing)
    {
        root.Add(new BoxCollider { Size = new Vector2(Side), Offset = new Vector2(0, Side / 2) });
        root.AddSound("pickup/box-open");
        SpriteView left = root.AddSprite($"{art}-half");
        SpriteView right = root.AddSprite($"{art}-half");
        right.FlipX = true;
        SceneObject lid = root.AddSprite($"{art}-lid", y: Side, order: 1).Owner;
        root.Add(new SFBreakableScripted
        {
            StopSmashing = true,
            particles = [root.AddEffect(Effects.Burst(Gold), y: Side / 2)],
            break_parts = [left.Owner, right.Owner, lid],
            destroy_parts = vanishing,
        });
        return lid;
    }
}
