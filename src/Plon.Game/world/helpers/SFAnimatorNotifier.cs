namespace Plon.Game;

/// <summary>Turns four animation events into actions that code can fill in.</summary>
public sealed class SFAnimatorNotifier : Component
{
    public Action? TriggeredAction1;
    public Action? TriggeredAction2;
    public Action? TriggeredAction3;
    public Action? TriggeredAction4;

    public void TriggerAction1() => TriggeredAction1?.Invoke();

    public void TriggerAction2() => TriggeredAction2?.Invoke();

    public void TriggerAction3() => TriggeredAction3?.Invoke();

    public void TriggerAction4() => TriggeredAction4?.Invoke();
}
