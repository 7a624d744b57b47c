namespace Plon.Content;

/// <summary>A camera point over a whole boss arena, driven so that the Plon and the boss both stay in view.</summary>
internal static class BossFraming
{
    private static readonly Vector2 Reach = new(80, 80);

    public static Template For(SceneObject boss) => new("Boss framing", root =>
    {
        var point = root.Add(new SFCameraPoint { distance = Reach });
        root.Add(new SFBossCameraPoint { scr_campoint = point, boss = boss });
    });
}
