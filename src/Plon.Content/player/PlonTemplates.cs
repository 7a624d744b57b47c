namespace Plon.Content;

/// <summary>The Plon as the player steers it, and as menus show it. Every level's distances depend on the numbers here.</summary>
public static class PlonTemplates
{
    private const int Balls = 8;
    private const float RingRadius = 1;
    private const float BallRadius = 0.35f;
    private const float GravityScale = 3;

    /// <summary>How far the drawn rim lies beyond the balls' centres; rounding the outline draws it in again a little.</summary>
    private const float RimOffset = 0.46f;

    private static readonly Color Inner = Color.Hex("#0a7480");
    private static readonly Color Rim = Color.Hex("#4dffe6");

    /// <summary>Adds the player and its HUD to the scene being built. The position is the middle of the body.</summary>
    public static SFPlon AddPlayer(Vector2 position, SceneObject? camera = null) => Scenes.Build(() =>
    {
        SFPlon plon = new Template("Plon", BuildPlayer).Spawn(position.WithZ(0)).Require<SFPlon>();
        plon.MainCamera = camera;
        HudTemplate.AddTo(plon);
        return plon;
    });

    /// <summary>
    /// A motionless Plon, 2.7 units across, in the player's current skin.
    /// It uses sorting orders from 2 below to 6 above the given one.
    /// </summary>
    public static Template Display(string sortingLayer = Sorting.UI, int order = 0) => new("Display Plon", root =>
    {
        root.Layer = Layers.DeadPlon;
        SFPlon plon = BuildBody(root);
        plon.StaticPlon = true;
        plon.anim!.UnscaledTime = true;
        foreach (Drawable view in root.GetAllInChildren<Drawable>())
        {
            view.SortingLayer = sortingLayer;
            view.SortingOrder += order;
        }
    });

    private static void BuildPlayer(SceneObject root)
    {
        root.Layer = Layers.PlayerBalls;
        SFPlon plon = BuildBody(root);
        plon.CollectiblePrefab = OrbTemplate.Orb;
        plon.PlonLight = plon.CenterObject.AddLight(Rim, range: 8, intensity: 0.55f);

        SceneObject magnet = plon.CenterObject.AddChild("Magnet");
        magnet.Layer = Layers.Magnet;
        magnet.Tag = SFCollectible.MagnetTag;
        plon.MagnetCollider = magnet.Add(new CircleCollider { IsTrigger = true });
    }

    private static SFPlon BuildBody(SceneObject root)
    {
        SFPlon plon = root.Add(new SFPlon
        {
            Complex = true,
            NumBalls = Balls,
            Radius = RingRadius,
            SkinnedMeshOffset = RimOffset,
            AngleOffset = 180f / Balls,
            Blob_Color = Inner,
            Blob_Rim = Rim,
            CenterObject = root.AddChild("Center"),
            PlonMaterial = new Material(Shader.Load("plon-body")),
            Leg_Materials = [PlonFace.TrimMaterial("Standing leg"), PlonFace.TrimMaterial("Loose leg")],
        });
        plon.BallTemplate = new Template("Ball", ball => BuildBall(ball, plon));
        root.Add(new SkinnedMeshView { Material = plon.PlonMaterial, FanSmoothing = 4, SortingLayer = Sorting.Player });

        // A display copy never rolls, so it keeps the turns that a ring at rest would give.
        plon.PlonMaterial.Set("_UVRotation", SFPlon.UvRotation(180f / Balls));
        plon.PlonMaterial.Set("_UVRotation2", SFPlon.UvRotation(180f / Balls));
        PlonEffects.AddTo(plon);
        PlonFace.AddTo(plon);
        AddSounds(plon);
        return plon;
    }

    private static void BuildBall(SceneObject ball, SFPlon plon)
    {
        var grip = new PhysicsMaterial(friction: 1);
        ball.Layer = Layers.PlayerBalls;
        ball.Add(new Body { Mass = 1, GravityScale = GravityScale, IsBullet = true, CanSleep = false });
        ball.Add(new CircleCollider { Radius = BallRadius, Material = grip });
        ball.AddSprite("plon/legs/expanded_inner", order: 1, layer: Sorting.Player).Material = plon.Leg_Materials[1];
        ball.Add(new SFTentacle
        {
            LegMaterial1 = plon.Leg_Materials[0],
            LegMaterial2 = plon.Leg_Materials[1],
            PhysicsMaterialNormal = grip,
            PhysicsMaterialSlide = new PhysicsMaterial(friction: 0),
            parts = PlonEffects.AddStepPuffs(ball, plon),
        });
    }

    private static void AddSounds(SFPlon plon)
    {
        plon.Owner.AddFlatSound();
        plon.JumpClip = Sounds.Clip("plon/jump");
        plon.LandClip = Sounds.Clip("plon/land");
        plon.SmashClip = Sounds.Clip("plon/smash-hit");
        plon.SplashClip = Sounds.Clip("plon/splash");
        plon.SquezeClip = Sounds.Clip("plon/squeeze");
        plon.UnSquezeClip = Sounds.Clip("plon/unsqueeze");
        plon.DamageClip = Sounds.Clip("plon/hurt");
        plon.DeathClip = Sounds.Clip("plon/death");
    }
}
