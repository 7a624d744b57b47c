using System.Text;

namespace Plon.Engine;

/// <summary>A chain of typefaces: each character comes from the first one that has it.</summary>
public sealed class Font
{
    public const string LatinFace = "Nunito-ExtraBold.ttf";
    public const string ChineseFace = "NotoSansCJK-SC-Bold-subset.otf";
    public const string JapaneseFace = "NotoSansCJK-JP-Bold-subset.otf";
    public const string KoreanFace = "NotoSansCJK-KR-Bold-subset.otf";

    private readonly string[] _files;
    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>Names files in the content's fonts folder. Each is read only when a character is first looked for in it.</summary>
    public Font(params string[] files) => _files = files;

    /// <summary>Covers every language, with the Chinese shapes of the characters that several share.</summary>
    public static Font Default => UiSystem.Current.DefaultFont;

    public bool HasGlyph(Rune character) => Find(character).Id != 0;

    public bool HasGlyph(char character) => HasGlyph(new Rune(character));

    internal static Font LoadDefault() => new(LatinFace, ChineseFace, JapaneseFace, KoreanFace);

    internal Glyph Find(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            for (var i = 0; i < _files.Length && glyph.Id == 0; i++)
            {
                glyph = Open(_files[i]).Find(character);
            }

            _glyphs[character] = glyph;
        }

        return glyph;
    }

    private static Typeface Open(string file)
    {
        var opened = UiSystem.Current.Typefaces;
        return opened.GetValueOrDefault(file) ?? (opened[file] = new Typeface(ContentFiles.FullPath($"fonts/{file}")));
    }
}
