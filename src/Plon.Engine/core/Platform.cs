namespace Plon.Engine;

/// <summary>The operating system as the game sees it.</summary>
public enum Platform
{
    Windows,
    Mac,
    Android,
}
