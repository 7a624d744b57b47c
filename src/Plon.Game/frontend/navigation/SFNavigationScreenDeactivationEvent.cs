namespace Plon.Game;

/// <summary>What is meant to stop a navigation screen. Both always do.</summary>
public enum SFNavigationScreenDeactivationEvent
{
    OnDisabled,
    OnUnSelected,
}
