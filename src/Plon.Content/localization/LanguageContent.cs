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

        Assets.Register(SFFontManager.CtFontsPrefab, () => new SFFonts
        {
            Fonts = [.. Languages.All.Select(language => new SFLocalizedFont(language.Id, FontOf(language.Id)))],
        });
    }

    // Every font covers every script; the order decides whose shapes win for the characters that several share.
    private static Font FontOf(string id) => id switch
    {
        Languages.Japanese => new Font(Font.LatinFace, Font.JapaneseFace, Font.ChineseFace, Font.KoreanFace),
        Languages.Korean => new Font(Font.LatinFace, Font.KoreanFace, Font.ChineseFace, Font.JapaneseFace),
        _ => Font.Default,
    };
}
