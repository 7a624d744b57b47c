using System.Runtime.InteropServices;

namespace Plon.Engine;

/// <summary>
/// Throws and draws particles. A particle's place follows from its age, so those that nobody sees cost next to nothing.
/// Playing, stopping, clearing and advancing also reach the emitters on the object's descendants.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private readonly List<Particle> _particles = [];
    private double _time;
    private double _playedAt;
    private float _owed;
    private bool _hasRun;
    private bool _wasStopped;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    public void Play() => WithDescendants(0, static (emitter, _) => emitter.Begin());

    /// <summary>Ends the emission; the particles in the air live on.</summary>
    public void Stop() => WithDescendants(0, static (emitter, _) => (emitter.IsPlaying, emitter._wasStopped) = (false, true));

    public void Clear() => WithDescendants(0, static (emitter, _) => emitter._particles.Clear());

    /// <summary>Moves the effect on by hand; see <see cref="FollowsGameTime"/>.</summary>
    public void Advance(float seconds) => WithDescendants(seconds, static (emitter, time) => emitter.Step(time));

    /// <summary>Throws particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(age: 0);
        }
    }

    protected override void OnCreated() => Sprite?.Texture.Prepare();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _particles.Clear();
        (IsPlaying, _hasRun, _wasStopped) = (false, false, false);
    }

    protected override void OnAfterFrame()
    {
        // Starting here, not on being enabled, lets whoever spawned the object place and colour the effect first.
        if (PlayOnStart && !_hasRun && !_wasStopped)
        {
            Begin();
        }

        Step(FollowsGameTime ? Clock.Delta : 0);
        if (DestroyWhenDone && _hasRun && !IsPlaying && _particles.Count == 0)
        {
            Owner.Destroy();
        }
    }

    private void Begin()
    {
        if (IsPlaying && Looping)
        {
            return;
        }

        (IsPlaying, _hasRun, _playedAt) = (true, true, _time);
        Emit(Emitting ? Burst : 0);
        if (Prewarm)
        {
            Step(Lifetime);
        }
    }

    private void Step(float seconds)
    {
        _time += seconds;
        RemoveDead();
        IsPlaying &= Looping || _time - _playedAt <= Duration;
        if (!IsPlaying || !Emitting)
        {
            return;
        }

        _owed += Rate * seconds;
        while (_owed >= 1)
        {
            _owed--;
            Spawn(age: Rate > 0 ? _owed / Rate : 0);
        }
    }

    private void RemoveDead()
    {
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int alive = 0;
        foreach (ref Particle particle in particles)
        {
            if (_time - particle.Birth < particle.Lifetime)
            {
                particles[alive++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void WithDescendants(float argument, Action<ParticleEmitter, float> action)
    {
        action(this, argument);
        VisitChildren(Owner, argument, action);
    }

    private static void VisitChildren(SceneObject parent, float argument, Action<ParticleEmitter, float> action)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            SceneObject child = parent.Children[i];
            if (child.Active && child.Get<ParticleEmitter>() is { } emitter)
            {
                action(emitter, argument);
            }

            VisitChildren(child, argument, action);
        }
    }
}
