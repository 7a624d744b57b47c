namespace Plon.Game;

/// <summary>A pressure button that any body pushes down. It drives an animator, a mover and any number of receivers.</summary>
public sealed class SFButtonTrigger : Component
{
    public const string Pressed = "OnPressed";
    public const string Unpressed = "OnUnpressed";

    /// <summary>The button's own animation.</summary>
    public Animator? Source;

    /// <summary>Runs forward while the button is down.</summary>
    public SFMover? SourceMover;
    public Animator? Target;
    public SFMover? TargetMover;
    public SFButtonTriggerTarget[]? TargetObjects;

    /// <summary>The button pops up again once nothing has touched it for <see cref="AutoResetTime"/>.</summary>
    public bool AutoReset;

    /// <summary>Popping up also deactivates the targets.</summary>
    public bool AutoResetTarget = true;
    public float AutoResetTime = 0.2f;

    private bool _activated;
    private float _lastTouchTime;
    private SoundSource? _doorAudioSource;

    protected override void OnStart() => _doorAudioSource = Target.OrNull()?.Owner.Get<SoundSource>();

    protected override void OnContactEnter(Contact contact) => HandleTrigger(contact.Other);

    protected override void OnContactStay(Contact contact) => HandleTrigger(contact.Other);

    protected override void OnTriggerEnter(Collider other) => HandleTrigger(other);

    protected override void OnTriggerStay(Collider other) => HandleTrigger(other);

    protected override void OnFrame()
    {
        if (_activated && AutoReset && Clock.Time - _lastTouchTime > AutoResetTime)
        {
            PopUp();
        }
    }

    private void HandleTrigger(Collider other)
    {
        if (other.Body is null || other.Owner == Owner || other.Owner.Parent == Owner)
        {
            return;
        }

        if (!_activated)
        {
            Press();
        }

        _lastTouchTime = Clock.Time;
    }

    private void Press()
    {
        Target.OrNull()?.SetTrigger(SFButtonTriggerTarget.Activated);
        _doorAudioSource.OrNull()?.Play();
        TargetMover.OrNull()?.Reverse();
        SFButtonTriggerTarget.Signal(TargetObjects, true);
        Source.OrNull()?.SetTrigger(Pressed);
        SourceMover.OrNull()?.SetMovesForward(true);
        _activated = true;
    }

    private void PopUp()
    {
        _activated = false;
        if (AutoResetTarget)
        {
            Target.OrNull()?.SetTrigger(SFButtonTriggerTarget.Deactivated);
            TargetMover.OrNull()?.SetMovesForward(false);
            SFButtonTriggerTarget.Signal(TargetObjects, false);
        }

        Source.OrNull()?.SetTrigger(Unpressed);
        SourceMover.OrNull()?.SetMovesForward(false);
    }
}
