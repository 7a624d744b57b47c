namespace Plon.Content;

/// <summary>The scenes that follow the bosses.</summary>
internal static class CutScene
{
    public const string Name = "cutscene_1";
}
