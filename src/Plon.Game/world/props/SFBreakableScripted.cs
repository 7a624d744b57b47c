namespace Plon.Game;

/// <summary>A crate, floor or wall that the Plon's smash breaks, spilling the prize that its object holds.</summary>
public sealed class SFBreakableScripted : Component
{
    private const float RemovalDelay = 1.2f;
    private const float EffectLifetime = 1.5f;

    /// <summary>The solid part, which goes at the break.</summary>
    public SceneObject? collision_object;
    public ParticleEmitter[] particles = [];

    /// <summary>The smashing Plon bounces off rather than going through.</summary>
    public bool StopSmashing;
    public SceneObject[] break_parts = [];
    public SceneObject[] destroy_parts = [];
    public Template? die_effect;

    // The prize on the same object, a gift box or a skin box; none for a plain crate.
    private SFSpawingBox? _spawningBox;

    public bool broke { get; private set; }

    public void Break()
    {
        if (broke)
        {
            return;
        }

        broke = true;
        collision_object?.Destroy();
        Owner.Get<BoxCollider>()?.Enabled = false;
        Array.ForEach(particles, effect => effect.Play());
        if (Owner.Get<SoundSource>() is { } sound)
        {
            sound.Pitch = Rng.Range(0.75f, 1.25f);
            sound.Play();
        }

        _spawningBox?.SpawnItem();
        Owner.Destroy(RemovalDelay);
        die_effect?.Spawn(Owner.Position).Destroy(EffectLifetime);
        Wreckage.BreakUp(Owner, break_parts, destroy_parts);
    }

    protected override void OnStart() => _spawningBox = Owner.Get<SFSpawingBox>();
}
