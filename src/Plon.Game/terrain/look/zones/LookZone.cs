namespace Plon.Game;

/// <summary>Part of a level's look. With a trigger collider, it blends the look to its own values when the Plon walks in.</summary>
public abstract class LookZone : Component
{
    private const float SecondsBetweenBlends = 8;
    private const string AnimatorId = "default";

    public float TransitionTime = 2;

    private float _lastHitTime = -100;

    /// <summary>Notes the present look and returns what applies a blend from it, for progress from 0 to 1.</summary>
    protected abstract Action<float> BeginBlend();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<SFTentacle>() == null || Clock.Time < _lastHitTime + SecondsBetweenBlends)
        {
            return;
        }

        _lastHitTime = Clock.Time;
        Action<float> blend = BeginBlend();
        SFTimerManager.GetInstance().AddAnimator(0, 1, TransitionTime, Step, id: AnimatorId);

        // Animators outlive their scene; this one must not colour the next.
        void Step(float progress)
        {
            if (this.Exists())
            {
                blend(progress);
            }
        }
    }
}
