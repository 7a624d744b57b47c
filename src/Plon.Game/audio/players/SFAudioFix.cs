namespace Plon.Game;

/// <summary>A marker with no behaviour.</summary>
public sealed class SFAudioFix : Component;
