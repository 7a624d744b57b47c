namespace Plon.Game;

/// <summary>Drops the old scene's listeners after each scene load.</summary>
[UpdateOrder(-1000)]
public sealed class SFMessengerHelper : SFSingleton<SFMessengerHelper>
{
    protected override void OnSceneLoaded() => SFEventDelegator.Cleanup();
}
