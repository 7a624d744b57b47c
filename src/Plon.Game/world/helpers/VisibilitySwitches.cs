namespace Plon.Game;

/// <summary>Reacts when the view on its own object comes into or leaves the sight of every camera.</summary>
public abstract class VisibilitySwitch : Component
{
    protected override void OnCreated() => Owner.Get<Drawable>()?.VisibilityChanged += OnVisibilityChanged;

    protected abstract void OnVisibilityChanged(bool visible);
}

/// <summary>Runs an animator only while it can be seen.</summary>
public sealed class SFEnableVisibleAnimator : VisibilitySwitch
{
    public Animator? anim;

    protected override void OnVisibilityChanged(bool visible) => anim.OrNull()?.Enabled = visible;
}

/// <summary>Runs an orb only while it can be seen.</summary>
public sealed class SFEnableVisibleCollectible : VisibilitySwitch
{
    public SFCollectible? script;

    protected override void OnVisibilityChanged(bool visible)
    {
        script.OrNull()?.Enabled = visible;
        if (visible && script.Exists())
        {
            Log.Info("asdfasf");
        }
    }
}

/// <summary>Plays a particle effect only while it can be seen.</summary>
public sealed class SFEnableVisibleParticles : VisibilitySwitch
{
    public ParticleEmitter? parts;

    protected override void OnVisibilityChanged(bool visible)
    {
        if (visible)
        {
            parts.OrNull()?.Play();
        }
        else
        {
            parts.OrNull()?.Stop();
        }
    }
}
