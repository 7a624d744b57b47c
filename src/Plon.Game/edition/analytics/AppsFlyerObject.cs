namespace Plon.Game;

/// <summary>Marks where install tracking would be started. This edition has none.</summary>
public sealed class AppsFlyerObject : Component;
