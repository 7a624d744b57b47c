/*
 * Exercises the text tables of CTManager, the labels that follow them, the XML translator and the
 * JSON formatter. Tables come from LanguageContent.Install or from small assets that a test
 * registers under the id it selects later. Setting CurrentLocSet switches the table, and labels
 * catch up when LanguageChanged is called or frames run. Tests that touch this shared state run
 * through Isolated.Run, each with a Runtime of its own.
 */
namespace Plon.Game.Tests;

public sealed class LocalizationTests
{
    [Theory]
    [InlineData(SystemLanguage.German, "de-DE zh-CN", "DE")]
    [InlineData(SystemLanguage.Hebrew, "en-US zh-CN", "IW")]
    [InlineData(SystemLanguage.Chinese, "en-US zh-CN", "ZH")]
    [InlineData(SystemLanguage.SimplifiedChinese, "zh-CN", "EN")]
    public void Every_device_starts_in_Chinese(SystemLanguage device, string switches, string country) =>
        Isolated.Run(static (SystemLanguage device, string switches, string country) =>
        {
            using var runtime = new Runtime(new RuntimeOptions { Language = device });
            LanguageContent.Install();
            List<string> seen = [];
            CTManager.OnCurrentLocSetChangedAction = seen.Add;
            Assert.Equal("", CTManager.Get(CTKeys.btn_back));

            CTManager.Initialize();
            // Called twice so that a repeated start would show up in the list: both calls together
            // may report just "de-DE zh-CN" on a German device, and a lone "zh-CN" on a
            // SimplifiedChinese one.
            CTManager.Initialize();

            Assert.Equal(switches, string.Join(' ', seen));
            Assert.Equal("返回", CTManager.Get(CTKeys.btn_back));
            // The code follows the device's language and not the Chinese texts now in use: a
            // German device still gives DE.
            Assert.Equal(country, SFCountryCodes.Get2LetterIsoCodeFromSystemLanguage());
        }, device, switches, country);

    [Fact]
    public void A_language_that_fails_to_load_leaves_the_previous_texts() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        List<string> errors = [];
        Log.Written += entry => errors.Add(entry.Message);
        // The good file holds edge cases of its own: of the two "a" entries the later wins, the
        // number 5 reads as "5", and the empty key yields "" although it has a text.
        Assets.Register("good", () => """{ "a": "old", "a": "text", "n": 5, "": "hidden" }""");
        Assets.Register("cut", () => """{ "a": """);
        Assets.Register("array", () => "[]");
        // Well-formed and with a usable "a", yet the null beside it rejects the whole file, so
        // "other" must not appear.
        Assets.Register("hole", () => """{ "a": "other", "b": null }""");

        foreach (var id in new[] { "good", "absent", "cut", "array", "hole" })
        {
            CTManager.CurrentLocSet = id;
            // The chosen id changes even when its file fails, while the texts stay those of
            // "good".
            Assert.Equal((id, "text", "5", ""), (CTManager.CurrentLocSet, CTManager.Get("a"), CTManager.Get("n"), CTManager.Get("")));
        }

        // Assert.Collection also fixes the count: the absent file logs one message, and the three
        // unusable ones log one between them.
        Assert.Collection(errors, e => Assert.Contains("Can not load : absent", e), e => Assert.Contains("Can not deserialize", e));
    });

    [Fact]
    public void Labels_follow_the_language_in_text_font_and_size() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        LanguageContent.Install();
        var plain = AddLabel(new CTLocalize
        {
            localized_string_key = CTKeys.btn_back,
            Overrides = [new() { Language = Languages.Japanese, OverrideMaxSize = 20 }],
        });
        // The State set here makes this label follow LanguageChanged at once, whereas the plain
        // one waits for the next frame.
        var prompt = AddLabel(new CTLocalize { localized_string_key = CTKeys.btn_back, State = CTLocalizeState.Initialized });
        // Dynamic text keeps what it was given and takes only the font of the language; the
        // keyless label below takes neither.
        var dynamic = AddLabel(new CTLocalize { localized_string_key = CTKeys.btn_back, DynamicText = true });
        var keyless = AddLabel(new CTLocalize());
        var sign = new SceneObject("Sign").Add<WorldText>();
        sign.Owner.Add(new CTLocalize { localized_string_key = CTKeys.btn_back, OnLocalizedStringChanged = text => $"[{text}]" });
        Frames.Run();

        CTManager.CurrentLocSet = Languages.Japanese;
        CTManager.LanguageChanged();
        Assert.Equal(("返回", "戻る"), (plain.Text, prompt.Text));

        Frames.Run();
        var japanese = SFFontManager.GetFontStatic(Languages.Japanese);
        Assert.Equal(("戻る", japanese, true, 20), (plain.Text, plain.Font, plain.BestFit, plain.MaxSize));
        Assert.Equal(("authored", japanese), (dynamic.Text, dynamic.Font));
        Assert.Equal(("authored", null), (keyless.Text, keyless.Font));
        Assert.Equal(("[戻る]", null), (sign.Text, sign.Font));

        CTManager.CurrentLocSet = Languages.German;
        Frames.Run();
        // The override of 20 applies to Japanese alone, so German must bring back the 33 that
        // AddLabel set.
        Assert.Equal(("Zurück", Font.Default, true, 33), (plain.Text, plain.Font, plain.BestFit, plain.MaxSize));
    });

    [Fact]
    public void The_XML_translator_answers_only_when_switched_on_and_loaded() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        Assets.Register("Data/Languages/lang_de", () =>
            "<SFEntries><Entries><SFEntry><ID>a</ID><Name>Eins</Name><Description>Erstes</Description></SFEntry></Entries></SFEntries>");
        Assets.Register("Data/Languages/lang_cut", () => "<SFEntries><Ent");
        var translator = SFTranslator.Instance;
        translator.LoadLanguage("de");
        // While the translator is switched off, loading has no effect and the caller's fallback
        // comes back.
        Assert.Equal("none", translator.GetName("a", "none"));

        SFTranslator.TranslatorEnabled = true;
        translator.LoadLanguage("de");
        Assert.Equal(("Eins", "Erstes"), (translator.GetName("a", "none"), translator.GetDescription("a", "none")));
        Assert.Equal("none", translator.GetName("b", "none"));

        // The second load repeats an id, which counts as a failure just as broken XML does.
        foreach (var language in new[] { "de", "cut" })
        {
            translator.LoadLanguage(language);
            // A failed load does not leave the translator ready on the strength of the load that
            // worked before it.
            Assert.False(translator.IsInitialized());
        }
    });

    [Fact]
    public void Pretty_printing_leaves_strings_alone() => Assert.Equal(
        """
        {
            "a\",{": "\\",
            "b": [
                1
            ]
        }
        """,
        JsonHelper.FormatJson("""{"a\",{":"\\","b":[1]}"""));

    /// <summary>
    /// Text and size are set before the localizer is added, so "authored" and 33 mark whatever it
    /// left alone.
    /// </summary>
    private static Label AddLabel(CTLocalize localize)
    {
        var label = new SceneObject("Label").Add(new Label { Text = "authored", MaxSize = 33 });
        label.Owner.Add(localize);
        return label;
    }
}
