/*
 * Builds the pod and the two effects of its breaking. The pod's SFEnemy carries the whole outcome:
 * Shatter as its death effect, the cap and stand as parts to break, the glass and the inside as
 * parts to destroy, and an OnDeath that spawns Freed. The specimen in the pod and the freed one
 * are thus separate objects, one replacing the other.
 */
namespace Plon.Content;

/// <summary>A glass pod with a captive specimen, which a smash sets free. Its pivot is on the floor.</summary>
public static class PodTemplate
{
    private static readonly Color Orchid = Color.Hex("#ee7be6");

    private static readonly Template Shatter = new("Pod shattering", root =>
    {
        root.PlaySoundOnSpawn("pickup/pod-break");
        // Raised 1.2 because the pod's origin is on the floor; the shards start from about the
        // middle of the glass.
        root.AddChild("Shards", 0, 1.2f).Add(new ParticleEmitter
        {
            Sprite = Art.Sprite("plon/effects/shard"),
            Looping = false,
            Burst = 22,
            Radius = 0.7f,
            StartSpeed = 11,
            StartSize = 0.45f,
            Spin = 500,
            Gravity = new Vector2(0, -20),
            SortingLayer = Sorting.Effects,
        });
    });

    private static readonly Template Freed = new("Freed specimen", root =>
    {
        root.PlaySoundOnSpawn("pickup/pod-free");
        SpriteView specimen = root.AddSprite("pickups/specimen_free", y: 0.9f, layer: Sorting.Effects, scale: 1.15f);
        specimen.Material = Material.Unlit;
        specimen.Owner.AddEffect(Effects.Glow(Orchid));
        // The specimen leaps to 1.8, dips to 1.3 at 1 s, then climbs to 6 while it fades from 1.7
        // s on. The clip plays once and its end destroys the root, which would otherwise stay
        // behind unseen.
        root.Add<Animator>().State("Rise", new AnimationClip(2.4f)
            .Move(specimen.Owner, (0, 0, 0), (0.5f, 1.8f, 1.8f), (1, 2.4f, 1.3f), (2.4f, 3.4f, 6))
            .Turn(specimen.Owner, (0, 0), (0.5f, -18), (1, 14), (1.6f, -14), (2.4f, 10))
            .Value(alpha => specimen.Color = Color.White.WithAlpha(alpha), (1.7f, 1), (2.4f, 0))
            .AtEnd(() => root.Destroy()));
    });

    /// <summary>Set its <see cref="SFBlobPod.PersistentId"/> when placing it.</summary>
    public static readonly Template Pod = new("Pod", root =>
    {
        root.Layer = Layers.Enemies;
        // Anticlockwise from the left foot: 2.2 wide on the floor, narrowing to 0.8 at height 2.
        Vector2[] dome = [new(-1.1f, 0), new(1.1f, 0), new(0.8f, 1.6f), new(0.4f, 2), new(-0.4f, 2), new(-0.8f, 1.6f)];
        root.Add(new PolygonCollider { Paths = [dome] });
        root.Add<SFBlobPod>();

        SceneObject inside = root.AddChild("Inside", 0, 0.98f);
        inside.AddGlow(Orchid.WithAlpha(0.6f), size: 4);
        SpriteView specimen = inside.AddSprite("pickups/specimen_caged", order: 1, scale: 1.15f);
        specimen.Material = Material.Unlit;
        SpriteView glass = root.AddSprite("pickups/pod_glass", y: 0.48f, order: 2);
        SpriteView cap = root.AddSprite("pickups/pod_cap", y: 1.98f, order: 3);
        SpriteView stand = root.AddSprite("pickups/pod_base", order: 3);
        // The position is read when OnDeath runs, so Freed appears where the pod stands then. Its
        // sprite starts at 0.9, close to the captive's 0.98, which hides the swap.
        root.Add(new SFEnemy
        {
            KillPlon = false,
            CanBeKilledByTrap = false,
            DeathCollectiblesCount = 0,
            die_effect = Shatter,
            break_parts = [cap.Owner, stand.Owner],
            destroy_parts = [inside, glass.Owner],
            OnDeath = () => Freed.Spawn(root.Position),
        });

        SoundSource call = root.AddSound("pickup/pod-call");
        // Two hops, of 0.35 and 0.3, are over by 1.2 s, and the specimen keeps still until 3.2 s.
        // The call sounds once a round, just as the first hop leaves the ground.
        root.Add<Animator>().State("Plead", AnimationClip.Looping(3.2f)
            .Move(specimen.Owner, (0.2f, 0, 0), (0.45f, 0, 0.35f), (0.7f, 0, 0), (0.95f, 0, 0.3f), (1.2f, 0, 0))
            .Scale(specimen.Owner, (0, 1, 1), (0.2f, 1.12f, 0.86f), (0.45f, 0.92f, 1.1f), (0.7f, 1.12f, 0.86f), (1.2f, 1, 1))
            .Event(0.25f, call.Play));
    });
}
