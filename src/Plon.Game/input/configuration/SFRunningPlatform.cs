namespace Plon.Game;

/// <summary>The systems for which a controller can be configured.</summary>
public enum SFRunningPlatform
{
    Unknown,
    Windows,
    Android,
    AndroidTV,
    iOS,
    Mac,
    WebPlayer,
}
