/*
 * Checks how label text is split into lines, styled by markup, fitted to its box and matched to
 * font faces. No frames are run: the labels work out their text block when a property such as
 * LineCount or Block is read.
 */
namespace Plon.Engine.Tests;

public class TextTests : UiTest
{
    /// <summary>
    /// The bars mark line ends; spaces and newlines stay on the line they finish. The ideographic
    /// full stop may not start a line, so it pulls the character before it down with it. A word
    /// with no break point is split between letters, and tags that are unknown or close nothing are
    /// kept as text.
    /// </summary>
    [Theory]
    [InlineData("one two\nthree", 1000, "one two\n|three")]
    [InlineData("slimy slimy-blob", 70, "slimy |slimy-|blob")]
    [InlineData("一二三四五六七", 62, "一二三|四五六|七")]
    [InlineData("一二三。四", 62, "一二|三。四")]
    [InlineData("가나 다라마", 70, "가나 |다라마")]
    [InlineData("mmmmm", 55, "mmm|mm")]
    [InlineData("<color=red>a</color> <b> </size>", 1000, "a <b> </size>")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string expected)
    {
        var block = Box(Root, width, 500).Owner.Add(new Label { Text = text, FontSize = 20 }).Block;

        var lines = block.Lines.ToArray().Select(
            line => string.Concat(block.Letters[line.Start..line.End].ToArray().Select(l => l.Character)));

        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void MarkupNestsAndEnlargesItsLine()
    {
        var label = Box(Root, 500, 500)
            .Owner.Add(new Label { Text = "a<size=40><color=#00ff00>b</color>c</size>d", FontSize = 20 });

        // Scale is relative to FontSize, so size 40 over 20 gives 2. The "c" keeps it after the
        // inner colour tag has closed.
        Assert.Equal([1, 2, 2, 1], label.Block.Letters.ToArray().Select(letter => letter.Scale));
        Assert.Equal([null, new Color(0, 1, 0), null, null], label.Block.Letters.ToArray().Select(letter => letter.Color));
        Assert.True(label.TextSize.Y > 40);
    }

    [Fact]
    public void BestFitShrinksALongWordRatherThanSplittingIt()
    {
        var label = Box(Root, 200, 200).Owner.Add(new Label { Text = "Geschwindigkeit", BestFit = true, MaxSize = 60 });

        Assert.Equal(1, label.LineCount);
        // The lower bound makes sure that the size is the largest that fits, not just any that
        // does.
        Assert.InRange(label.TextSize.X, 190, 200);
        label.Text = "Go";
        // A shorter text must bring the size back up to MaxSize.
        Assert.Equal(60, label.ShownSize);
    }

    [Fact]
    public void EachCharacterComesFromTheFirstFaceThatHasIt()
    {
        Assert.All("ałЖß语ぁ한", character => Assert.True(Font.Default.HasGlyph(character)));
        Assert.False(new Font(Font.LatinFace).HasGlyph('语'));
    }
}
