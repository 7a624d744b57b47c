namespace Plon.Game;

/// <summary>The ways a campaign level can be played.</summary>
public enum SFPlonPlayMode
{
    Normal = 0,
    TimeTrial = 1,
    Survival = 2,
    Boss = 3,
}
