namespace Plon.Game;

/// <summary>Marks where an advert network would be started. The host does that in this edition.</summary>
public sealed class AdsCall : Component;
