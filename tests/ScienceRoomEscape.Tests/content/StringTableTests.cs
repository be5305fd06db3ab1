/*
 * Checks the merged text tables that StringTable serves by language and id, and the fonts that
 * have to draw them. The tables are compared with one another, not with a fixed list of ids, so a
 * text added to one language is demanded of the others. The font tests then take the same tables
 * and ask the face chosen for a language whether it has a glyph for the characters used.
 */
using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Platform.Drawing;
using SkiaSharp;

namespace ScienceRoomEscape.Tests.Content;

public class StringTableTests
{
    [Theory]
    [InlineData("ENGLISH", "title.newGame", "New Game")]
    [InlineData("JAPANESE", "title.yes", "はい")]
    [InlineData("KOREAN", "title.yes", "예")]
    public void Texts_come_from_the_language_files(string language, string id, string expected) =>
        Assert.Equal(expected, StringTable.Get(language, id));

    [Fact]
    public void A_missing_id_shows_itself() => Assert.Equal("no.such.id", StringTable.Get("ENGLISH", "no.such.id"));

    [Fact]
    public void Every_id_exists_in_all_four_languages_and_none_is_empty()
    {
        // The union over the languages, so an id absent from any single table is noticed, English
        // included.
        var ids = StringTable.Languages.SelectMany(l => StringTable.Table(l).Keys).ToHashSet();
        // Without a known id here, empty tables would pass the loop below with nothing to compare.
        Assert.Contains("title.newGame", ids);
        foreach (var lang in StringTable.Languages)
        {
            var missing = ids.Where(id => !StringTable.Table(lang).ContainsKey(id)).ToList();
            Assert.True(missing.Count == 0, $"{lang} lacks: {string.Join(", ", missing)}");
            Assert.DoesNotContain(StringTable.Table(lang), kv => string.IsNullOrWhiteSpace(kv.Value));
        }
    }

    [Theory]
    [InlineData("ENGLISH")]
    [InlineData("JAPANESE")]
    [InlineData("CHINESE_TRADITIONAL")]
    [InlineData("KOREAN")]
    public void Every_glyph_is_in_the_shipped_face_of_its_language(string language)
    {
        foreach (var bold in new[] { false, true })
        {
            using var font = new SKFont(Fonts.Face(language, bold), 40);
            foreach (var (id, text) in StringTable.Table(language))
            {
                // Glyph 0 means the face lacks the character. Line breaks are removed first
                // because they are not drawn and need no glyph.
                var glyphs = font.GetGlyphs(text.Replace("\n", ""));
                // Only used for the message: characters and glyphs are paired by index, and the
                // length guard covers a text with more chars than glyphs.
                var missing = text.Replace("\n", "").Where((c, i) => i < glyphs.Length && glyphs[i] == 0).ToList();
                Assert.True(glyphs.All(g => g != 0), $"{language} {id}: no glyph for '{string.Concat(missing)}'");
            }
        }
    }

    [Fact]
    public void The_faces_are_the_right_regional_designs()
    {
        // Japanese, Korean and Chinese fonts share code points for many Han characters but draw
        // them differently, so the glyph test would not notice a face of the wrong region; the
        // family name does.
        Assert.Equal("Noto Sans CJK JP", Fonts.Face("JAPANESE", false).FamilyName);
        Assert.Equal("Noto Sans CJK KR", Fonts.Face("KOREAN", false).FamilyName);
        Assert.Equal("Noto Sans CJK TC", Fonts.Face("CHINESE_TRADITIONAL", true).FamilyName);
    }
}
