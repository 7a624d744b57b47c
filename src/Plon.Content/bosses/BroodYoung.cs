namespace Plon.Content;

/// <summary>What the Brood throws at the Plon: its spores, and its young, grubs that scuttle about and soon burst.</summary>
internal static class BroodYoung
{
    public const float JuniorLift = 0.6f;

    /// <summary>Seconds a grub lives unless it is smashed first; the Brood stays below until they are gone.</summary>
    public const float JuniorLife = 2.5f;

    private const float SporeSpeed = 25;
    private static readonly Color SporeColor = Color.Hex("#d8ff6a");

    /// <summary>Flies along its up axis and bursts on whatever solid it meets; its trap zone does the harm.</summary>
    public static readonly Template Spore = new("Brood spore", root =>
    {
        root.Add(new SFProjectile { StartVelocity = new Vector2(0, SporeSpeed), ExplosionPrefab = SporeBurst });
        root.Add(new Body { Kind = BodyKind.Kinematic });
        root.Add(new CircleCollider { Radius = 0.45f, IsTrigger = true, TriggerFilter = other => !other.IsTrigger });
        root.Add(new SFTrap { InjureEnemies = false });
        root.AddGlow(SporeColor, 2.8f);
        SpriteView spore = root.AddSprite("bosses/brood/spore", scale: 0.9f);
        spore.Material = Material.Unlit;
        ParticleEmitter trail = root.AddEffect(EnemyEffects.Stream(Effects.Glow(SporeColor), rate: 24));
        (trail.Emitting, trail.StartSpeed, trail.StartSize, trail.Lifetime) = (true, 0.8f, 0.5f, 0.4f);
        root.Add<Animator>().State("Fly", AnimationClip.Looping(0.4f).Turn(spore.Owner, (0, 0), (0.4f, 360)).Throb(spore.Owner, 1.15f, 0.9f));
    });

    /// <summary>A grub that hatches from the burrow, scuttles, and breaks when smashed or when its time is up.</summary>
    public static readonly Template Junior = new("Brood young", root =>
    {
        var grub = new Creature(root);
        grub.Enemy.DeathCollectiblesCount = 0;
        grub.Enemy.IsBreakable = true;
        grub.AddMotor(speed: 3, JuniorLift, "enemy/crawler-walk");
        grub.AddHull(JuniorLift);
        grub.Shadow(-JuniorLift, 1.6f);
        SceneObject[] legs = [.. Enumerable.Range(0, 3).Select(i => grub.Part("crawler/leg", -0.35f + 0.35f * i, -0.25f, 4, scale: 0.6f))];
        SceneObject body = Grub(grub);
        grub.Eye(-0.5f, 0.15f, 9, body, scale: 0.6f);
        grub.AddGait(
            idle: AnimationClip.Looping(0.6f).Throb(body, 1.06f, 0.94f),
            walk: AnimationClip.Looping(0.4f).Stride(legs, 30, 2).Bob(body, 0, 0.06f, 2).Throb(body, 0.94f, 1.06f, 2));
        root.Add(new SFBoss3Junior { lifetime = JuniorLife });
    });

    private static readonly Template SporeBurst = new("Spore burst", root =>
    {
        root.PlaySoundOnSpawn("enemy/projectile-hit");
        ParticleEmitter puff = root.AddEffect(Effects.Burst(SporeColor));
        (puff.PlayOnStart, puff.Spread, puff.Burst) = (true, 360, 18);
    });

    private static SceneObject Grub(Creature grub)
    {
        SpriteView view = grub.Trunk.AddSprite("bosses/brood/grub", 0, 0, 5);
        view.Owner.LocalScale = new Vector3(-1, 1, 1);
        grub.Enemy.break_parts = [.. grub.Enemy.break_parts, view.Owner];
        return view.Owner;
    }
}
