namespace Plon.Game;

/// <summary>A level of the campaign, as the map, the music and the progress store know it.</summary>
/// <param name="Scene">The scene, whose file is content/levels/Scene.level.</param>
/// <param name="Chapter">The chapter that holds it on the map; its file's header names the same one.</param>
/// <param name="Score">The music that plays in its normal mode, from content/audio/music.</param>
/// <param name="NameKey">The text of its title.</param>
/// <param name="IsBoss">A boss fight, played in the normal mode only.</param>
public sealed record CampaignLevel(string Scene, string Chapter, string Score, string NameKey, bool IsBoss = false);
