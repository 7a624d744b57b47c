namespace Plon.Game.Tests;

/// <summary>What a boss tells the HUD's bar: its full health when it appears, then its health after each hit.</summary>
internal static class BossBar
{
    public static List<float> Listen()
    {
        List<float> bar = [];
        SFEventDelegator.MarkAsPermanent(SFEventTypes.BossEnabled);
        SFEventDelegator.MarkAsPermanent(SFEventTypes.BossLifeUpdated);
        SFEventDelegator.AddListener<float, Color, Color, float>(SFEventTypes.BossEnabled, (health, _, _, _) => bar.Add(health));
        SFEventDelegator.AddListener<float>(SFEventTypes.BossLifeUpdated, bar.Add);
        return bar;
    }
}
