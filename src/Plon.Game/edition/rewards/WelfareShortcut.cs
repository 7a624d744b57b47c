namespace Plon.Game;

/// <summary>Opens the welfare hub from the map with a key, for players without a mouse.</summary>
public sealed class WelfareShortcut : Component
{
    public const Key OpenKey = Key.G;

    public SFMapScreen? Map;

    protected override void OnFrame()
    {
        if (Input.WasPressed(OpenKey) && Owner.IsActiveInScene && !SFTutorial.IsTutorialActive()
            && Map?.UpgradeDialog is not { Active: true } && Scenes.Find<ManagerPanel>() is { } hub && hub.hubObject is { Active: false })
        {
            hub.Open();
        }
    }
}
