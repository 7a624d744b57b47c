/*
 * Checks the key names shown to players, whose words are joined by a no-break space so that a
 * label does not wrap inside a name.
 */
namespace Plon.Game.Tests;

public class KeyLabelTests
{
    [Theory]
    [InlineData(Key.UpArrow, "Up\u00a0Arrow")]
    [InlineData(Key.LeftShift, "Left\u00a0Shift")]
    [InlineData(Key.Space, "Space")]
    [InlineData(Key.Digit7, "7")]
    [InlineData(Key.Return, "Enter")]
    [InlineData(Key.F11, "F11")]
    [InlineData(Key.Z, "Z")]
    public void AKeyIsNamedAsAPlayerReadsIt(Key key, string label) => Assert.Equal(label, KeyLabels.Of(key));

    [Theory]
    [MemberData(nameof(LanguageFileTests.Ids), MemberType = typeof(LanguageFileTests))]
    public void EveryLanguagesFontHasTheSpaceThatJoinsAKeysName(string id) => Isolated.Run(static (string id) =>
    {
        using var runtime = new Runtime();
        LanguageContent.Install();
        // Without this glyph, a label such as the one for LeftShift could not be drawn properly in
        // that language.
        Assert.True(SFFontManager.GetFontStatic(id)!.HasGlyph(new System.Text.Rune('\u00a0')));
    }, id);
}
