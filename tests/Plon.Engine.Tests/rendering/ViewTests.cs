/*
 * Tests what views report about themselves: the bounds of sprites, skinned meshes and trails, and
 * which settings a copied view has to itself. Each test poses a scene object and compares bounds
 * or values; apart from the trail, which gathers its points frame by frame, no frames are run.
 */
namespace Plon.Engine.Tests;

public sealed class ViewTests : EngineTest
{
    [Fact]
    public void SpriteBoundsFollowPivotFlipAndPose()
    {
        var owner = new SceneObject("sprite") { Position = new Vector3(10, 0, 0), LocalScale = new Vector3(2, -1, 1) };
        SpriteView view = owner.Add(new SpriteView { Sprite = new Sprite(new Texture(100, 200), Vector2.Zero), FlipX = true });

        // At 100 pixels to the unit the sprite is 1 by 2. Flipping about the pivot puts it at x
        // -1..0, doubling makes that -2..0, and the negative scale turns y 0..2 into -2..0.
        Assert.Equal(new Rect(8, -2, 2, 2), view.Bounds.Rect);
    }

    [Fact]
    public void SkinnedVerticesFollowTheirShareOfEachBone()
    {
        var owner = new SceneObject("body") { Position = new Vector3(5, 0, 0) };
        SceneObject[] bones = [owner.AddChild("still"), owner.AddChild("moved")];
        bones[1].LocalPosition = Vector3.UnitX;
        var shared = default(BoneWeight);
        (shared[0], shared[1]) = ((0, 0.75f), (1, 0.25f));
        var mesh = new Mesh
        {
            Vertices = [Vector3.Zero, Vector3.UnitX],
            BoneWeights = [shared, new BoneWeight(1)],
            BindPoses = [.. bones.Select(bone => SkinnedMeshView.BindPose(bone, owner))],
        };
        SkinnedMeshView view = owner.Add(new SkinnedMeshView { Mesh = mesh, Bones = bones });

        bones[1].Position += new Vector3(0, 4, 0);

        // The first vertex follows a quarter of the move of 4 and rises to 1; the second follows
        // all of it, to (6, 4).
        Assert.Equal(new Rect(5, 1, 1, 3), view.Bounds.Rect);
    }

    [Fact]
    public void OwnMaterialsAndPropertiesAreNotSharedWithCopies()
    {
        SpriteView view = new SceneObject("original").Add(new SpriteView());
        view.Properties.Set("_Glow", 1);
        SpriteView copy = view.Owner.Copy().Require<SpriteView>();

        // Must give the copy its own material first, or the view it came from would turn black
        // too.
        copy.OwnMaterial.Color = Color.Black;
        copy.Properties.Set("_Glow", copy.Properties.GetFloat("_Glow") + 1);

        Assert.Same(copy.OwnMaterial, copy.OwnMaterial);
        Assert.Equal((Color.White, 1), (view.Material.Color, view.Properties.GetFloat("_Glow")));
        Assert.Equal((Color.Black, 2), (copy.Material.Color, copy.Properties.GetFloat("_Glow")));
    }

    [Fact]
    public void ATrailForgetsAJumpMadeWhileItWasOff()
    {
        // With no width the bounds are just the extent of the trail's points.
        TrailView trail = new SceneObject("eye").Add(new TrailView { Width = 0 });
        RunFrames();
        trail.Owner.Position = Vector3.UnitX;
        RunFrames();
        Assert.Equal(1, trail.Bounds.Size.X);

        trail.Enabled = false;
        trail.Owner.Position = new Vector3(50, 0, 0);
        trail.Enabled = true;
        RunFrames();

        // Had the old points stayed, the trail would span about 50 units.
        Assert.Equal(0, trail.Bounds.Size.X);
    }
}
