namespace Plon.Game;

/// <summary>
/// The host's user-interface mode service, which says what kind of device the game runs on. The names are the host
/// platform's own, so that the question reads as the host is asked it.
/// </summary>
public interface IUiModeManager
{
    /// <summary>The name under which the host hands out this service.</summary>
    const string UI_MODE_SERVICE = "uimode";

    const int UI_MODE_TYPE_NORMAL = 1;
    const int UI_MODE_TYPE_TELEVISION = 4;

    int getCurrentModeType();
}
