namespace Plon.Game;

/// <summary>Carries the authored controller configurations on the resource "GameControls".</summary>
public sealed class SFControllersConfigurationManager : Component
{
    public SFControllerConfiguration[]? Controllers;
}
