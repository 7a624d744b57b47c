namespace Plon.Game;

/// <summary>Switches its object's spawner on a little late, so that a row of them can fire one after another.</summary>
public sealed class DelayedSpawner : Component
{
    public float Delay;

    protected override void OnStart()
    {
        SFProjectileSpawner spawner = Owner.Require<SFProjectileSpawner>();
        spawner.Enabled = false;
        this.After(Delay, () => spawner.Enabled = true);
    }
}
