namespace Plon.Workbench;

/// <summary>The ways the autopilot plays a level: the three modes, and the normal mode with every detour.</summary>
public enum RunKind
{
    Normal,
    Survival,
    TimeTrial,
    Explore,
}
