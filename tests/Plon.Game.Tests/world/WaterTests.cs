/*
 * Tests pools and waterfalls: swimming, the water mesh, the veil drawn over a pool, and how
 * falling water affects jumps and the autopilot. Each test builds a Hall from level text, finds
 * the water component and runs the game until a state or time is reached. The veil test works on
 * captured screen pictures, the others on the components' state and the Plon's position.
 */
using Plon.Workbench;

namespace Plon.Game.Tests;

public class WaterTests
{
    [Fact]
    public void ThePlonPlungesInSwimsAndLeapsOut() => Isolated.Run(static () =>
    {
        // The two blocks wall the pool in up to y = 13, one above the surface, so leaping out must
        // lift the Plon past 13.
        using var hall = new Hall("water 9,-1 41,12\nblock 6,-1 10,13\nblock 40,-1 61,13", roof: 30);
        (SFWater water, Pilot pilot) = (Hall.Find<SFWater>(), new Pilot(hall.Game));
        hall.MoveTo(16, 19);
        hall.Game.RunUntil(() => hall.Plon.IsInWater);
        Assert.True(water.IsRippling);
        Assert.True(water.SplashEffect!.ParticleCount > 15);

        // The Plon is left alone until the ripples die down, by which time it has sunk to the
        // bottom.
        hall.Game.RunUntil(() => !water.IsRippling, seconds: 15);
        Assert.True(hall.Plon.IsGrounded);

        pilot.Swim(new Vector2(26, 8));
        pilot.Swim(new Vector2(32, 3));
        pilot.Swim(new Vector2(37, 9));
        pilot.LeapOut(Target.At(43));
        Assert.False(hall.Plon.IsInWater);
        Assert.True(hall.Position.Y > 13);
    });

    [Fact]
    public void AnyWidthGivesASoundMeshOrNone() => Isolated.Run(static () =>
    {
        using var hall = new Hall("water 10,0 20,5");
        SFWater water = Hall.Find<SFWater>();
        // Zero and negative widths must give no mesh, and 30 after them shows that the same water
        // can get one again. Splash and the frames run in the cases without a mesh too.
        foreach (float width in (float[])[0.1f, 0, -4, 30])
        {
            water.Owner.Require<BoxCollider>().Size = new Vector2(width, 5);
            water.CreateWater();
            water.Splash(0, 1);
            hall.Game.RunFrames(5);

            Mesh? mesh = water.Owner.Require<MeshView>().Mesh;
            Assert.Equal(width > 0, mesh != null);
            Assert.All(mesh?.Vertices ?? [], vertex => Assert.True(float.IsFinite(vertex.Length())));
            // The last vertex lies at the right end, so its X equals the width; without a mesh
            // both sides are 0.
            Assert.Equal(Math.Max(width, 0), mesh?.Vertices[^1].X ?? 0, 0.01f);
        }
    });

    // The pool's top runs into a block from x = 4 on; the block's underside is at y = 5, two below the surface.
    [Fact]
    public void TheVeilDrawsNoSurfaceLineAcrossTheRock() => Isolated.Run(static () =>
    {
        const float Top = 7;
        // One and a half steps of an 8-bit colour channel, the most by which two pixels may differ
        // and still count as equal here.
        const float Shade = 1.5f / 255;
        using var hall = new Hall("water -12,3 12,7\nblock 4,5 20,12", roof: 14, new SessionOptions { Graphics = true });
        PoolDressing pool = Hall.Find<PoolDressing>();
        hall.Game.RunSeconds(4);
        // With time stopped, the three pictures differ only by what is done to the veil.
        Clock.Scale = 0;

        // Without the veil; with it; and with it as it used to be drawn, with no column known to lie in the rock.
        Texture bare = Drawn(veil => veil.Enabled = false);
        Texture mended = Drawn(veil => veil.Enabled = true);
        // This replaces the veil's own mesh and nothing puts it back, so it has to be the last
        // picture.
        Texture unmarked = Drawn(veil => veil.Mesh = pool.Body.Mesh);

        // At x = -6 the pool is open, so marking the rock's columns must change nothing from above
        // the surface down to y = 3.
        for (float y = Top + 1; y > 3; y -= 0.1f)
        {
            Assert.Equal(Pixel(unmarked, -6, y), Pixel(mended, -6, y));
        }

        Assert.True(Difference(Pixel(unmarked, -6, Top - 0.5f), Pixel(bare, -6, Top - 0.5f)) > 3 * Shade);
        // At x = 8 the block covers y = 5 to 12. The unmarked veil shows on the rock just below
        // the surface, and the mended one must leave it as bare; at y = 5.3 the two veils agree
        // again.
        Assert.True(Difference(Pixel(unmarked, 8, Top - 0.1f), Pixel(bare, 8, Top - 0.1f)) > 3 * Shade);
        Assert.InRange(Difference(Pixel(mended, 8, Top - 0.1f), Pixel(bare, 8, Top - 0.1f)), 0, Shade);
        Assert.InRange(Difference(Pixel(mended, 8, Top - 1.7f), Pixel(unmarked, 8, Top - 1.7f)), 0, Shade);

        Texture Drawn(Action<MeshView> change)
        {
            change(pool.Veil);
            hall.Game.RunFrames();
            return Graphics.CaptureScreen();
        }

        Color Pixel(Texture picture, float x, float y)
        {
            Vector3 at = Camera.Main!.WorldToScreen(new Vector3(x, y, pool.Owner.Position.Z));
            return picture.GetPixel((int)at.X, (int)at.Y);
        }

        // Compares green and blue only and takes the larger gap, so a change in red goes
        // unnoticed.
        static float Difference(Color a, Color b) => MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B));
    });

    [Fact]
    public void AWaterfallBeatsAJumpDownOnlyWhileItPours() => Isolated.Run(static () =>
    {
        using var hall = new Hall("waterfall 0,9 width=4 pour=2 pause=3");
        SceneObject gush = Hall.Find<SFWaterFall>().water;
        hall.Game.RunSeconds(0.3f);
        Assert.InRange(JumpPeak(), 0, 4);

        hall.Game.RunUntil(() => !gush.Active);
        // Taken before the dry jump, so the 3 s pause is timed across it.
        float dry = Clock.Time;
        Assert.InRange(JumpPeak(), 4.8f, 6);

        hall.Game.RunUntil(() => gush.Active);
        Assert.Equal(3, Clock.Time - dry, 0.1f);

        float JumpPeak()
        {
            hall.Game.Tap(Arena.Jump);
            return hall.Peak(1);
        }
    });

    [Fact]
    public void TheAutopilotSeesAWaterfallOnlyWhileItPours() => Isolated.Run(static () =>
    {
        using var hall = new Hall("waterfall 6,9 width=3 pour=1 pause=3");
        SceneObject gush = Hall.Find<SFWaterFall>().water;
        (Rect foot, Rect beside) = (Rect.FromCorners(new(5, 0), new(7, 3)), Rect.FromCorners(new(9, 0), new(12, 3)));
        hall.Game.RunUntil(() => Hazards.AnyWithin(foot), seconds: 2);
        Assert.True(gush.Active);
        Assert.False(Hazards.AnyWithin(beside));

        hall.Game.RunUntil(() => !gush.Active);
        hall.Game.RunSeconds(0.1f);
        Assert.False(Hazards.AnyWithin(foot));
    });
}
