namespace Plon.Game;

/// <summary>What makes a navigation screen start taking input.</summary>
public enum SFNavigationScreenActivationEvent
{
    OnEnabled,
    OnGainFocus,
    OnAllEvents,
}
