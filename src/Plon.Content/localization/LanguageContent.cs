namespace Plon.Content;

/// <summary>Registers the language files and the font of each language.</summary>
public static class LanguageContent
{
    public static void Install()
    {
        foreach (var (id, _) in Languages.All)
        {
            Assets.Register(id, () => ContentFiles.ReadText($"languages/{id}.json"));
        }
    }
}
