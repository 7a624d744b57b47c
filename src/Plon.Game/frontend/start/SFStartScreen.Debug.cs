namespace Plon.Game;

/// <summary>The start screen. This file holds its switch for developers.</summary>
public sealed partial class SFStartScreen : Component
{
    /// <summary>While set, injuries cost no heart.</summary>
    public static bool isDebug_AllOpen_NoDie;
}
