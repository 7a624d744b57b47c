using Plon.Workbench;

namespace Plon.Game.Tests;

public class WaterTests
{
    [Fact]
    public void ThePlonPlungesInSwimsAndLeapsOut() => Isolated.Run(static () =>
    {
        using var hall = new Hall("water 9,-1 41,12\nblock 6,-1 10,13\nblock 40,-1 61,13", roof: 30);
        (SFWater water, Pilot pilot) = (Hall.Find<SFWater>(), new Pilot(hall.Game));
        hall.MoveTo(16, 19);
        hall.Game.RunUntil(() => hall.Plon.IsInWater);
        Assert.True(water.IsRippling);
        Assert.True(water.SplashEffect!.ParticleCount > 15);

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
        foreach (float width in (float[])[0.1f, 0, -4, 30])
        {
            water.Owner.Require<BoxCollider>().Size = new Vector2(width, 5);
            water.CreateWater();
            water.Splash(0, 1);
            hall.Game.RunFrames(5);

            Mesh? mesh = water.Owner.Require<MeshView>().Mesh;
            Assert.Equal(width > 0, mesh != null);
            Assert.All(mesh?.Vertices ?? [], vertex => Assert.True(float.IsFinite(vertex.Length())));
            Assert.Equal(Math.Max(width, 0), mesh?.Vertices[^1].X ?? 0, 0.01f);
        }
    });

    [Fact]
    public void AWaterfallBeatsAJumpDownOnlyWhileItPours() => Isolated.Run(static () =>
    {
        using var hall = new Hall("waterfall 0,9 width=4 pour=2 pause=3");
        SceneObject gush = Hall.Find<SFWaterFall>().water;
        hall.Game.RunSeconds(0.3f);
        Assert.InRange(JumpPeak(), 0, 4);

        hall.Game.RunUntil(() => !gush.Active);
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
