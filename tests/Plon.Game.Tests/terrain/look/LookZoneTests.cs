/*
 * Checks how fog, post and ambient settings take hold, both as a level's own and as zones that
 * something enters. AddZone puts a trigger around the origin, and WalkThrough makes a body appear
 * inside it, lets time pass and removes it. Expected values follow from a blend of two seconds, so
 * one second lands halfway.
 */
namespace Plon.Game.Tests;

public sealed class LookZoneTests
{
    [Fact]
    public void AFogZoneAnswersOnlyLegsAndAtMostEveryEightSeconds() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        Material listed = Material.Lit.Copy();
        SFFogSettings level = new SceneObject("level").Add(new SFFogSettings { FogMaxDistance = 10, FogMaterials = [listed] });
        SFFogSettings zone = AddZone(new SFFogSettings { FogMaxDistance = 20, FogMaterials = [listed, null] });

        WalkThrough(seconds: 3, isLeg: false);
        Assert.Equal(10, FogEnd(listed));
        Assert.Null(SFFogSettings.LastAppliedFogSettingsId);

        WalkThrough(seconds: 1);
        // One of the two seconds has passed, so the fog end is halfway between 10 and 20.
        Assert.Equal(15, FogEnd(listed), 0.3f);
        Assert.Equal(zone.Owner.Require<SFUniqueId>().UniqueId, SFFogSettings.LastAppliedFogSettingsId);

        Frames.RunSeconds(2);
        Assert.Equal(20, FogEnd(Shader.Globals));
        level.ApplyFog();
        // This walker enters about 3 seconds after the last answer and is refused. Staying beyond
        // the eighth second does not help, as entering is what counts; the next one enters at
        // about 9 seconds.
        WalkThrough(seconds: 6);
        Assert.Equal(10, FogEnd(listed));

        WalkThrough(seconds: 3);
        Assert.Equal(20, FogEnd(listed));
    });

    [Fact]
    public void APostZoneBlendsTheBlurButNotTheBloomAndKeepsTheLastIdWithoutItsOwn() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var camera = new SceneObject("camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        SFPostProccessing chain = camera.AddPostEffects();
        AddZone(new SFPostSettings { max_depth = 30, bloom_intensity = 1 });
        new SceneObject("level").Add(new SFPostSettings { max_depth = 5, bloom_intensity = 0.5f });
        // The post zone has no id of its own, so this value must still be there after its blend.
        SFPostSettings.LastAppliedPostSettingsId = "earlier";
        Frames.RunSeconds(0.1f);
        Assert.Equal(5, chain.max_depth);

        WalkThrough(seconds: 3);

        Assert.Equal((30, 0.5f, "earlier"), (chain.max_depth, chain.bloom_intensity, SFPostSettings.LastAppliedPostSettingsId));
    });

    [Fact]
    public void ABlendEndsWithItsScene() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        Scenes.Register("next", () => { });
        AddZone(new SFAmbientSettings { ambient_color = Color.Black });
        WalkThrough(seconds: 1);
        Assert.Equal(0.5f, Lighting.Ambient.R, 0.05f);

        Scenes.Load("next");
        // Long enough for the blend to reach black if it had outlived its scene.
        Frames.RunSeconds(2);

        Assert.Equal(Color.White, Lighting.Ambient);
    });

    [Fact]
    public void RegisteredMaterialsTakeTheLevelsFogUnlessAdditiveOrUnlit() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        new SceneObject("level").Add(new SFFogSettings { FogMaxDistance = 10 });
        var palette = new SceneObject("palette");
        palette.Add<SFPrefabSpace>();
        // Settings below an SFPrefabSpace are not the level's; if they were used, 99 would show up
        // instead of 10.
        palette.AddChild("on show").Add(new SFFogSettings { FogMaxDistance = 99 });
        Material[] materials = [Material.Lit.Copy(), new(Shader.Lit) { Blend = BlendMode.Additive }, Material.Unlit.Copy()];

        Array.ForEach(materials, SFFogSettings.AddDynamicMaterial);

        Assert.Equal([10, 0, 0], materials.Select(FogEnd));
    });

    /// <summary>
    /// Takes a material or the shader globals, as both are property blocks; a material that was
    /// given no fog reads 0 here.
    /// </summary>
    private static float FogEnd(PropertyBlock values) => values.GetFloat(Lighting.FogEndName);

    private static T AddZone<T>(T settings)
        where T : LookZone
    {
        var zone = new SceneObject("zone");
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(4) });
        return zone.Add(settings);
    }

    private static void WalkThrough(float seconds, bool isLeg = true)
    {
        // The walker starts at the origin and has no gravity, so it stays in the zone. Removing it
        // at once lets the next call count as a new entry.
        var walker = new SceneObject("walker");
        walker.Add(new Body { GravityScale = 0 });
        walker.Add(new CircleCollider { Radius = 0.3f });
        if (isLeg)
        {
            walker.Add<SFTentacle>();
        }

        Frames.RunSeconds(seconds);
        walker.DestroyNow();
    }
}
