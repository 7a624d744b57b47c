/*
 * Compares each language's table with the English one and with the glyphs of its own font, then
 * holds the non-ASCII string literals of the source tree against the default font. Both tests use
 * WithoutGlyph, which returns the characters a font cannot draw, so an empty string means a pass.
 * Each body runs through Isolated.Run with its own Runtime.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Plon.Game.Tests;

public sealed partial class LanguageFileTests
{
    public static TheoryData<string> Ids => [.. Languages.All.Select(language => language.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_language_has_every_key_with_the_same_placeholders_and_a_glyph_for_every_character(string id) =>
        Isolated.Run(static (string id) =>
        {
            using var runtime = new Runtime();
            LanguageContent.Install();
            var (english, texts) = (Read(Languages.English), Read(id));
            var font = SFFontManager.GetFontStatic(id)!;

            Assert.Empty(DeclaredKeys().Except(texts.Keys));
            // Sorted, so the order of entries is free, while an extra key fails just as a missing
            // one does.
            Assert.Equal(english.Keys.Order(), texts.Keys.Order());
            Assert.All(texts, entry =>
            {
                Assert.NotEqual("", entry.Value.Trim());
                Assert.Equal(Placeholders(english[entry.Key]), Placeholders(entry.Value));
                Assert.Equal("", WithoutGlyph(entry.Value, font));
            });
        }, id);

    [Fact]
    public void Every_character_of_the_literal_texts_in_the_code_has_a_glyph() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        // Read line by line, so a literal that spans several lines is not seen whole.
        var literals = Directory.EnumerateFiles(Path.Combine(ContentFiles.Folder, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => StringLiteral().Matches(line).Select(match => match.Value))
            .Where(literal => !literal.All(char.IsAscii))
            .ToList();

        // These two checks guard the last one, which would also pass on an empty list or with a
        // filter that reports nothing.
        Assert.Contains("\"简体中文\"", literals);
        Assert.Equal("ก", WithoutGlyph("ก", Font.Default));
        Assert.All(literals, literal => Assert.Equal("", WithoutGlyph(literal, Font.Default)));
    });

    private static Dictionary<string, string> Read(string id) =>
        CTManager.loadLocSetDictionary(id)!.ToDictionary(member => member.Key, member => member.Value.GetString()!);

    private static IEnumerable<string> DeclaredKeys() => new[] { typeof(CTKeys), typeof(ScreenKeys) }
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(field => (string)field.GetValue(null)!)
        .Concat(AchievementTable.Achievements.SelectMany(entry => new[] { entry.NameKey, entry.DescriptionKey, entry.EarnedKey }))
        .Concat(["tutorial_3_slide_finger_nvidia", "tutorial_5_tap_crystal_nvidia"]);

    /// <summary>
    /// Sorting lets a translation reorder its placeholders but not drop or repeat one: "{0} of {1}"
    /// and "{1}: {0}" both give {0}, {1}.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    /// <summary>
    /// Works on runes, so a character made of two surrogates is looked up once, as a whole.
    /// </summary>
    private static string WithoutGlyph(string text, Font font) =>
        string.Concat(text.EnumerateRunes().Where(rune => rune.Value != '\n' && !font.HasGlyph(rune)));

    [GeneratedRegex(@"@[A-Za-z]+|\{\d+[^}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// An escaped character is taken as a pair, so the \" inside "a\"b" does not end the match.
    /// </summary>
    [GeneratedRegex("""
        "(\\.|[^"\\])*"
        """)]
    private static partial Regex StringLiteral();
}
