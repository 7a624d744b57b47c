namespace Plon.Content;

// The language picker. Each language is named in its own script, so it can be found without reading the current one.
public static partial class OptionsMenuTemplate
{
    private const float EntryWidth = 320;
    private const float EntryHeight = 46;
    private const float EntryGap = 8;

    private static SceneObject AddLanguages(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "LanguageDialog", CTKeys.btn_language, Icons.Language);

        // One column, because the focus steps through a menu as a list: up and down then go where they point.
        StackLayout column = panel.Body.AddColumn(EntryGap, EntryWidth);
        SFLanguageMenutItem[] items = [.. Languages.All.Select(language => column.AddLanguage(language.Id, language.NativeName))];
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
    private static SFLanguageMenutItem AddLanguage(this Component column, string id, string nativeName)
    {
        Image card = column.AddCard(id, EntryWidth, EntryHeight);
        card.AddIcon(Icons.Language, 32).Tinted(Theme.Accent).At(Anchor.Left, 16);

        // Every language's font has every script, so each name shows in its own.
        card.AddLabel(Words.Raw(nativeName), 26).Stretched(new Padding(56, 4, 16, 4));
        card.AddFocusFrame();
        return card.Owner.Add<SFLanguageMenutItem>();
    }
}
