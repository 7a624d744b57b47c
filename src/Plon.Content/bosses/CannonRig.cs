/*
 * Builds the Cannon's scene objects once, in the constructor, and keeps references to the parts
 * that CannonMoves animates, switches and plays. The creature hangs from Graphics, while the lamps
 * hang from a separate arena joint under the root with an animator of their own. The order of
 * construction matters: muzzles need the barrels, mortars the stacks, lamps the arena, and the
 * neck needs the head. Glows, lights and the head's collider that belong to single moves start
 * off, and clips switch them on. After construction the work left here is LayNeck, which the
 * fight's clips call as they are sampled so that the hose keeps up with the head.
 */
namespace Plon.Content;

/// <summary>The Cannon's sprites, drawn facing right with its pivot on the floor, and the effects its moves switch.</summary>
internal sealed class CannonRig
{
    private const string Art = "bosses/cannon/";

    /// <summary>Where the hose of its neck leaves the tank.</summary>
    private static readonly Vector2 Shoulder = new(3.4f, 8.2f);

    private static readonly Vector3 HeadRest = new(4.4f, 8.8f, 0);

    private static readonly Color Water = Color.Hex("#7fe3ff");
    private static readonly Color Hot = Color.Hex("#ff7a3a");
    /// <summary>
    /// CannonMoves holds the same colour for the pulse in its Rest clip, which recolours the glow
    /// but not the light, so change the two together.
    /// </summary>
    private static readonly Color Weak = Color.Hex("#5ff2d0");

    public CannonRig(SceneObject root)
    {
        Voice = root.AddSound();
        GunVoice = root.AddSound();
        Player = root.AddSoundPlayer();
        Player.ExternalSource = [Voice, GunVoice];
        Graphics = Creature.Joint(root, "gfx");
        Graphics.AddSprite("enemies/shadow", 0.4f, 0.05f, -5, scale: 6.5f);
        Plinth = Graphics.AddSprite(Art + "base", 0.2f, 0.95f, 4).Owner;

        // Draw order sets the depth: the far barrel at 1 lies behind the tank's 2, the near one at
        // 6 in front of it and of the neck's 3.
        Barrels = [Barrel(2.7f, 1, Color.Hex("#a0acc4")), Barrel(3.3f, 6, Color.White)];
        Muzzles = [.. Barrels.Select(barrel => Creature.Joint(barrel, "muzzle", 5.1f, 0))];
        // The order is swapped here: gun 0 is muzzle 1, the near one. Charges and Flashes keep the
        // barrels' order, which is why CannonMoves indexes them with 1 - gun.
        Guns = [Muzzles[1], Muzzles[0]];
        Charges = [.. Muzzles.Select(muzzle => muzzle.AddGlow(Water.WithAlpha(0), 2.6f, order: 8, layer: Sorting.Effects))];
        Flashes = [.. Muzzles.Select(Flash)];

        Body = Creature.Joint(Graphics, "body", -0.6f, 5.8f);
        Body.AddSprite(Art + "body", order: 2);
        // The stacks hang from Graphics and not from Body, so the tank's heaving and sinking leave
        // them in place. The mortars are their children and topple with them.
        Stacks = [Stack(-3.6f, 8.4f), Stack(-1.8f, 8.8f)];
        Mortars = [Creature.Joint(Stacks[0], "mortar", 0, 5), Creature.Joint(Stacks[1], "mortar", 0, 5)];
        Mortars[0].LocalAngle = 84;
        Mortars[1].LocalAngle = 98;
        MortarFlashes = [.. Mortars.Select(Flash)];
        Steam = Body.AddEffect(EnemyEffects.Stream(Effects.Dust(EnemyEffects.Steam), 24), 3.6f, 2.2f);

        // The scale shrinks from 0.9 at the tank to 0.75 at the head, in the order LayNeck places
        // the segments.
        NeckSegments = [.. Enumerable.Range(0, 4).Select(i => Graphics.AddSprite(Art + "neck", order: 3, scale: 0.9f - i * 0.05f).Owner)];
        Head = Creature.Joint(Graphics, "head", HeadRest.X, HeadRest.Y);
        Head.Add(new Body { Kind = BodyKind.Kinematic });
        HeadCollider = Head.Add(new CircleCollider { Radius = 1.5f, Offset = new Vector2(0.3f, -0.2f) });
        // Rest turns this on 0.48 seconds in, at 0.6 of the slump, and off 0.3 seconds before its
        // end; Hurt and Death also turn it off.
        HeadCollider.Enabled = false;
        HeadNotifier = Head.Add<SFCollisionNotifier>();
        Jaw = Creature.Joint(Head, "jaw", 0.3f, -1.2f);
        Jaw.AddSprite(Art + "jaw", 0.2f, 0, 5);
        Skull = Head.AddSprite(Art + "head", order: 7).Owner;
        Eye = Head.AddSprite(Art + "eye", -0.4f, -0.1f, 8, scale: 0.95f);
        EyeLight = Head.AddLight(Hot, 5, 0.8f, -0.4f);
        Mouth = Creature.Joint(Head, "mouth", 2.2f, -1.2f);
        MouthGlow = Mouth.AddGlow(Hot, 3.2f, order: 9, layer: Sorting.Effects);
        MouthGlow.Enabled = false;
        MouthFlash = Flash(Mouth);
        WeakGlow = Head.AddGlow(Weak, 6.5f, 0.2f, 0, order: 6);
        WeakGlow.Enabled = false;
        WeakLight = Head.AddLight(Weak, 7, 1.3f);
        WeakLight.Enabled = false;
        Alert = Head.AddSprite("enemies/alert", -0.2f, 2.8f, layer: Sorting.Effects, scale: 2.4f);
        Alert.Material = Material.Unlit;
        Alert.Enabled = false;
        Drool = Mouth.AddEffect(EnemyEffects.Stream(Effects.Splash(Water), 10));
        Blast = Graphics.AddEffect(Effects.Sparks(EnemyEffects.Flame), 0, 6);
        (Blast.Burst, Blast.Spread, Blast.StartSpeed) = (60, 360, 14);
        Smoke = Graphics.AddEffect(EnemyEffects.Stream(Effects.Smoke(EnemyEffects.Soot), 30), 0, 7);

        Arena = Creature.Joint(root, "arena", 22, 12);
        ArenaAnimator = Arena.Add<Animator>();
        Lamps = [Lamp(-10), Lamp(10)];
        // Places the hose for the head's rest pose, before any clip has been sampled.
        LayNeck();
    }

    public SoundSource Voice { get; }

    /// <summary>The guns' own voice, so that a shot does not cut off a roar.</summary>
    public SoundSource GunVoice { get; }

    public SFPlaySound Player { get; }

    public SceneObject Graphics { get; }

    public SceneObject Plinth { get; }

    public SceneObject Body { get; }

    /// <summary>The far barrel and the near one.</summary>
    public SceneObject[] Barrels { get; }

    public SceneObject[] Muzzles { get; }

    /// <summary>The boss's gun 0 (the near barrel) and gun 1.</summary>
    public SceneObject[] Guns { get; }

    public SpriteView[] Charges { get; }

    public ParticleEmitter[] Flashes { get; }

    public SceneObject[] Stacks { get; }

    public SceneObject[] Mortars { get; }

    public ParticleEmitter[] MortarFlashes { get; }

    public ParticleEmitter Steam { get; }

    public SceneObject[] NeckSegments { get; }

    public SceneObject Head { get; }

    /// <summary>Solid only while the head lies on the floor.</summary>
    public Collider HeadCollider { get; }

    public SFCollisionNotifier HeadNotifier { get; }

    public SceneObject Jaw { get; }

    public SceneObject Skull { get; }

    public SpriteView Eye { get; }

    public Light EyeLight { get; }

    public SceneObject Mouth { get; }

    public SpriteView MouthGlow { get; }

    public ParticleEmitter MouthFlash { get; }

    public SpriteView WeakGlow { get; }

    public Light WeakLight { get; }

    public SpriteView Alert { get; }

    public ParticleEmitter Drool { get; }

    public ParticleEmitter Blast { get; }

    public ParticleEmitter Smoke { get; }

    public SceneObject Arena { get; }

    public Animator ArenaAnimator { get; }

    /// <summary>The warning lamps hung over the arena, and their lights.</summary>
    public (SceneObject Lamp, SpriteView Glow, Light Light)[] Lamps { get; }

    /// <summary>Strings the hose of its neck from the tank to wherever the head now is.</summary>
    public void LayNeck()
    {
        // The hose ends a little behind and below the head's pivot. Both ends are in the space of
        // Graphics, the parent of head and segments alike.
        Vector2 head = Head.LocalPosition.XY - new Vector2(0.6f, 0.4f);
        for (int i = 0; i < NeckSegments.Length; i++)
        {
            // Segments sit at the middles of equal shares, 0.125, 0.375, 0.625 and 0.875 for four,
            // so none lands on either end.
            float share = (i + 0.5f) / NeckSegments.Length;
            Vector2 along = Vector2.Lerp(Shoulder, head, share);
            // The sine makes the sag nothing at the ends and deepest midway. Its depth is 0.15 of
            // the span, capped at 1.2 from a span of 8: with the head at (9.3, 1.9) the span is
            // about 8.5, so the cap holds and the second segment drops about 1.11.
            float sag = MathF.Sin(share * MathF.PI) * MathF.Min(1.2f, Vector2.Distance(Shoulder, head) * 0.15f);
            NeckSegments[i].LocalPosition = new Vector3(along.X + sag * 0.4f, along.Y - sag, 0);
        }
    }

    private SceneObject Barrel(float x, int order, Color tint)
    {
        SceneObject barrel = Creature.Joint(Graphics, "barrel", x, Cannon.GunHeight);
        barrel.AddSprite(Art + "barrel", 0, 0, order).Color = tint;
        return barrel;
    }

    private SceneObject Stack(float x, float y)
    {
        SceneObject stack = Creature.Joint(Graphics, "stack", x, y);
        stack.AddSprite(Art + "stack", order: 1);
        return stack;
    }

    private static ParticleEmitter Flash(SceneObject muzzle)
    {
        ParticleEmitter flash = muzzle.AddEffect(Effects.Sparks(EnemyEffects.Flame));
        (flash.Burst, flash.Spread, flash.StartSpeed) = (24, 50, 12);
        return flash;
    }

    private (SceneObject, SpriteView, Light) Lamp(float x)
    {
        // Chain, glow and light are children of the cage, so a swing of the lamp carries them
        // along.
        SceneObject lamp = Arena.AddSprite("waterworks/lamps/cage", x, 0, layer: Sorting.Props).Owner;
        lamp.AddSprite("waterworks/lamps/chain", 0, 2.2f, -1, Sorting.Props);
        SpriteView glow = lamp.AddGlow(Water.WithAlpha(0.5f), 5, layer: Sorting.Effects);
        Light light = lamp.AddLight(Color.Hex("#9fdcff"), 14, 0.8f);
        return (lamp, glow, light);
    }
}
