/*
 * Builds the Guard's tree of sprites, glows, lights, sounds and particle effects once, in the
 * constructor, and exposes the pieces through read-only properties for other code to animate.
 * Graphics carries the whole drawing and Body hangs under it; Head rides on Body, so a lean of
 * Body carries the head with it. Part is the common way to add a piece: it also enters the piece
 * in the enemy's break_parts, which holds sixteen more entries once the constructor is done.
 */
namespace Plon.Content;

/// <summary>The Guard's sprites, drawn facing right, and the effects that its moves switch on and off.</summary>
internal sealed class GuardRig
{
    private const string Art = "bosses/guard/";
    private static readonly Color Steam = EnemyEffects.Steam;

    /// <summary>
    /// Order matters here: Part reads Enemy and falls back on Body, so both must be set before the
    /// first call to it, and Graphics before Body.
    /// </summary>
    public GuardRig(SceneObject root, SFEnemy enemy)
    {
        Enemy = enemy;
        Voice = root.AddSound();
        Engine = root.AddLoop("boss/guard-charge", volume: 0.8f, playsByItself: false);
        Graphics = Creature.Joint(root, "gfx");
        // A half turn about the vertical axis mirrors the art, so the Guard starts out facing left
        // and local +X stays its front.
        Graphics.LocalEuler = new Vector3(0, 180, 0);
        enemy.destroy_parts = [Graphics];
        Body = Creature.Joint(Graphics, "body");

        // Hangs on Graphics, not Body, so it stays put when Body rears or leans; it bypasses Part
        // and so is no break part.
        Shadow = Graphics.AddSprite("enemies/shadow", 0, -Guard.Lift, -5, scale: 3.4f).Owner;
        // With no parent given, the tread and the wheels land on Body too, and move with it.
        Tread = Part("tread", 0, -0.85f, 2);
        Wheels = [.. new[] { -2.45f, -1.25f, 0, 1.25f, 2.45f }.Select(x => Part("wheel", x, -0.85f, 3))];
        Exhaust = Part("exhaust", -2.3f, 1.05f, 0, Body);
        Hull = Part("hull", -0.15f, 0.35f, 4, Body);
        Pistons = [Part("piston", 2.55f, 0.75f, 3, Body), Part("piston", 2.55f, -0.05f, 3, Body)];
        Ram = Part("ram", 3.0f, 0.3f, 5, Body);
        Head = Creature.Joint(Body, "head", -0.7f, 1.3f);
        Core = Part("core", -0.1f, 0.8f, 5, Head);
        Core.LocalScale = new Vector3(1.4f, 1.4f, 1);
        // Hidden from the start, yet already listed in break_parts, since Part made it.
        Core.Active = false;
        Dome = Part("head", 0, 0.3f, 2, Head);
        Hatch = Part("hatch", -0.45f, 0.9f, 3, Head);
        Eye = Part("eye", 0.55f, 0.18f, 4, Head);
        // Part returns only the scene object, so the view is fetched back from it.
        EyeView = Eye.Require<SpriteView>();
        Siren = Part("siren", -0.45f, 0.95f, 1, Head);
        SirenGlow = Siren.AddGlow(EnemyEffects.Danger, 1.6f, 0, -0.2f, order: 0);
        CoreGlow = Core.AddGlow(Color.Hex("#5ff2d0"), 3.2f, order: 7, layer: Sorting.Effects);
        Core.AddLight(Color.Hex("#5ff2d0"), 5, 1.2f);
        Stars = Creature.Joint(Head, "stars", 0, 1.4f);
        // All three stars start on the same point; they look like one until something spreads
        // them.
        StarViews = [.. Enumerable.Range(0, 3).Select(_ => Stars.AddSprite("fx/star", order: 6, layer: Sorting.Effects, scale: 0.45f))];
        Array.ForEach(StarViews, star => (star.Material, star.Color) = (Material.Unlit, Color.Hex("#fff3a0")));
        Stars.Active = false;
        Alert = Graphics.AddSprite("enemies/alert", 0.3f, 4.2f, layer: Sorting.Effects, scale: 2.2f);
        Alert.Material = Material.Unlit;
        Alert.Enabled = false;
        EyeLight = Head.AddLight(EnemyEffects.Danger, 4, 0.8f, 1, 0.2f);

        // Offsets add up along the tree: the exhaust's (-2.3, 1.05) plus (-0.16, 0.9) puts the
        // smoke at (-2.46, 1.95) on Body.
        Smoke = Exhaust.AddEffect(EnemyEffects.Stream(Effects.Smoke(EnemyEffects.Soot), 14), -0.16f, 0.9f);
        Puff = Exhaust.AddEffect(Effects.Dust(Steam), -0.16f, 0.9f);
        (Puff.Burst, Puff.Spread, Puff.StartSpeed) = (14, 60, 6);
        TreadDust = Graphics.AddEffect(EnemyEffects.Stream(Effects.Dust(Color.Hex("#c9c2b4a0")), 30), -2.6f, -1.3f);
        TurnDust = Graphics.AddEffect(Effects.Dust(Color.Hex("#c9c2b4c0")), 0, -1.2f);
        (TurnDust.Burst, TurnDust.Spread, TurnDust.StartSpeed, TurnDust.StartSize, TurnDust.Radius) = (36, 170, 5, 1.1f, 2.6f);
        // Sits 0.4 ahead of the ram's rest position at (3.0, 0.3), but on Graphics, so the sparks'
        // origin ignores Body's lean.
        CrashSparks = Graphics.AddEffect(Effects.Sparks(EnemyEffects.Flame), 3.4f, 0.3f);
        (CrashSparks.Burst, CrashSparks.Spread, CrashSparks.StartSpeed) = (40, 200, 16);
        HatchSteam = Head.AddEffect(EnemyEffects.Stream(Effects.Dust(Steam), 18), 0, 0.9f);
    }

    public SFEnemy Enemy { get; }

    public SoundSource Voice { get; }

    /// <summary>The engine's roar while it charges.</summary>
    public SoundSource Engine { get; }

    /// <summary>Turns to face the charge; never animated.</summary>
    public SceneObject Graphics { get; }

    /// <summary>Everything above the treads, which rears, leans and shudders.</summary>
    public SceneObject Body { get; }

    public SceneObject Shadow { get; }

    public SceneObject Tread { get; }

    public SceneObject[] Wheels { get; }

    public SceneObject Exhaust { get; }

    public SceneObject Hull { get; }

    public SceneObject[] Pistons { get; }

    public SceneObject Ram { get; }

    public SceneObject Head { get; }

    /// <summary>The glowing weak spot under the hatch.</summary>
    public SceneObject Core { get; }

    public SceneObject Dome { get; }

    public SceneObject Hatch { get; }

    public SceneObject Eye { get; }

    public SpriteView EyeView { get; }

    public SceneObject Siren { get; }

    public SpriteView SirenGlow { get; }

    public SpriteView CoreGlow { get; }

    /// <summary>Stars that circle its head while it is dazed.</summary>
    public SceneObject Stars { get; }

    public SpriteView[] StarViews { get; }

    public SpriteView Alert { get; }

    public Light EyeLight { get; }

    public ParticleEmitter Smoke { get; }

    public ParticleEmitter Puff { get; }

    public ParticleEmitter TreadDust { get; }

    /// <summary>The grit thrown up as it swings round.</summary>
    public ParticleEmitter TurnDust { get; }

    public ParticleEmitter CrashSparks { get; }

    public ParticleEmitter HatchSteam { get; }

    private SceneObject Part(string art, float x, float y, int order, SceneObject? on = null)
    {
        SpriteView view = (on ?? Body).AddSprite(Art + art, x, y, order);
        // Builds a new list from the old one plus this piece, so break_parts must not be null
        // beforehand and keeps the order of the calls.
        Enemy.break_parts = [.. Enemy.break_parts, view.Owner];
        return view.Owner;
    }
}
