/*
 * Checks the room's text tables as they are embedded in the library's assembly, not as loose files
 * in the source tree. Shipped opens one table by language tag and gives its ids and texts as a
 * dictionary. The first theory compares those ids with RoomDesign.TextIds in both directions, then
 * looks at the texts themselves and at what StringTable returns for them. The second looks inside
 * one translated table for texts that occur twice.
 */
using System.Text.Json;
using ScienceRoomEscape.Content.Strings;
using ScienceRoomEscape.Scenes.Stage;

namespace ScienceRoomEscape.Tests.Content;

/// <summary>The room's four string tables (room.LANG.json), as shipped inside the library.</summary>
public class RoomTextTests
{
    private static Dictionary<string, string> Shipped(string tag)
    {
        // The tag is part of the resource name, so "ja" opens strings/room.ja.json.
        // GetManifestResourceStream gives null for an unknown name, which is why the stream is
        // asserted before it is parsed.
        var name = $"strings/room.{tag}.json";
        using var stream = typeof(StringTable).Assembly.GetManifestResourceStream(name);
        Assert.True(stream != null, name + " is not embedded");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(stream!)!;
    }

    /// <summary>Whether the text is written in the language's own script (and is not left in English).</summary>
    private static bool InOwnScript(string language, string text) => language switch
    {
        "JAPANESE" => text.Any(c => c is >= '\u3040' and <= '\u30FF'),           // kana
        "CHINESE_TRADITIONAL" => text.Any(c => c is >= '\u4E00' and <= '\u9FFF'), // Han
        "KOREAN" => text.Any(c => c is >= '\uAC00' and <= '\uD7A3'),              // Hangul syllables
        _ => text.Any(char.IsAsciiLetter),
    };

    [Theory]
    [InlineData("en", "ENGLISH")]
    [InlineData("ja", "JAPANESE")]
    [InlineData("zh-Hant", "CHINESE_TRADITIONAL")]
    [InlineData("ko", "KOREAN")]
    public void Each_table_has_every_room_text_and_nothing_else_written_in_its_language(string tag, string language)
    {
        var table = Shipped(tag);
        var ids = RoomDesign.TextIds().ToList();
        // A repeated id would pass both lookups below, so it is caught here by comparing the
        // counts with and without duplicates.
        Assert.Equal(ids.Count, ids.Distinct().Count());
        var missing = ids.Where(id => !table.ContainsKey(id)).ToList();
        var stray = table.Keys.Where(id => !ids.Contains(id)).ToList();
        Assert.True(missing.Count == 0, $"room.{tag}.json lacks: {string.Join(", ", missing)}");
        Assert.True(stray.Count == 0, $"room.{tag}.json has texts nothing shows: {string.Join(", ", stray)}");
        foreach (var (id, text) in table)
        {
            Assert.False(string.IsNullOrWhiteSpace(text), $"room.{tag}.json: {id} is empty");
            Assert.True(text == text.Trim(), $"room.{tag}.json: {id} has stray spaces at an end");
            // One matching character is enough, so digits and Latin letters may be mixed in, but a
            // Japanese text of kanji alone fails because only kana count.
            Assert.True(InOwnScript(language, text), $"room.{tag}.json: {id} is not written in {language}: {text}");
            // The game's table is where the stage takes it from (and where the glyph check reads it).
            Assert.Equal(text, StringTable.Get(language, id));
        }
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("zh-Hant")]
    [InlineData("ko")]
    public void No_translation_is_a_copy_of_another_text(string tag)
    {
        // Texts are grouped by exact value, and a group of two or more is reported as its ids
        // joined by " = ". English is not among the cases, so two ids may share an English text.
        var copies = Shipped(tag).GroupBy(kv => kv.Value).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(kv => kv.Key))).ToList();
        Assert.True(copies.Count == 0, $"room.{tag}.json repeats a text under: {string.Join("; ", copies)}");
    }
}
