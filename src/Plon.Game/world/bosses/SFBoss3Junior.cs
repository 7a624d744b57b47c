namespace Plon.Game;

/// <summary>One of the Brood's young: it bursts by itself after a while, so that its parent never waits below for ever.</summary>
public sealed class SFBoss3Junior : Component
{
    public float lifetime = 7;

    protected override void OnStart()
    {
        SFEnemy enemy = Owner.Require<SFEnemy>();
        this.After(lifetime, () =>
        {
            if (!enemy.dead)
            {
                enemy.Kill(spawnCollectibles: false);
            }
        });
    }
}
