namespace Plon.Content;

/// <summary>The Brood's sprites, drawn facing right, and the effects that its moves switch on and off.</summary>
internal sealed class BroodRig
{
    private const string Art = "bosses/brood/";
    private const float LegScale = 0.85f;

    /// <summary>The art is drawn larger than the fight wants it: low enough to be jumped on from the floor.</summary>
    private const float ArtScale = 0.8f;
    private static readonly Color Far = Color.Hex("#9a8aa0");
    private static readonly Color Spore = Color.Hex("#d8ff6a");
    private static readonly Color Earth = Color.Hex("#8a6a48c0");

    public BroodRig(SceneObject root, SFEnemy enemy)
    {
        Enemy = enemy;
        Voice = root.AddSound();
        Burrow = root.AddLoop("boss/brood-burrow", volume: 0.9f, playsByItself: false);
        Graphics = Creature.Joint(root, "gfx");
        enemy.destroy_parts = [Graphics];
        SceneObject scaled = Creature.Joint(Graphics, "scaled");
        scaled.LocalScale = new Vector3(ArtScale, ArtScale, 1);
        Body = Creature.Joint(scaled, "body");
        Graphics.AddSprite("enemies/shadow", 0, -Brood.Lift, -5, scale: 4.8f * ArtScale);

        FarLegs = [.. new[] { -2.4f, -0.6f, 1.2f }.Select(x => Tint(Leg(x, -0.05f, 0), Far))];
        Sac = Part("sac", -0.6f, -0.2f, 3);
        SacGlow = Sac.AddGlow(Spore, 4.5f, order: 4, layer: Sorting.Effects);
        SacGlow.Enabled = false;
        Shell = Part("body", 0, 0.2f, 2);
        Plates = [Part("plate", -2.1f, 1.6f, 5), Part("plate", 0.2f, 2.1f, 6), Part("plate", 2.2f, 1.5f, 5)];
        Plates[0].LocalEuler = new Vector3(0, 0, 18);
        Plates[2].LocalEuler = new Vector3(0, 0, -16);
        Head = Creature.Joint(Body, "head", 3.6f, 0.2f);
        Part("head", 0.3f, 0, 7, Head);
        Horn = Part("horn", 0.2f, 0.9f, 6, Head);
        Mandibles = [Part("mandible", 1.2f, -0.7f, 8, Head), Part("mandible", 1.1f, -0.9f, 6, Head)];
        Mandibles[1].LocalScale = new Vector3(1, -1, 1);
        Tint(Mandibles[1], Far);
        Eyes = [Part("eye", 0.8f, 0.35f, 9, Head), Part("eye", 0.2f, 0.55f, 9, Head)];
        Eyes[1].LocalScale = new Vector3(0.7f, 0.7f, 1);
        NearLegs = [.. new[] { -1.6f, 0.2f, 2.0f }.Select(x => Leg(x, -0.15f, 10))];
        EyeLight = Head.AddLight(Color.Hex("#ffb02e"), 5, 0.8f, 0.6f, 0.4f);
        Muzzle = Creature.Joint(Head, "muzzle", 1.6f, 0.2f);
        Muzzle.LocalEuler = new Vector3(0, 0, -90);
        Alert = Graphics.AddSprite("enemies/alert", 2.1f, 3.6f, layer: Sorting.Effects, scale: 2.6f);
        Alert.Material = Material.Unlit;
        Alert.Enabled = false;

        Dust = Graphics.AddEffect(EnemyEffects.Stream(Effects.Dust(Earth), 40), 0, -Brood.Lift + 0.2f);
        Clods = Graphics.AddEffect(Effects.Dust(Earth), 0, -Brood.Lift + 0.3f);
        (Clods.Burst, Clods.Spread, Clods.StartSpeed, Clods.StartSize) = (30, 120, 9, 1.1f);
        Spit = Head.AddEffect(Effects.Burst(Spore), 1.6f, 0.2f);
        (Spit.Burst, Spit.Spread) = (16, 60);
        Drool = Head.AddEffect(EnemyEffects.Stream(Effects.Glow(Spore), 12), 1.4f, -0.6f);
        SacSteam = Sac.AddEffect(EnemyEffects.Stream(Effects.Glow(Spore), 20), 0, 0.5f);
    }

    public SFEnemy Enemy { get; }

    public SoundSource Voice { get; }

    public SoundSource Burrow { get; }

    /// <summary>Turns to face the run; never animated.</summary>
    public SceneObject Graphics { get; }

    /// <summary>Everything that rears, lunges and sinks into the ground.</summary>
    public SceneObject Body { get; }

    public SceneObject[] FarLegs { get; }

    public SceneObject[] NearLegs { get; }

    public SceneObject[] Legs => [.. NearLegs, .. FarLegs];

    /// <summary>The soft sac under its shell: the one place a smash hurts, and only while it shows.</summary>
    public SceneObject Sac { get; }

    public SpriteView SacGlow { get; }

    public SceneObject Shell { get; }

    /// <summary>The armour, which comes off piece by piece as it dies.</summary>
    public SceneObject[] Plates { get; }

    public SceneObject Head { get; }

    public SceneObject Horn { get; }

    public SceneObject[] Mandibles { get; }

    public SceneObject[] Eyes { get; }

    public Light EyeLight { get; }

    /// <summary>Points its shots along its up axis: ahead, out of its mouth.</summary>
    public SceneObject Muzzle { get; }

    public SpriteView Alert { get; }

    public ParticleEmitter Dust { get; }

    public ParticleEmitter Clods { get; }

    public ParticleEmitter Spit { get; }

    public ParticleEmitter Drool { get; }

    public ParticleEmitter SacSteam { get; }

    private static SceneObject Tint(SceneObject part, Color color)
    {
        part.Require<SpriteView>().Color = color;
        return part;
    }

    // Sized so that a foot just meets the floor.
    private SceneObject Leg(float x, float y, int order)
    {
        SceneObject leg = Part("leg", x, y, order);
        leg.LocalScale = new Vector3(LegScale, LegScale, 1);
        return leg;
    }

    private SceneObject Part(string art, float x, float y, int order, SceneObject? on = null)
    {
        SpriteView view = (on ?? Body).AddSprite(Art + art, x, y, order);
        Enemy.break_parts = [.. Enemy.break_parts, view.Owner];
        return view.Owner;
    }
}
