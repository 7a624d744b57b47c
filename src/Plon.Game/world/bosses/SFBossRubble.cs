namespace Plon.Game;

/// <summary>A piece of falling rubble, which removes itself once it has fallen well below where it started.</summary>
public sealed class SFBossRubble : Component
{
    private const float FallDistance = 50;

    public float deathpos;

    protected override void OnStart() => deathpos = Owner.Position.Y - FallDistance;

    protected override void OnPhysicsStep()
    {
        if (Owner.Position.Y < deathpos)
        {
            Owner.Destroy();
        }
    }
}
