namespace Plon.Game;

/// <summary>Shows the start screen and hides the map whenever "main" starts; the start screen may then hand over to the map.</summary>
public sealed class SFMenu : Component
{
    public SFStartScreen? StartScreen;
    public SFMapScreen? MapScreen;

    protected override void OnStart()
    {
        StartScreen?.Owner.Active = true;
        MapScreen?.Owner.Active = false;
    }
}
