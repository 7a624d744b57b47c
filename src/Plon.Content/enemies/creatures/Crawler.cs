/*
 * Makes two walking beetles from one Build method, which takes the name of the shell art and
 * returns the finished creature. The plain template uses that result as it is, while the spiked
 * one goes on to change its enemy settings and add a glow.
 */
namespace Plon.Content;

/// <summary>The beetle that plods to and fro, and its spiked cousin that no smash can hurt.</summary>
public static class Crawler
{
    public const float Lift = 0.85f;

    public static readonly Template Template = new("Crawler", root => Build(root, "shell"));

    public static readonly Template Spiked = new("Spiked crawler", root =>
    {
        Creature beetle = Build(root, "spiked-shell");
        // These settings override what Build left on the enemy, so they must come after it.
        beetle.Enemy.CanBeKilled = false;
        beetle.Enemy.DeathCollectiblesCount = 0;
        beetle.Graphics.AddGlow(EnemyEffects.Danger.WithAlpha(0.5f), 4, 0.3f, 0.5f);
    });

    private static Creature Build(SceneObject root, string shellArt)
    {
        var beetle = new Creature(root, EnemyAchievements.Crawler);
        beetle.AddMotor(speed: 2, Lift, "enemy/crawler-walk");
        beetle.AddHull(Lift, -0.3f);
        beetle.AddHull(Lift, 0.25f);
        beetle.Shadow(-Lift, 3.2f);

        // Near legs stand at x -0.42, 0.18 and 0.78; the far ones are 0.26 further left, so they
        // show between the near ones.
        SceneObject[] legs =
        [
            .. Enumerable.Range(0, 3).Select(i => beetle.Part("crawler/leg", -0.42f + 0.6f * i, -0.3f, 4)),
            .. Enumerable.Range(0, 3).Select(i => beetle.FarPart("crawler/leg", -0.68f + 0.6f * i, -0.3f, 0)),
        ];
        SceneObject shell = beetle.Part($"crawler/{shellArt}", 0.05f, 0.08f, 5);
        SceneObject head = beetle.Part("crawler/head", -0.58f, 0, 7);
        SceneObject jaw = beetle.Part("crawler/jaw", -0.5f, -0.3f, 8, head);
        SceneObject farJaw = beetle.FarPart("crawler/jaw", -0.62f, -0.16f, 6, head, 0.85f);
        beetle.Eye(-0.36f, 0.1f, 9, head);

        // The last numbers count beats per loop: in the walk the legs take 2 and the shell bobs 4
        // times, so it dips twice per stride.
        beetle.AddGait(
            idle: AnimationClip.Looping(0.7f).Swing(head, 0, -16).Swing(jaw, 0, 35, 3).Swing(farJaw, 0, -30, 3)
                .Throb(shell, 0.97f, 1.07f),
            walk: AnimationClip.Looping(1).Stride(legs, 26, 2).Bob(shell, 0, 0.05f, 4).Swing(shell, -2, 2, 2)
                .Swing(head, 4, -4, 2).Swing(jaw, 0, 22).Swing(farJaw, 0, -18));
        return beetle;
    }
}
