namespace Plon.Content;

// The language picker. Each language is named in its own script, so it can be found without reading the current one.
public static partial class OptionsMenuTemplate
{
    private const float EntryWidth = 260;
    private const float EntryHeight = 60;

    private static SceneObject AddLanguages(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "LanguageDialog", CTKeys.btn_language, Icons.Language);
        GridLayout grid = panel.Body.AddGrid(2, EntryWidth, EntryHeight, Theme.Gap);
        SFLanguageMenutItem[] items = [.. Languages.All.Select(language => grid.AddLanguage(language.Id, language.NativeName))];
        SFLanguageMenu menu = panel.Root.Add(new SFLanguageMenu
        {
            OptionsMenu = hub,
            LanguageItems = items,
            BackButton = panel.AddBackButton(),
        });
        panel.AddNavigation(menu.OnBackButtonClickAction).OfType(SFNavigationScreensType.Languages);
        return panel.Root;
    }

    /// <summary>An entry named by its language id. Its card is lit while the entry has the focus, and dark otherwise.</summary>
    private static SFLanguageMenutItem AddLanguage(this Component grid, string id, string nativeName)
    {
        Image card = grid.AddCard(id, EntryWidth, EntryHeight);
        card.AddIcon(Icons.Language, 32).Tinted(Theme.Accent).At(Anchor.Left, 16);

        // Every language's font has every script, so each name shows in its own.
        card.AddLabel(Words.Raw(nativeName), 28).Stretched(new Padding(56, 6, 16, 6));
        card.AddFocusFrame();
        return card.Owner.Add<SFLanguageMenutItem>();
    }
}
